/*
 * Checks the playback of a Timeline: starting when enabled, firing signals, skipping, pausing and
 * stopping. Make adds the tracks and subscribes to Finished while the object is inactive and
 * activates it last, so playback cannot begin before both are in place. Signals write to the log0
 * field, Finished to the list that Make returns. xUnit creates a new instance of the class for
 * each test, so the world and log0 start fresh and Dispose ends that world.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.Sequencer;

namespace Lanestrike.Engine.Tests.Sequencer;

public class TimelineTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> log0 = new();

    public void Dispose() => world.Dispose();

    // Built switched off, then enabled, the way a cutscene object is shown.
    private (Timeline Timeline, List<string> Log) Make(Action<Timeline> tracks)
    {
        var o = new SceneObject("Cutscene");
        o.SetActive(false);
        var t = o.AddComponent<Timeline>();
        tracks(t);
        var log = new List<string>();
        t.Finished += _ => log.Add("finished");
        o.SetActive(true);
        return (t, log);
    }

    [Fact]
    public void Plays_when_enabled_fires_signals_once_and_finishes_at_its_end()
    {
        var (t, log) = Make(tl => tl.Add(new SignalTrack()).At(0, () => log0.Add("start")).At(0.5f, () => log0.Add("mid")).At(1f, () => log0.Add("end")));
        Assert.True(t.IsPlaying);
        // The duration was not set; it follows from the last signal, at 1 s.
        Assert.Equal(1f, t.Duration);
        // Ten steps of 0.1 s reach the end. The signals at exactly 0 and exactly at the end must
        // fire as well.
        world.Step(10, 0.1f);
        Assert.Equal(new[] { "start", "mid", "end" }, log0);
        Assert.Equal(new[] { "finished" }, log);
        Assert.False(t.IsPlaying);
        world.Step(5, 0.1f);
        Assert.Single(log);
    }

    [Fact]
    public void Skip_applies_the_end_state_raises_finished_and_passes_over_signals()
    {
        var actor = new SceneObject("Actor");
        var cam = new SceneObject("Cam").AddComponent<Camera>();
        var animated = new SceneObject("Boss").AddComponent<Animator>();
        animated.Controller = new AnimatorControllerBuilder("C").State("Idle", 1f).State("Roar", 1f).State("Land", 1f).Build();
        var (t, log) = Make(tl =>
        {
            // Active only from 0 to 2, while the last keys put the end at 4: the actor is on at
            // 0.25 s and must be off after the skip.
            tl.Add(new ActivationTrack(actor)).Active(0, 2);
            tl.Add(new TransformTrack(actor.Transform)).Key(0, Vector3.Zero, Vector3.Zero).Key(4, new Vector3(0, 0, 8), new Vector3(0, 90, 0));
            tl.Add(new CameraTrack(cam)).Key(0, Vector3.Zero, Vector3.Zero, 60).Key(4, Vector3.One, Vector3.Zero, 30);
            tl.Add(new AnimationTrack(animated)).Cue(1, "Roar").Cue(3, "Land");
            tl.Add(new SignalTrack()).At(3, () => log0.Add("signal"));
        });
        world.Step(1, 0.25f);
        Assert.True(actor.ActiveSelf);
        // 0.25 s of 4 s is 1/16 of the way, and 8 / 16 = 0.5.
        Assert.Equal(0.5f, actor.Transform.LocalPosition.Z, 3);

        t.SkipToEnd();
        Assert.Equal(new[] { "finished" }, log);
        Assert.False(t.IsPlaying);
        Assert.False(actor.ActiveSelf);
        Assert.Equal(8f, actor.Transform.LocalPosition.Z, 3);
        Assert.Equal(30f, cam.FieldOfView, 3);
        Assert.Empty(log0);
        // The skip passes both cues and the later one must win; a frame is stepped before the
        // animator is asked for its state.
        world.Step();
        Assert.True(animated.GetCurrentAnimatorStateInfo(0).IsName("Land"));

        // The timeline is no longer playing, so a second skip must not raise Finished again.
        t.SkipToEnd();
        Assert.Single(log);
    }

    [Fact]
    public void An_empty_timeline_finishes_on_its_first_tick()
    {
        var (t, log) = Make(_ => { });
        Assert.Equal(0f, t.Duration);
        world.Step();
        Assert.Equal(new[] { "finished" }, log);
    }

    [Fact]
    public void Pause_holds_the_playhead_and_stop_or_switching_off_never_raise_finished()
    {
        var (t, log) = Make(tl => tl.Duration = 1f);
        world.Step(2, 0.1f);
        t.Pause();
        world.Step(20, 0.1f);
        // Only the two steps before the pause count. The 20 paused ones span 2 s, twice the
        // duration, so a moving playhead would have finished.
        Assert.Equal(0.2f, t.Time, 3);
        t.Play();
        world.Step(2, 0.1f);
        Assert.Equal(0.4f, t.Time, 3);
        t.Stop();
        Assert.Equal(0f, t.Time);
        // After Stop the timeline is not playing, and a skip then must not raise Finished either.
        t.SkipToEnd();
        // Started again so that switching the object off interrupts a running timeline; the 2 s
        // that follow would otherwise take it past its end.
        t.Play();
        t.SceneObject.SetActive(false);
        world.Step(20, 0.1f);
        Assert.Empty(log);
    }
}
