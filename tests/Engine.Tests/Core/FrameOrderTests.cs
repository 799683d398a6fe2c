using System.Collections;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Systems;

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
        public List<string> Journal = null!;
        protected internal override void Start() { Journal.Add("start"); StartRoutine(Body()); }
        protected internal override void FixedUpdate() => Journal.Add("fixed");
        protected internal override void Update() => Journal.Add("update");
        protected internal override void LateUpdate() => Journal.Add("late");
        protected internal override void OnDestroy() => Journal.Add("destroyed");

        private IEnumerator Body()
        {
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
        t.World.Destroy(o);
        o.SetActive(false);
        var o2 = new SceneObject("o2");
        var rec2 = o2.AddComponent<Recorder>();
        rec2.Journal = spy.Journal;
        t.World.Step(0.02f);
        Assert.Equal(new[] { "pointer", "start", "fixed", "physics", "update", "animate", "tweens", "late", "render", "destroyed" }, spy.Journal);

        spy.Journal.Clear();
        t.World.Step(0.02f);
        Assert.Equal(new[] { "pointer", "fixed", "physics", "update", "animate", "routine", "tweens", "late", "render", "end-of-frame" }, spy.Journal);
    }

    [Fact]
    public void FixedStepsFollowScaledTime()
    {
        using var t = new TestWorld();
        var spy = t.World.GetSystem<PhaseSpy>();
        t.World.Step(0.05f);
        Assert.Equal(2, spy.Journal.Count(s => s == "physics"));
        spy.Journal.Clear();
        t.World.Time.TimeScale = 0;
        t.World.Step(0.05f);
        Assert.DoesNotContain("physics", spy.Journal);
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
        protected internal override void Update() => World.GetSystem<Late>();
    }

    [Fact]
    public void ASystemMadeMidFrameJoinsWithoutBreakingTheFrame()
    {
        using var t = new TestWorld();
        new Objects.SceneObject("o").AddComponent<MakesASystemInUpdate>();
        t.Step(2);
        Assert.Equal(2, t.World.GetSystem<Late>().Renders);
    }
}
