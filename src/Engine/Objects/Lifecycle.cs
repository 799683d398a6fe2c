/*
 * Decides when a behaviour's Awake, OnEnable, OnDisable and OnDestroy run, and calls them through
 * World.Invoke. Objects made between BeginConstruction and EndConstruction are queued, and their
 * hooks wait until the outermost EndConstruction. Otherwise hooks run as soon as a component is
 * added, a behaviour is switched or an object's effective active state changes. Flags on each
 * behaviour record which hooks have run, because a hook may itself switch, add or destroy objects
 * and re-enter this class.
 */
namespace Lanestrike.Engine.Objects;

/// <summary>Runs the life-cycle hooks of behaviours as objects are built, switched and destroyed.</summary>
internal sealed class Lifecycle
{
    private readonly World world;
    private int constructionDepth;
    private readonly List<SceneObject> constructed = new();
    private SceneObject? holdRoot;

    public Lifecycle(World world) => this.world = world;

    public bool Constructing => constructionDepth > 0;

    public void BeginConstruction() => constructionDepth++;

    public void EndConstruction()
    {
        // Calls nest, and only the outermost one releases the queue. The batch is copied and the
        // queue cleared first, since hooks below may start another construction.
        if (--constructionDepth > 0) return;
        var batch = constructed.ToArray();
        constructed.Clear();
        // The whole batch is released before any hook runs, so a hook that switches a later object
        // in the batch is not ignored.
        foreach (var o in batch) o.UnderConstruction = false;
        foreach (var o in batch)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            ActivateObject(o);
        }
    }

    /// <summary>Switches o on; each behaviour under it that had already started is held until the next start point.</summary>
    public void ActivateAsNewCopy(SceneObject o)
    {
        // The previous root is restored even on an exception, so a nested call from a hook does
        // not end the outer hold.
        var outer = holdRoot;
        holdRoot = o;
        try
        {
            o.SetActive(true);
        }
        finally
        {
            holdRoot = outer;
        }
    }

    // Only the copy's own tree: what its enable hooks switch on elsewhere is switched on as usual.
    private bool InHeldCopy(SceneObject o)
    {
        if (holdRoot == null) return false;
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.SceneObject == holdRoot) return true;
        return false;
    }

    public void OnCreated(SceneObject o)
    {
        if (constructionDepth == 0) return;
        o.UnderConstruction = true;
        constructed.Add(o);
    }

    public void OnComponentAdded(SceneObject o, Component c)
    {
        world.OnComponentRegistered(c);
        if (c is not Behaviour b || o.UnderConstruction || !o.ActiveInHierarchy) return;
        Awake(b);
        if (b.Enabled && b.SceneObject.ActiveInHierarchy) Enable(b);
    }

    public void OnComponentRemoved(Component c)
    {
        if (c is Behaviour b)
        {
            // OnDisable comes before OnDestroy, and the component is marked destroyed last, so
            // both hooks still see it as live.
            Disable(b);
            world.Routines.StopAll(b);
            if (b.Awoken) DestroyHook(b);
        }
        world.OnComponentUnregistered(c);
        c.MarkDestroyed();
    }

    public void OnBehaviourEnabledChanged(Behaviour b)
    {
        var o = b.SceneObject;
        if (o.UnderConstruction || !o.ActiveInHierarchy) return;
        if (b.Enabled)
        {
            if (!b.Awoken) Awake(b);
            if (b.Enabled && !b.EnabledHookCalled) Enable(b);
        }
        else Disable(b);
    }

    public void OnHierarchyActiveChanged(SceneObject o, bool wasActive)
    {
        if (o.UnderConstruction) return;
        bool now = o.ActiveInHierarchy;
        // Switching an object on under an inactive parent leaves its effective state unchanged, so
        // no hooks run.
        if (now == wasActive) return;
        if (now) ActivateTree(o);
        else DeactivateTree(o);
    }

    private void ActivateTree(SceneObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed || o.UnderConstruction) return;
        ActivateObject(o);
        // Hooks can add or remove children, so the walk uses a snapshot rather than the live list.
        using var children = new Snapshot<Transform>(o.Transform.Children);
        foreach (var child in children) ActivateTree(child.SceneObject);
    }

    private void ActivateObject(SceneObject o)
    {
        using var components = new Snapshot<Component>(o.Components);
        foreach (var c in components)
        {
            if (c is not Behaviour b || b.IsDestroyed) continue;
            // Checked again for each behaviour, because an earlier one's hook may have switched
            // off or destroyed the object; the rest are then left alone.
            if (!o.ActiveInHierarchy || o.IsDestroyed) return;
            // Awake runs even on a disabled behaviour; only OnEnable needs Enabled. Awake may also
            // switch Enabled off, or off and on again, so the next line reads the flags afresh to
            // avoid a wrong or second OnEnable.
            if (!b.Awoken) Awake(b);
            if (b.Enabled && !b.EnabledHookCalled && o.ActiveInHierarchy) Enable(b);
        }
    }

    /// <summary>Runs disable hooks below o and stops the routines there.</summary>
    public void DeactivateTree(SceneObject o)
    {
        using (var components = new Snapshot<Component>(o.Components))
        {
            foreach (var c in components)
            {
                if (c is not Behaviour b) continue;
                Disable(b);
                // Routines stop here even for a disabled behaviour, whereas setting Enabled to
                // false only runs OnDisable.
                world.Routines.StopAll(b);
            }
        }
        using var children = new Snapshot<Transform>(o.Transform.Children);
        foreach (var child in children)
            if (child.SceneObject.ActiveSelf) DeactivateTree(child.SceneObject);
    }

    public void RunDestroyHooks(SceneObject o)
    {
        // Children go before their parent's components. A behaviour that never awoke gets no
        // OnDestroy, but is still unregistered and marked.
        foreach (var child in o.Transform.Children.ToArray()) RunDestroyHooks(child.SceneObject);
        foreach (var c in o.Components.ToArray())
        {
            if (c is Behaviour b && b.Awoken) DestroyHook(b);
            world.OnComponentUnregistered(c);
            c.MarkDestroyed();
        }
    }

    private void Awake(Behaviour b)
    {
        // Set before the hook, so an activation triggered from inside Awake does not run it twice.
        b.Awoken = true;
        world.Invoke(b, static x => x.Awake());
    }

    private void Enable(Behaviour b)
    {
        b.EnabledHookCalled = true;
        if (b.Started && InHeldCopy(b.SceneObject)) b.HeldUntilStarts = true;
        world.Invoke(b, static x => x.OnEnable());
    }

    private void Disable(Behaviour b)
    {
        // Pairs each OnDisable with an earlier OnEnable; a behaviour that was never enabled gets
        // neither.
        if (!b.EnabledHookCalled) return;
        b.EnabledHookCalled = false;
        world.Invoke(b, static x => x.OnDisable());
    }

    private void DestroyHook(Behaviour b)
    {
        if (b.DestroyHookCalled) return;
        b.DestroyHookCalled = true;
        world.Invoke(b, static x => x.OnDestroy());
    }
}
