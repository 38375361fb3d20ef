using System.Collections;

namespace Engine.Scenes;

/// <summary>
/// A component with the engine's life-cycle hooks. Order of calls:
/// <list type="number">
/// <item><c>Awake</c> once, when the object is first active in the hierarchy (at once for a component added to an active object), even when the behaviour is disabled.</item>
/// <item><c>OnEnable</c> after <c>Awake</c> and on every later activation, while the behaviour is enabled.</item>
/// <item><c>Start</c> once, before the first fixed step or frame update after the first enabling.</item>
/// <item><c>FixedUpdate</c> every physics step, <c>Update</c> then <c>LateUpdate</c> every frame, only while active and enabled and started.</item>
/// <item><c>OnDisable</c> on deactivation, disabling and before destruction.</item>
/// <item><c>OnDestroy</c> at the end of the frame of <see cref="SceneObject.Destroy(SceneObject)"/> (at once for immediate destruction), only if it was awoken.</item>
/// </list>
/// No hook of an inactive object runs. Routines stop when the object is deactivated or the behaviour destroyed;
/// delayed calls stop only on destruction. Exceptions thrown by hooks are logged and the frame carries on.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Started;
    internal bool StartQueued;
    internal bool IsEnabledInWorld; // OnEnable delivered and not yet disabled
    internal int UpdateSlot = -1, LateSlot = -1, FixedSlot = -1;
    private BehaviourHooks? _hooks;
    internal BehaviourHooks Hooks => _hooks ??= BehaviourHooks.For(GetType());

    internal void ResetEngineState()
    {
        Started = StartQueued = IsEnabledInWorld = false;
        UpdateSlot = LateSlot = FixedSlot = -1;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            UiChanged();
            if (IsDestroyed || !SceneObject.ActiveInHierarchy) return;
            if (value) Lifecycle.Enable(this);
            else Lifecycle.Disable(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationFocus(bool hasFocus) { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    // The engine calls the hooks through these, so subclasses anywhere override them as plain protected members.
    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnApplicationFocus(bool hasFocus) => OnApplicationFocus(hasFocus);
    internal void CallOnApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void CallOnApplicationQuit() => OnApplicationQuit();

    // Delayed calls of a named parameterless method, in game time.
    public void Invoke(string methodName, float delaySeconds) => World.Scheduler.Invoke(this, methodName, delaySeconds, -1f);
    public void InvokeRepeating(string methodName, float delaySeconds, float repeatSeconds) =>
        World.Scheduler.Invoke(this, methodName, delaySeconds, repeatSeconds);
    public void CancelInvoke() => World.Scheduler.CancelInvoke(this, null);
    public void CancelInvoke(string methodName) => World.Scheduler.CancelInvoke(this, methodName);
    public bool IsInvoking(string methodName) => World.Scheduler.IsInvoking(this, methodName);
    public bool IsInvoking() => World.Scheduler.IsInvoking(this, null);

    /// <summary>Runs a routine: its first step runs at once, later steps each frame after the updates.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine) => World.Scheduler.StartCoroutine(this, routine);
    /// <summary>Starts a routine in a handle of this behaviour's that has ended (see <see cref="Scheduler.StartCoroutine(Behaviour?, IEnumerator, Coroutine?)"/>).</summary>
    public Coroutine? StartCoroutine(IEnumerator routine, Coroutine? ended) => World.Scheduler.StartCoroutine(this, routine, ended);
    public void StopCoroutine(Coroutine? routine) => World.Scheduler.StopCoroutine(routine);
    public void StopAllCoroutines() => World.Scheduler.StopAllCoroutines(this);
}
