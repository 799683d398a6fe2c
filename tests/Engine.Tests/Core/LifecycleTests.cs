/*
 * Pins when behaviour hooks run as objects are added, built from templates, switched on and off,
 * and destroyed. Probes write "label.Hook" into a shared journal, which is compared in order. Some
 * hooks run inside the call that causes them, such as Awake, OnEnable and OnDisable; others wait
 * for a step, such as Start, the updates and the OnDestroy of a destroyed object. Many tests
 * therefore check the journal both before and after stepping.
 */
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void AddingToAnActiveObjectAwakensAndEnablesAtOnce_StartRunsOnceBeforeFirstUpdate()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var o = new SceneObject("a");
        var p = o.AddComponent<Probe>();
        p.Journal = journal;
        Assert.Empty(journal); // the journal was attached after Awake/OnEnable ran
        // Handing over a ready-made probe with its journal already set is what makes Awake and
        // OnEnable visible here.
        var q = new Probe { Journal = journal, Label = "q" };
        o.AddComponent(q);
        Assert.Equal(new[] { "q.Awake", "q.OnEnable" }, journal);
        journal.Clear();
        t.Step(2);
        // Each phase runs through both probes before the next phase begins, and Start appears only
        // in the first of the two frames.
        Assert.Equal(new[] { "p.Start", "q.Start", "p.Update", "q.Update", "p.LateUpdate", "q.LateUpdate", "p.Update", "q.Update", "p.LateUpdate", "q.LateUpdate" },
            journal.Where(s => !s.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void TemplateHooksRunInsideInstantiateAfterTheBuilderHasSetItsFields()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var template = new Template("Prefab/Thing", () =>
        {
            var root = new SceneObject("Thing");
            root.AddComponent(new Probe { Journal = journal, Label = "root" });
            var child = new SceneObject("Child");
            child.Transform.SetParent(root.Transform);
            child.AddComponent(new Probe { Journal = journal, Label = "child" });
            journal.Add("built");
            return root;
        });
        var parent = new SceneObject("Parent");
        var made = t.World.Instantiate(template, parent: parent.Transform);
        // "built" comes first because the hooks wait until the builder has returned, so Awake can
        // count on fields and children being in place. The parent then gets both its hooks before
        // the child gets any.
        Assert.Equal(new[] { "built", "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable" }, journal);
        Assert.Same(parent.Transform, made.Transform.Parent);
    }

    [Fact]
    public void DeactivatingDisablesTheSubtree_ReactivatingEnablesWithoutASecondAwakeOrStart()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var root = new SceneObject("root");
        var child = new SceneObject("child");
        child.Transform.SetParent(root.Transform);
        child.AddComponent(new Probe { Journal = journal, Label = "c" });
        t.Step();
        journal.Clear();

        root.SetActive(false);
        Assert.Equal(new[] { "c.OnDisable" }, journal);
        Assert.False(child.ActiveInHierarchy);
        // Switching off the root leaves the child's own flag alone; only its state in the
        // hierarchy changes, which is why switching the root on again is enough to bring the child
        // back.
        Assert.True(child.ActiveSelf);
        t.Step();
        Assert.Equal(new[] { "c.OnDisable" }, journal); // no updates while inactive

        root.SetActive(true);
        t.Step();
        // The filter drops Update, LateUpdate and FixedUpdate alike, so a second Awake or Start
        // would show up here.
        Assert.Equal(new[] { "c.OnDisable", "c.OnEnable" }, journal.Where(s => !s.EndsWith("Update")));
    }

    [Fact]
    public void ObjectCreatedInactiveAwakensOnlyWhenFirstActivated()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var parent = new SceneObject("parent");
        // Switched off before the child is attached, so the probe is added to an object whose own
        // flag is on but which is inactive through its parent.
        parent.SetActive(false);
        var o = new SceneObject("o");
        o.Transform.SetParent(parent.Transform);
        o.AddComponent(new Probe { Journal = journal });
        t.Step();
        Assert.Empty(journal);
        parent.SetActive(true);
        // Checked without a step in between: the held-back hooks run inside SetActive.
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, journal);
    }

    [Fact]
    public void ACopyBuiltSwitchedOffRunsNoHookUntilFirstSwitchedOn_ThenWakesOnceAsANewOne()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var template = new Template("Prefab/Spare", () =>
        {
            var root = new SceneObject("Spare");
            root.AddComponent(new Probe { Journal = journal, Label = "s" });
            return root;
        });
        var spare = t.World.InstantiateInactive(template);
        // A whole frame passes while the spare is off, showing that stepping does not wake it
        // either.
        t.Step();
        Assert.Empty(journal);
        Assert.False(spare.ActiveSelf);

        spare.SetActive(true);
        t.Step();
        Assert.Equal(new[] { "s.Awake", "s.OnEnable", "s.Start", "s.Update", "s.LateUpdate" }, journal.Where(s => !s.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void ASpareBuiltAheadUpdatesAndIsFoundAfterWhatWasMadeBeforeItsFirstSwitchOn_AsACopyMadeThenWould()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var template = new Template("Prefab/Spare", () =>
        {
            var root = new SceneObject("Spare");
            root.AddComponent(new Probe { Journal = journal, Label = "s" });
            var child = new SceneObject("Part");
            child.Transform.SetParent(root.Transform, false);
            child.AddComponent(new Probe { Journal = journal, Label = "c" });
            return root;
        });
        var spare = t.World.InstantiateInactive(template);
        // Made after the spare but active from the start, so creation order and order of first
        // activation differ.
        var later = new SceneObject("Later");
        later.AddComponent(new Probe { Journal = journal, Label = "l" });
        t.Step();
        spare.SetActive(true);
        t.Step();
        // The step before this one also carried the spare's Start; clearing leaves one ordinary
        // frame to compare.
        journal.Clear();
        t.Step();

        // The leading dot keeps LateUpdate and FixedUpdate out. The spare takes its place from its
        // first activation, so it comes after "Later", with the parent ahead of its child.
        Assert.Equal(new[] { "l.Update", "s.Update", "c.Update" }, journal.Where(s => s.EndsWith(".Update")));
        Assert.Equal(new[] { "l", "s", "c" }, t.World.ComponentsOf<Probe>().Select(p => p.Label));
        // The world's object list follows the same order as the updates and the component search,
        // so all three have to move together when a spare is first switched on.
        Assert.Equal(new[] { later, spare, spare.Transform.Children[0].SceneObject }, t.World.Objects.Where(o => o.Name is "Later" or "Spare" or "Part"));
    }

    [Fact]
    public void DisablingABehaviourRunsOnDisableAndStopsItsUpdates()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var p = new SceneObject("o").AddComponent<Probe>();
        p.Journal = journal;
        t.Step();
        journal.Clear();
        p.Enabled = false;
        t.Step();
        // OnDisable ran once, when the flag was cleared, and the following step added no update.
        Assert.Equal(new[] { "p.OnDisable" }, journal);
        p.Enabled = true;
        Assert.Equal(new[] { "p.OnDisable", "p.OnEnable" }, journal);
    }

    [Fact]
    public void DestroyCountsAsGoneAtOnce_DestroyHooksAndRemovalAtEndOfFrame()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var root = new SceneObject("Enemy") { Tag = "Enemy" };
        var child = new SceneObject("Hand");
        child.Transform.SetParent(root.Transform);
        var p = child.AddComponent<Probe>();
        p.Journal = journal;
        t.Step();
        journal.Clear();

        t.World.Destroy(root);
        // The whole subtree counts as gone straight away: the probe on the child is dead too, and
        // searches by name, tag and type pass over it.
        Assert.False(root.IsAlive());
        Assert.False(p.IsAlive());
        Assert.Null(t.World.Find("Enemy"));
        Assert.Null(t.World.FindWithTag("Enemy"));
        Assert.Null(t.World.FindObjectOfType<Probe>());
        Assert.Equal(new[] { "p.OnDisable" }, journal);
        // The object stays in the world's list until the end of the frame, so code that walks the
        // list can still meet one that is no longer alive.
        Assert.Contains(root, t.World.Objects);

        t.Step();
        Assert.Equal(new[] { "p.OnDisable", "p.OnDestroy" }, journal);
        Assert.DoesNotContain(root, t.World.Objects);
        Assert.DoesNotContain(child, t.World.Objects);
    }

    [Fact]
    public void DelayedDestroyWaitsScaledTime()
    {
        using var t = new TestWorld();
        var o = new SceneObject("o");
        t.World.Destroy(o, 0.5f);
        // 20 × 0.02 s is 0.4 s, short of the 0.5 s delay.
        t.Step(20, 0.02f);
        Assert.True(o.IsAlive());
        t.World.Time.TimeScale = 0;
        // Another 0.6 s of frames at time scale 0 adds nothing to the wait.
        t.Step(30, 0.02f);
        Assert.True(o.IsAlive());
        t.World.Time.TimeScale = 1;
        // 6 × 0.02 s brings the scaled total to 0.52 s, just past the delay.
        t.Step(6, 0.02f);
        Assert.False(o.IsAlive());
    }

    [Fact]
    public void RemovingAComponentRunsItsHooksAndLeavesTheObject()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var o = new SceneObject("o");
        var p = o.AddComponent<Probe>();
        p.Journal = journal;
        o.RemoveComponent(p);
        // Both hooks run inside RemoveComponent with no step, unlike destroying an object, where
        // OnDestroy waits for the end of the frame.
        Assert.Equal(new[] { "p.OnDisable", "p.OnDestroy" }, journal);
        Assert.Null(o.GetComponent<Probe>());
        Assert.True(o.IsAlive());
    }

    [Fact]
    public void AFreshWorldResetsRegisteredStatics()
    {
        var key = new object();
        int resets = 0;
        World.RegisterStaticReset(key, () => resets++);
        using (new TestWorld()) { }
        using (new TestWorld()) { }
        // One reset for each of the two worlds; registering alone does not run the action.
        Assert.Equal(2, resets);
    }
}
