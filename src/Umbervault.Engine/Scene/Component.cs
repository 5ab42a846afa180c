using System.Collections;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Scene;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the hooks in this order: created, enabled, start (once,
/// before the first update), update / late update / physics step while enabled and active, disabled, destroyed.
/// </summary>
public abstract class Component : EngineObject
{
    SceneObject? sceneObject;
    bool enabled = true;
    internal bool created, enableCalled, started, startQueued, destroying;

    /// <summary>Its place in each of the frame's lists of updates, late updates and physics steps; -1 out of it.</summary>
    internal int updateSlot = -1, lateUpdateSlot = -1, physicsSlot = -1;

    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException("Component is not attached");
    public Transform Transform => SceneObject.Transform;

    public override string Name { get => SceneObject.Name; set => SceneObject.Name = value; }
    public string Tag { get => SceneObject.Tag; set => SceneObject.Tag = value; }

    /// <summary>A disabled component gets no updates but can still be called.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsDestroyed || sceneObject is null || !created || !sceneObject.ActiveInHierarchy) return;
            if (value) Lifecycle.Enable(this);
            else Lifecycle.Disable(this);
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && sceneObject is not null && sceneObject.ActiveInHierarchy;

    internal void Attach(SceneObject owner) => sceneObject = owner;

    internal void SetEnabledSilently(bool value) => enabled = value;

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnDisable() { }

    /// <summary>
    /// The object became active while this component is switched off (the first time right after its create): it gets
    /// no enable, but may still have to show that it is off.
    /// </summary>
    protected internal virtual void OnShowDisabled() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnPause(bool paused) { }
    protected internal virtual void OnQuit() { }

    // Contact events of the physics step, for the colliders on this object and the body's own colliders.
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public List<T> GetComponents<T>() where T : class => SceneObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();
    public bool CompareTag(string tag) => SceneObject.CompareTag(tag);
    public void SendMessage(string method, object? argument = null) => SceneObject.SendMessage(method, argument);
    public void BroadcastMessage(string method, object? argument = null) => SceneObject.BroadcastMessage(method, argument);

    // ---- routines ---------------------------------------------------------------------------

    /// <summary>Runs the routine at once up to its first wait. It never starts on an inactive object.</summary>
    public Routine StartRoutine(IEnumerator routine) => Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Routines.StopAll(this);

    // ---- delayed calls by method name -------------------------------------------------------

    public void Invoke(string method, float delaySeconds) => Invokes.Add(this, method, delaySeconds, -1);

    public void InvokeRepeating(string method, float delaySeconds, float repeatSeconds) =>
        Invokes.Add(this, method, delaySeconds, repeatSeconds);

    public void CancelInvoke() => Invokes.Cancel(this, null);

    public void CancelInvoke(string method) => Invokes.Cancel(this, method);

    public bool IsInvoking() => Invokes.IsPending(this, null);

    public bool IsInvoking(string method) => Invokes.IsPending(this, method);
}
