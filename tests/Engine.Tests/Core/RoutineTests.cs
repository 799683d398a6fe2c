/*
 * Tests how routines are started, resumed and ended. Each test starts iterator methods on a Host
 * component, moves the world on with Step, and reads flags, counters or logs that the iterators
 * change. A routine runs up to its first yield inside StartRoutine, so counts include one run
 * before the first Step. After that, what it yielded decides when it goes on, and its handle or
 * its owner can end it.
 */
using System.Collections;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;

namespace Lanestrike.Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// Adds nothing of its own; routines need a behaviour as owner, and this is the smallest one.
    /// </summary>
    private sealed class Host : Behaviour { }

    private static (TestWorld T, Host H) Make()
    {
        var t = new TestWorld();
        var h = new SceneObject("host").AddComponent<Host>();
        return (t, h);
    }

    [Fact]
    public void FirstStepRunsInsideStart()
    {
        var (t, h) = Make();
        // Takes over the world from the tuple so that it is disposed when the test ends, also
        // after a failed assertion.
        using var _ = t;
        var log = new List<string>();
        IEnumerator Body() { log.Add("first"); yield return null; log.Add("second"); }
        h.StartRoutine(Body());
        Assert.Equal(new[] { "first" }, log);
        t.Step();
        Assert.Equal(new[] { "first", "second" }, log);
    }

    [Fact]
    public void ScaledWaitHoldsAtTimeScaleZero_RealtimeWaitDoesNot()
    {
        var (t, h) = Make();
        using var _ = t;
        bool scaled = false, real = false;
        IEnumerator Scaled() { yield return new WaitForSeconds(0.5f); scaled = true; }
        IEnumerator Real() { yield return new WaitForSecondsRealtime(0.5f); real = true; }
        h.StartRoutine(Scaled());
        h.StartRoutine(Real());
        t.World.Time.TimeScale = 0;
        // 40 steps of 0.02 make 0.8 seconds of real time, past the 0.5 wait, while scaled time
        // stands still at zero.
        t.Step(40, 0.02f);
        Assert.False(scaled);
        Assert.True(real);
        t.World.Time.TimeScale = 1;
        // Scaled time starts from zero here: 24 steps give 0.48, still short of 0.5, and two more
        // give 0.52. Stepping past 0.50 keeps the check clear of float rounding at the exact
        // limit.
        t.Step(24, 0.02f);
        Assert.False(scaled);
        t.Step(2, 0.02f);
        Assert.True(scaled);
    }

    [Fact]
    public void ZeroSecondWaitResumesOnALaterFrame()
    {
        var (t, h) = Make();
        using var _ = t;
        bool done = false;
        // A wait of zero still gives up the current run, so done stays false until a step has
        // passed.
        IEnumerator Body() { yield return new WaitForSeconds(0); done = true; }
        h.StartRoutine(Body());
        Assert.False(done);
        t.Step();
        Assert.True(done);
    }

    [Fact]
    public void ConditionsAndNestedRoutines()
    {
        var (t, h) = Make();
        using var _ = t;
        var log = new List<string>();
        bool gate = false;
        IEnumerator Inner() { log.Add("inner"); yield return null; log.Add("inner done"); }
        IEnumerator Outer()
        {
            yield return new WaitUntil(() => gate);
            log.Add("gate open");
            // A yielded iterator runs as part of this routine: its first part runs in the same
            // frame as "gate open", and Outer goes on when it has finished.
            yield return Inner();
            log.Add("after inner");
            // Here the inner routine runs on its own and logs "inner" inside StartRoutine, before
            // Outer yields its handle to wait for it.
            var other = h.StartRoutine(Inner());
            yield return other;
            log.Add("after handle");
        }
        h.StartRoutine(Outer());
        t.Step(3);
        Assert.Empty(log);
        gate = true;
        t.Step();
        Assert.Equal(new[] { "gate open", "inner" }, log);
        t.Step(3);
        Assert.Equal(new[] { "gate open", "inner", "inner done", "after inner", "inner", "inner done", "after handle" }, log);
    }

    [Fact]
    public void StopByHandleAndDeathWithTheOwner()
    {
        var (t, h) = Make();
        using var _ = t;
        int ticks = 0;
        IEnumerator Count() { while (true) { ticks++; yield return null; } }
        var handle = h.StartRoutine(Count());
        t.Step(2);
        handle.Stop();
        Assert.True(handle.IsDone);
        t.Step(2);
        // One run at the start and one for each of two steps make 3; the two steps after Stop add
        // none.
        Assert.Equal(3, ticks);

        ticks = 0;
        var second = h.StartRoutine(Count());
        // Switching the object off ends the routine for good. Switching it on again does not bring
        // it back, so ticks stays at the single run made at the start.
        h.SceneObject.SetActive(false);
        h.SceneObject.SetActive(true);
        t.Step(2);
        Assert.Equal(1, ticks);
        Assert.True(second.IsDone);

        var third = h.StartRoutine(Count());
        t.World.Destroy(h.SceneObject);
        t.Step(2);
        Assert.True(third.IsDone);
        // The count was not reset: one run from the second routine plus the first run of the
        // third. Destroying the owner comes before any step could add another.
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void DisablingTheBehaviourAloneKeepsItsRoutines()
    {
        var (t, h) = Make();
        using var _ = t;
        int ticks = 0;
        IEnumerator Count() { while (true) { ticks++; yield return null; } }
        h.StartRoutine(Count());
        // Unlike switching off the object, disabling only the component leaves the routine
        // running: one run at the start plus two steps make 3.
        h.Enabled = false;
        t.Step(2);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void EndOfFrameWaitResumesAfterRender()
    {
        var (t, h) = Make();
        using var _ = t;
        int framesAtResume = -1;
        // The platform's frame counter already reads 1 at the resume, which places it after the
        // frame was rendered; -1 would mean it never resumed.
        IEnumerator Body() { yield return new WaitForEndOfFrame(); framesAtResume = t.Platform.Headless.Frames; }
        h.StartRoutine(Body());
        t.Step();
        Assert.Equal(1, framesAtResume);
    }

    [Fact]
    public void AThrowingRoutineIsReportedAndStopped()
    {
        using var world = new World(new Lanestrike.Engine.Platform.HeadlessPlatform(), new WorldOptions { LogToConsole = false });
        var errors = new List<string>();
        world.Log.MessageLogged += e => errors.Add(e.Message);
        var h = new SceneObject("host").AddComponent<Host>();
        // The yield puts the throw into a later step and not into StartRoutine. That step must
        // catch it, log it and return normally.
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("boom"); }
        var handle = h.StartRoutine(Bad());
        world.Step(0.02f);
        Assert.True(handle.IsDone);
        Assert.Contains(errors, m => m.Contains("boom"));
    }
}
