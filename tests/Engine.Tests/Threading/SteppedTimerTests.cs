/*
 * Runs WorkerTimer on the world's own clock: with TimersOnSteppedTime set, time for the timers
 * passes only as Step feeds in frames of 0.1 s, so a due time can be counted in frames. The timers
 * are passed neither world nor queue, so the world field has to be created before the first is
 * set.
 */
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Threading;

namespace Lanestrike.Engine.Tests.Threading;

/// <summary>Worker timers in a world that puts them on stepped time: the frames' clock decides, never the wall's.</summary>
public sealed class SteppedTimerTests : IDisposable
{
    private readonly World world = new(new HeadlessPlatform(), new WorldOptions { RethrowExceptions = true, LogToConsole = false, TimersOnSteppedTime = true });
    private readonly List<string> ran = new();

    public void Dispose() => world.Dispose();

    private void Step(int frames)
    {
        for (int i = 0; i < frames; i++) world.Step(0.1f);
    }

    [Fact]
    public void A_timer_fires_after_its_stepped_seconds_however_long_the_wall_took()
    {
        var timer = WorkerTimer.After(0.2, () => ran.Add("due"));
        // Wall time passing between frames moves nothing.
        Thread.Sleep(300);
        Step(1);
        Assert.False(timer.HasFired);
        Assert.Empty(ran);
        // One frame makes 0.1 s, too early for 0.2; three make 0.3. Which of the last two fires it
        // is left open, so rounding of 0.1 does not matter.
        Step(2);
        Assert.True(timer.HasFired);
        Assert.Equal(["due"], ran);
    }

    [Fact]
    public void Timers_fire_soonest_first_each_when_due_and_a_stopped_one_never()
    {
        // Set first but due last, so the order must come from the due times. Three frames reach
        // 0.3 s and only "soon" has run; six reach 0.6 s, past "late" at 0.5.
        WorkerTimer.After(0.5, () => ran.Add("late"));
        WorkerTimer.After(0.2, () => ran.Add("soon"));
        WorkerTimer.After(0.3, () => ran.Add("stopped")).Stop();
        Step(3);
        Assert.Equal(["soon"], ran);
        Step(3);
        Assert.Equal(["soon", "late"], ran);
        Step(5);
        Assert.Equal(["soon", "late"], ran);
    }

    [Fact]
    public void Timers_due_together_fire_in_the_order_they_were_set()
    {
        WorkerTimer.After(0.2, () => ran.Add("a"));
        WorkerTimer.After(0.2, () => ran.Add("b"));
        WorkerTimer.After(0.2, () => ran.Add("c"));
        Step(6);
        Assert.Equal(["a", "b", "c"], ran);
    }
}
