/*
 * Copies objects either by rebuilding them from their source template or by cloning the live tree.
 * A clone is made in a fixed order: CopyTree creates all objects inactive and records each
 * original with its counterpart in a map, RemapFields redirects references through that map, and
 * OnCopied lets components take their own state. Activation comes last, so hooks see a complete
 * tree with its references in place.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

public sealed partial class SceneObject
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopyableFields = new();

    /// <summary>A fresh copy of a template, parented (keeping local placement) or in the active scene.</summary>
    public static SceneObject Instantiate(Template template, Transform? parent = null)
    {
        var world = parent?.World ?? World.Current ?? throw new InvalidOperationException("no current world");
        var obj = template.Build(world);
        if (parent != null) obj.Reparent(parent, false);
        return obj;
    }

    /// <summary>
    /// A copy of an object. One built from a template is built afresh from it; any other is copied
    /// component by component: fields are copied shallowly, and references to objects, transforms and
    /// components inside the copied tree are pointed at their counterparts in the copy.
    /// </summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null)
    {
        if (original.SourceTemplate != null)
        {
            var built = Instantiate(original.SourceTemplate, parent);
            built.Name = original.Name;
            return built;
        }
        // Keys are compared by identity, so two distinct objects that happen to be equal keep
        // separate counterparts.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, parent, map);
        foreach (var to in map.Values)
            if (to is Component c && c is not Engine.Scenes.Transform)
            {
                RemapFields(c, map);
                c.OnCopied(map);
            }
        // CopyTree leaves the root's own flag off; restoring it here, after remapping, is what
        // lets the tree wake up.
        copy._activeSelf = original._activeSelf;
        copy.RefreshActivation();
        return copy;
    }

    private static SceneObject CopyTree(SceneObject src, Transform? parent, Dictionary<object, object> map)
    {
        var copy = new SceneObject(src.World, src.Name, parent, src.Transform is Engine.UI.RectTransform)
        {
            Layer = src.Layer,
            Tag = src.Tag,
            _activeSelf = false, // hooks wait until the whole tree exists
        };
        copy.RefreshActivation();
        map[src] = copy;
        map[src.Transform] = copy.Transform;
        src.Transform.CopyPlacementTo(copy.Transform);
        foreach (var c in src._components)
        {
            // The new object already has its transform, mapped above. Destroyed components get no
            // map entry, so a field referring to one keeps its old value.
            if (c is Engine.Scenes.Transform || c.IsDestroyed) continue;
            var clone = c.ShallowCopy();
            clone.Attach(copy);
            // The shallow copy carries the original's flags; left true, this one would make
            // Lifecycle.Awake return early and the copy would miss its Awake.
            clone.Awoken = false;
            clone.IsDestroyed = false;
            if (clone is Behaviour b) b.ResetEngineState();
            copy._components.Add(clone);
            map[c] = clone;
        }
        copy.World.ComponentsSeen(copy._components.Count);
        foreach (var child in src.Transform.ChildList)
        {
            var childCopy = CopyTree(child.SceneObject, copy.Transform, map);
            // Only the field is set: the root is still inactive, so the value takes effect with
            // the final refresh.
            childCopy._activeSelf = child.SceneObject._activeSelf;
        }
        return copy;
    }

    private static void RemapFields(Component component, Dictionary<object, object> map)
    {
        var fields = CopyableFields.GetOrAdd(component.GetType(), static t => ReferenceFields(t));
        foreach (var f in fields)
        {
            var value = f.GetValue(component);
            // A value missing from the map lies outside the copied tree and stays shared: a field
            // holding a child's transform switches to the copied child's, one holding an object
            // elsewhere is left alone.
            if (value != null && map.TryGetValue(value, out var mapped)) f.SetValue(component, mapped);
        }
    }

    private static FieldInfo[] ReferenceFields(Type type)
    {
        var list = new List<FieldInfo>();
        // Goes up type by type because reflection on a derived type does not return private fields
        // of its bases. It stops at the engine's base classes, whose owner reference Attach has
        // already set.
        for (var t = type; t != null && t != typeof(Component) && t != typeof(Behaviour); t = t.BaseType)
        {
            // Selection is by declared type, so the contents of lists and arrays are not remapped
            // here; a component holding such state has to deal with it in OnCopied.
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (typeof(Component).IsAssignableFrom(f.FieldType) || f.FieldType == typeof(SceneObject) || f.FieldType == typeof(object))
                    list.Add(f);
        }
        return list.ToArray();
    }
}
