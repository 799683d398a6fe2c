/*
 * Pins the order of work within one frame, and what may be relied on when systems or objects
 * appear in the middle of it. Spies write into one shared list, so engine phases and behaviour
 * hooks interleave there in the order they ran. The tests step the world by hand, clear the list
 * between frames and compare it whole, which makes a missing, extra or misplaced entry fail.
 */
using System.Collections;
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Systems;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Engine.Tests.Core;

public class FrameOrderTests
{
    private sealed class PhaseSpy : EngineSystem
    {
        public List<string> Journal { get; } = new();
        public override void PointerEvents() => Journal.Add("pointer");
        public override void FixedStep(float dt) => Journal.Add("physics");
        public override void Animate() => Journal.Add("animate");
        public override void Tweens() => Journal.Add("tweens");
        public override void Render(IRenderer r) => Journal.Add("render");
    }

    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Has to be set before the first step: adding the component does not run Start, but the
        /// step does, and Start writes here.
        /// </summary>
        public List<string> Journal = null!;
        protected internal override void Start() { Journal.Add("start"); StartRoutine(Body()); }
        protected internal override void FixedUpdate() => Journal.Add("fixed");
        protected internal override void Update() => Journal.Add("update");
        protected internal override void LateUpdate() => Journal.Add("late");
        protected internal override void OnDestroy() => Journal.Add("destroyed");

        private IEnumerator Body()
        {
            // Each round spans one frame: it resumes after the wait for the next frame, then again
            // at the end of that frame. The run begun in Start stops at the first yield and so
            // logs nothing.
            while (true)
            {
                yield return null;
                Journal.Add("routine");
                yield return new WaitForEndOfFrame();
                Journal.Add("end-of-frame");
            }
        }
    }

    [Fact]
    public void OneFrameRunsEveryPhaseInOrder()
    {
        using var t = new TestWorld();
        var spy = t.World.GetSystem<PhaseSpy>();
        var o = new SceneObject("o");
        var rec = o.AddComponent<Recorder>();
        rec.Journal = spy.Journal;
        t.World.Step(0.02f); // start, first routine step inside Start
        spy.Journal.Clear();
        // Destroying only marks the object; its OnDestroy comes at the end of the next step. Until
        // then the old recorder gets no updates, so all it adds to that frame is "destroyed".
        t.World.Destroy(o);
        o.SetActive(false);
        var o2 = new SceneObject("o2");
        var rec2 = o2.AddComponent<Recorder>();
        rec2.Journal = spy.Journal;
        t.World.Step(0.02f);
        // The new recorder starts after pointer events and before the fixed step. No "routine" or
        // "end-of-frame" shows yet, because its routine has only just reached its first yield.
        Assert.Equal(new[] { "pointer", "start", "fixed", "physics", "update", "animate", "tweens", "late", "render", "destroyed" }, spy.Journal);

        spy.Journal.Clear();
        t.World.Step(0.02f);
        // From the second frame on the routine resumes between animate and tweens, and once more
        // after render.
        Assert.Equal(new[] { "pointer", "fixed", "physics", "update", "animate", "routine", "tweens", "late", "render", "end-of-frame" }, spy.Journal);
    }

    [Fact]
    public void FixedStepsFollowScaledTime()
    {
        using var t = new TestWorld();
        var spy = t.World.GetSystem<PhaseSpy>();
        t.World.Step(0.05f);
        // A frame of 0.05 s holds two whole fixed steps, where the 0.02 s frames of the test above
        // held one each.
        Assert.Equal(2, spy.Journal.Count(s => s == "physics"));
        spy.Journal.Clear();
        t.World.Time.TimeScale = 0;
        t.World.Step(0.05f);
        Assert.DoesNotContain("physics", spy.Journal);
    }
}

/// <summary>What per-frame game code counts on: one frame number a step, and a press handled before that frame's updates.</summary>
public class FrameCountAndPointerTests
{
    [Theory]
    [InlineData(1f / 60f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(5f, 1f)]
    [InlineData(-1f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(0.1f, 0f)]
    [InlineData(0.1f, 3f)]
    public void Every_step_raises_the_frame_count_by_exactly_one_whatever_its_length_and_time_scale(float dt, float timeScale)
    {
        // The lengths include zero, a very long frame, a negative one and NaN, so the count may
        // not depend on time having moved forward.
        using var t = new TestWorld();
        t.World.Time.TimeScale = timeScale;
        int before = t.World.Time.FrameCount;
        for (int i = 1; i <= 3; i++)
        {
            t.World.Step(dt);
            Assert.Equal(before + i, t.World.Time.FrameCount);
        }
    }

    private sealed class PressSpy : Behaviour, IPointerDownHandler, IPointerUpHandler
    {
        public List<string> Journal = null!;
        public void OnPointerDown(PointerEventData data) => Journal.Add("down " + World.Time.FrameCount);
        public void OnPointerUp(PointerEventData data) => Journal.Add("up " + World.Time.FrameCount);
    }

    private sealed class UpdateSpy : Behaviour
    {
        public List<string> Journal = null!;
        protected internal override void Update() => Journal.Add("update " + World.Time.FrameCount);
    }

    [Fact]
    public void A_press_and_its_release_reach_their_handler_before_every_update_of_the_frame_they_came_in()
    {
        using var f = new UI.UiFixture();
        var journal = new List<string>();
        // Made before the button, so a plain creation order would run its update first.
        new SceneObject("Watcher").AddComponent<UpdateSpy>().Journal = journal;
        // The rectangle covers the point (150, 150) that is pressed and released below.
        var target = f.Rect("Target", f.Canvas("C").Transform, 100, 100, 100, 100);
        target.SceneObject.AddComponent<Lanestrike.Engine.UI.Image>();
        target.SceneObject.AddComponent<PressSpy>().Journal = journal;
        // Lets everything start and settle first; the frame number read next is the base for the
        // expected entries.
        f.Step();
        int frame = f.World.Time.FrameCount;
        journal.Clear();

        f.Platform.PointerDown(new Vector2(150, 150));
        f.Step();
        f.Step();
        f.Platform.PointerUp(new Vector2(150, 150));
        f.Step();

        // With a base frame of 1 the journal reads down 2, update 2, update 3, up 4, update 4. The
        // idle middle frame shows that a held press is not reported again.
        Assert.Equal([$"down {frame + 1}", $"update {frame + 1}", $"update {frame + 2}", $"up {frame + 3}", $"update {frame + 3}"], journal);
    }
}

public class SystemCreationTests
{
    private sealed class Late : Systems.EngineSystem
    {
        public int Renders;
        public override void Render(Platform.IRenderer r) => Renders++;
    }

    private sealed class MakesASystemInUpdate : Objects.Behaviour
    {
        /// <summary>
        /// The first call makes the system while the frame is running; later calls return the same
        /// one.
        /// </summary>
        protected internal override void Update() => World.GetSystem<Late>();
    }

    [Fact]
    public void ASystemMadeMidFrameJoinsWithoutBreakingTheFrame()
    {
        using var t = new TestWorld();
        new Objects.SceneObject("o").AddComponent<MakesASystemInUpdate>();
        t.Step(2);
        // Two renders in two frames mean the system made during the first frame's update already
        // took part in that frame's render.
        Assert.Equal(2, t.World.GetSystem<Late>().Renders);
    }
}
