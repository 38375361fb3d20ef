namespace Engine.UI;

public delegate void EventFunction<in T>(T handler, BaseEventData eventData);

/// <summary>Delivers one UI event to the handlers of an object, or of its nearest ancestor that has any.</summary>
public static class ExecuteEvents
{
    public static readonly EventFunction<IPointerEnterHandler> PointerEnterHandler = static (h, d) => h.OnPointerEnter((PointerEventData)d);
    public static readonly EventFunction<IPointerExitHandler> PointerExitHandler = static (h, d) => h.OnPointerExit((PointerEventData)d);
    public static readonly EventFunction<IPointerDownHandler> PointerDownHandler = static (h, d) => h.OnPointerDown((PointerEventData)d);
    public static readonly EventFunction<IPointerUpHandler> PointerUpHandler = static (h, d) => h.OnPointerUp((PointerEventData)d);
    public static readonly EventFunction<IPointerClickHandler> PointerClickHandler = static (h, d) => h.OnPointerClick((PointerEventData)d);
    public static readonly EventFunction<IInitializePotentialDragHandler> InitializePotentialDragHandler = static (h, d) => h.OnInitializePotentialDrag((PointerEventData)d);
    public static readonly EventFunction<IBeginDragHandler> BeginDragHandler = static (h, d) => h.OnBeginDrag((PointerEventData)d);
    public static readonly EventFunction<IDragHandler> DragHandler = static (h, d) => h.OnDrag((PointerEventData)d);
    public static readonly EventFunction<IEndDragHandler> EndDragHandler = static (h, d) => h.OnEndDrag((PointerEventData)d);
    public static readonly EventFunction<ISelectHandler> SelectHandler = static (h, d) => h.OnSelect(d);
    public static readonly EventFunction<IDeselectHandler> DeselectHandler = static (h, d) => h.OnDeselect(d);

    /// <summary>Calls every live handler of type T on the object; true when there was one. Exceptions are logged.</summary>
    public static bool Execute<T>(SceneObject? target, BaseEventData eventData, EventFunction<T> functor) where T : class, IEventSystemHandler
    {
        if (!target.IsAlive() || !target.ActiveInHierarchy) return false;
        var world = target.World;
        var handlers = world.RentComponentList();
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (Accepts<T>(components[i])) handlers.Add(components[i]);
        foreach (var c in handlers)
        {
            if (!Accepts<T>(c)) continue; // an earlier handler may have disabled it
            try
            {
                functor((T)(object)c, eventData);
            }
            catch (Exception ex)
            {
                world.ReportException(ex, $"{c.GetType().Name} handling {typeof(T).Name} on {target.Name}");
            }
        }
        var any = handlers.Count > 0;
        world.ReturnComponentList(handlers);
        return any;
    }

    /// <summary>Executes on the object or the nearest ancestor with a handler; returns the object that handled it.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? root, BaseEventData eventData, EventFunction<T> functor) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(root);
        if (handler == null) return null;
        Execute(handler, eventData, functor);
        return handler;
    }

    /// <summary>The object itself or its nearest ancestor that has a live handler of type T.</summary>
    public static SceneObject? GetEventHandler<T>(SceneObject? root) where T : class, IEventSystemHandler
    {
        if (!root.IsAlive()) return null;
        for (var t = root.Transform; t != null; t = t.Parent)
            if (CanHandle<T>(t.SceneObject)) return t.SceneObject;
        return null;
    }

    public static bool CanHandle<T>(SceneObject obj) where T : class, IEventSystemHandler
    {
        if (!obj.ActiveInHierarchy) return false;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (Accepts<T>(components[i])) return true;
        return false;
    }

    private static bool Accepts<T>(Component c) where T : class => c is T && !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled);
}
