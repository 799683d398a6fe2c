using System.Collections;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Routines;

namespace Lanestrike.Engine.Objects;

/// <summary>
/// A component with a life cycle. Hooks run in this order: Awake (once, when first active),
/// OnEnable, Start (once, before the first Update), Update / FixedUpdate / LateUpdate,
/// OnDisable, OnDestroy.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awoken;
    internal bool Started;
    /// <summary>Started before, switched on again as a new copy: skipped by the update walks until the next start point.</summary>
    internal bool HeldUntilStarts;
    internal bool EnabledHookCalled;
    internal bool DestroyHookCalled;

    /// <summary>Whether this behaviour gets its update hooks. Switching it runs OnEnable / OnDisable.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsDestroyed || SceneObject.IsDestroyed) return;
            SceneObject.World.Lifecycle.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && SceneObject.ActiveInHierarchy && !SceneObject.IsDestroyed;

    public World World => SceneObject.World;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Starts a routine owned by this behaviour; its first step runs inside this call.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    internal override void AfterClone(SceneObject newOwner)
    {
        base.AfterClone(newOwner);
        Awoken = false;
        Started = false;
        HeldUntilStarts = false;
        EnabledHookCalled = false;
        DestroyHookCalled = false;
    }
}
