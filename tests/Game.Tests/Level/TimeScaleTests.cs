/*
 * Checks that pauses are counted and that slow motion combines with them in the world's time
 * scale. The pause state is static, so each test opens its own GameWorld before touching it.
 */
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

public class TimeScaleTests
{
    [Fact]
    public void PausesCountAndUnmatchedReleasesAreIgnored()
    {
        using var g = new GameWorld();
        var time = g.World.Time;
        // A release with no pause held must leave the count at zero; otherwise the next pause
        // would be cancelled out.
        TimeScale.SetPause(false);
        Assert.Equal(1f, time.TimeScale);
        TimeScale.SetPause(true);
        TimeScale.SetPause(true);
        TimeScale.SetPause(false);
        Assert.Equal(0f, time.TimeScale);
        Assert.True(TimeScale.GetCurIsPause());
        TimeScale.SetPause(false);
        Assert.Equal(1f, time.TimeScale);
        Assert.False(TimeScale.GetCurIsPause());
    }

    [Fact]
    public void SlowMotionAndPausesCompose()
    {
        using var g = new GameWorld();
        var time = g.World.Time;
        TimeScale.SetPause(true);
        TimeScale.SetSlowMotion(0.6f);
        Assert.Equal(0f, time.TimeScale); // slow motion never unpauses
        TimeScale.SetPause(false);
        Assert.Equal(0.6f, time.TimeScale); // the release does not cut slow motion short
        TimeScale.EndSlowMotion();
        Assert.Equal(1f, time.TimeScale);
    }

    [Fact]
    public void ANewWorldStartsUnpaused()
    {
        // This world is disposed with its pause still held, so a count that outlived it would show
        // in the next one.
        using (new GameWorld()) TimeScale.SetPause(true);
        using var g = new GameWorld();
        Assert.False(TimeScale.GetCurIsPause());
    }
}
