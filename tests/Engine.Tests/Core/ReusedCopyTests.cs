/*
 * Compares pooled copies with new ones by the frame in which their first updates run. A Launcher
 * fires an action from inside the engine's own walk over the behaviours, in a chosen phase, and
 * Shot components record the frame numbers. SetActiveAsNewCopy must hold a reused copy back just
 * as a new copy is held, while a plain SetActive must not.
 */
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Core;

/// <summary>A copy switched on again from a pool takes its first update in the frame a new copy would.</summary>
public class ReusedCopyTests
{
    public enum FirePhase { FixedUpdate, Update }

    private sealed class Shot : Behaviour
    {
        public int FirstUpdateFrame = -1;
        public int FirstLateUpdateFrame = -1;
        public int Updates;

        /// <summary>
        /// Clears the records of the copy's earlier life, since a used copy has already updated
        /// once. After this, -1 means no update since the last switch-on.
        /// </summary>
        protected internal override void OnEnable()
        {
            FirstUpdateFrame = -1;
            FirstLateUpdateFrame = -1;
        }

        protected internal override void Update()
        {
            Updates++;
            if (FirstUpdateFrame < 0) FirstUpdateFrame = World.Time.FrameCount;
        }

        protected internal override void LateUpdate()
        {
            if (FirstLateUpdateFrame < 0) FirstLateUpdateFrame = World.Time.FrameCount;
        }
    }

    private sealed class Launcher : Behaviour
    {
        public FirePhase Phase;
        public Action? Fire;

        protected internal override void FixedUpdate()
        {
            if (Phase == FirePhase.FixedUpdate) Take();
        }

        protected internal override void Update()
        {
            if (Phase == FirePhase.Update) Take();
        }

        /// <summary>
        /// Clears Fire before calling it, so the action runs once although the phase hook comes
        /// round again in later frames.
        /// </summary>
        private void Take()
        {
            var fire = Fire;
            Fire = null;
            fire?.Invoke();
        }
    }

    /// <summary>
    /// The child carries a Shot as well, so the tests can tell whether the whole tree is held back
    /// or only its root.
    /// </summary>
    private static readonly Template ShotTemplate = new("Prefab/Shot", () =>
    {
        var root = new SceneObject("Shot");
        root.AddComponent<Shot>();
        var trail = new SceneObject("Trail");
        trail.Transform.SetParent(root.Transform);
        trail.AddComponent<Shot>();
        return root;
    });

    /// <summary>A started copy switched off, made before or after the launcher, so it walks before or after it.</summary>
    private static SceneObject UsedCopy(TestWorld t)
    {
        // The step in between lets the copy start and update, so that switching it on later is a
        // true reuse and not a delayed first start.
        var copy = t.World.Instantiate(ShotTemplate);
        t.Step();
        copy.SetActive(false);
        return copy;
    }

    [Theory]
    [InlineData(FirePhase.Update, false)]
    [InlineData(FirePhase.Update, true)]
    [InlineData(FirePhase.FixedUpdate, false)]
    [InlineData(FirePhase.FixedUpdate, true)]
    public void AReusedCopyAndANewOneFiredTogetherTakeTheirFirstUpdatesInTheSameFrame(FirePhase phase, bool reusedWalksAfterLauncher)
    {
        using var t = new TestWorld();
        // Objects are walked in the order they were made, so making the used copy before or after
        // the launcher decides whether the walk has already passed it when the shot is fired. Both
        // orders must give the same frame.
        var before = reusedWalksAfterLauncher ? null : UsedCopy(t);
        var launcher = new SceneObject("Launcher").AddComponent<Launcher>();
        launcher.Phase = phase;
        var reused = before ?? UsedCopy(t);
        SceneObject? fresh = null;
        t.Step();

        launcher.Fire = () =>
        {
            fresh = t.World.Instantiate(ShotTemplate);
            reused.SetActiveAsNewCopy();
        };
        // The next step raises the frame count before the hooks run, so the shot falls in the
        // current count plus one.
        int fireFrame = t.World.Time.FrameCount + 1;
        // Long enough for a fixed step in every frame.
        t.Step(3, 0.05f);

        // Fixed steps come before Update in a frame, so a copy fired there still updates in that
        // frame. One fired during Update waits for the next: a shot in frame 5 first updates in
        // frame 6.
        int expected = phase == FirePhase.Update ? fireFrame + 1 : fireFrame;
        foreach (var copy in new[] { fresh!, reused })
            foreach (var shot in copy.GetComponentsInChildren<Shot>())
            {
                Assert.Equal(expected, shot.FirstUpdateFrame);
                Assert.Equal(expected, shot.FirstLateUpdateFrame);
            }
    }

    [Fact]
    public void OnlyTheCopysOwnTreeIsHeld_APlainSwitchOnInTheWalkStillUpdatesAtOnce()
    {
        using var t = new TestWorld();
        var launcher = new SceneObject("Launcher").AddComponent<Launcher>();
        launcher.Phase = FirePhase.Update;
        var pooled = UsedCopy(t);
        var plain = UsedCopy(t);
        launcher.Fire = () => pooled.SetActiveAsNewCopy();
        // The pooled copy is switched off, so adding the component does not run its OnEnable yet
        // and there is time to set Other. OnEnable then runs inside SetActiveAsNewCopy, which puts
        // the plain switch-on in the middle of the held one.
        var onEnableSwitch = pooled.AddComponent<SwitchOnWhenEnabled>();
        onEnableSwitch.Other = plain;
        int fireFrame = t.World.Time.FrameCount + 1;
        t.Step();

        // Both copies come after the launcher in the walk. The plain one is therefore reached in
        // the same frame, while the held one is skipped until the next.
        Assert.Equal(-1, pooled.GetComponent<Shot>()!.FirstUpdateFrame);
        Assert.Equal(fireFrame, plain.GetComponent<Shot>()!.FirstUpdateFrame);
        t.Step();
        Assert.Equal(fireFrame + 1, pooled.GetComponent<Shot>()!.FirstUpdateFrame);
    }

    private sealed class SwitchOnWhenEnabled : Behaviour
    {
        public SceneObject? Other;

        protected internal override void OnEnable() => Other?.SetActive(true);
    }
}
