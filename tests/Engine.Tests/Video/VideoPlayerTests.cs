/*
 * Checks that a prepared video player raises its prepared event, plays for its set duration and
 * then reports the end once and stops, with both events gathered in one ordered log while the
 * world is stepped by hand.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Video;

namespace Lanestrike.Engine.Tests.Video;

public class VideoPlayerTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Prepares_next_frame_and_reports_its_end_after_the_duration_in_real_time()
    {
        var player = new SceneObject("Video").AddComponent<VideoPlayer>();
        player.Url = StreamingAssets.Path + "/login.mp4";
        player.Duration = 1f;
        var log = new List<string>();
        player.Prepared += _ => log.Add("prepared");
        player.LoopPointReached += _ => log.Add("end");
        // With scaled time frozen, playback can only reach its end by counting unscaled time.
        world.World.Time.TimeScale = 0;
        player.Prepare();
        player.Play();
        world.Step();
        Assert.Equal(new[] { "prepared" }, log);
        // Nine steps make 0.9 s, short of the 1 s duration; two more pass it.
        world.Step(9, 0.1f);
        Assert.True(player.IsPlaying);
        world.Step(2, 0.1f);
        Assert.Equal(new[] { "prepared", "end" }, log);
        Assert.False(player.IsPlaying);
        world.Step(20, 0.1f);
        Assert.Equal(2, log.Count);
    }
}
