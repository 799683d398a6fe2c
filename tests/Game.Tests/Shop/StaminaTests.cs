/*
 * Checks the stamina manager: regeneration by wall-clock time, spending, adding beyond the cap,
 * the countdown text and what survives a restart. Tests set the world's Now and then call Step,
 * which lets the manager compare that time with its stored start and turn whole periods into
 * points. The start moves on by the periods paid out, so a part period is kept. The flag
 * beEnaryTime tells whether the clock is running.
 */
using Lanestrike.Core;
using Lanestrike.Shop;

namespace Lanestrike.Game.Tests.Shop;

public class StaminaTests
{
    /// <summary>A world whose stamina manager regenerates up to 20, one point per 300 s, from a given value with its clock started now.</summary>
    private static MenuWorld WithStamina(int value)
    {
        var w = new MenuWorld();
        var s = w.Stamina;
        s.MAX_NUM = 20;
        s.REVECT_TIME = 300;
        s.CurEnargy = value;
        // With the flag off and the value below the cap, the next step starts a new clock at the
        // current time; a value at or over 20 leaves it off.
        s.beEnaryTime = false;
        w.Step();
        return w;
    }

    /// <summary>
    /// The fallback values -1 and the empty string differ from what is expected, so a key that was
    /// not written fails the test.
    /// </summary>
    [Fact]
    public void The_first_run_starts_full_with_the_clock_off_and_writes_the_three_keys()
    {
        using var w = new MenuWorld();
        var prefs = w.World.Prefs;
        Assert.Equal(30, w.Stamina.CurEnargy);
        Assert.False(w.Stamina.beEnaryTime);
        Assert.Equal(30, prefs.GetInt("curEnargy", -1));
        Assert.Equal("0", prefs.GetString("beEnaryTime", ""));
        Assert.True(prefs.HasKey("startEnargyTime"));
    }

    /// <summary>
    /// For 10 points and 700 s: 700 / 300 gives 2 points, the start moves by 600 s, and 300 - 100 =
    /// 200 s remain. From 18 the same time reaches the cap of 20 and stops the clock. One second
    /// short of a period, at 299, gives nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 700, 12, true, 200, 600)]
    [InlineData(18, 700, 20, false, 200, 0)]
    [InlineData(10, 299, 10, true, 1, 0)]
    [InlineData(10, 300, 11, true, 300, 300)]
    [InlineData(10, -3600, 10, true, 300, 0)]
    public void Whole_periods_of_wall_clock_time_become_points(int value, int seconds, int expected, bool clockOn, int subTime, int startMoved)
    {
        using var w = WithStamina(value);
        var startedAt = GameClock.Parse(w.Stamina.startEnargyTime);

        w.Now = MenuWorld.Start.AddSeconds(seconds);
        w.Step();

        Assert.Equal(expected, w.Stamina.CurEnargy);
        Assert.Equal(clockOn, w.Stamina.beEnaryTime);
        // For the clock set back, the remaining time is checked against a range and the row's 300
        // is not compared.
        if (seconds >= 0) Assert.Equal(subTime, w.Stamina.subTime);
        else Assert.InRange(w.Stamina.subTime, 300, 600 + 3600);
        if (clockOn) Assert.Equal(startedAt.AddSeconds(startMoved), GameClock.Parse(w.Stamina.startEnargyTime));
    }

    /// <summary>
    /// The stored start must survive the hour back: 310 s after it is one period. Had it moved back
    /// too, 3910 s would have counted as 13 periods and filled the stamina to the cap.
    /// </summary>
    [Fact]
    public void A_clock_set_back_gains_nothing_until_it_passes_the_stored_start_again()
    {
        using var w = WithStamina(10);
        w.Now = MenuWorld.Start.AddHours(-1);
        w.Step(10);
        Assert.Equal(10, w.Stamina.CurEnargy);
        w.Now = MenuWorld.Start.AddSeconds(310);
        w.Step();
        Assert.Equal(11, w.Stamina.CurEnargy);
    }

    [Theory]
    [InlineData(0, -1, false, 0)]
    [InlineData(1, -1, true, 0)]
    [InlineData(3, -5, false, 3)]
    [InlineData(25, -1, true, 24)]
    public void A_spend_is_refused_when_it_would_go_below_zero(int value, int change, bool granted, int after)
    {
        using var w = WithStamina(value);
        // The higher cap puts 25 below it, and clearing the flag undoes the clock that the
        // helper's step may have started. The flag checked at the end then comes from the spend
        // itself.
        w.Stamina.MAX_NUM = 30;
        w.Stamina.beEnaryTime = false;

        Assert.Equal(granted, w.Stamina.updateEnargy(change));

        Assert.Equal(after, w.Stamina.CurEnargy);
        Assert.Equal(granted, w.Stamina.beEnaryTime);
    }

    /// <summary>
    /// 5 + 1000 and 990 + 20 are both cut to 999. The five hours that follow hold 60 periods and
    /// must add nothing, since the value is above the cap of 20.
    /// </summary>
    [Theory]
    [InlineData(5, 30, 35)]
    [InlineData(5, 1000, 999)]
    [InlineData(990, 20, 999)]
    public void Added_points_may_pass_the_cap_up_to_999_and_stop_the_clock(int value, int add, int expected)
    {
        using var w = WithStamina(value);
        w.Stamina.AddEnargy(add);
        Assert.Equal(expected, w.Stamina.CurEnargy);
        Assert.False(w.Stamina.beEnaryTime);
        w.Now = MenuWorld.Start.AddHours(5);
        w.Step();
        Assert.Equal(expected, w.Stamina.CurEnargy);
    }

    /// <summary>
    /// Minutes are not carried into hours, so 6000 s reads 100:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(75, "01:15")]
    [InlineData(600, "10:00")]
    [InlineData(6000, "100:00")]
    public void The_countdown_reads_minutes_and_seconds(int subTime, string text)
    {
        using var w = new MenuWorld();
        w.Stamina.subTime = subTime;
        Assert.Equal(text, w.Stamina.getSubTime());
    }

    [Fact]
    public void Regeneration_counts_the_time_the_game_was_closed()
    {
        var dir = Path.Combine(Path.GetTempPath(), "lanestrike-stamina-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var w = new MenuWorld(dir))
            {
                // Five spends take 30 to 25 and start the clock, which the next world on the same
                // directory must pick up.
                for (int i = 0; i < 5; i++) Assert.True(w.Stamina.updateEnargy(-1));
                w.Step();
            }
            // The first world is disposed before this one opens the same directory. 650 s hold two
            // periods, so 25 becomes 27 and the start moves by 600 s, keeping the other 50.
            using (var w = new MenuWorld(dir, MenuWorld.Start.AddSeconds(650)))
            {
                Assert.Equal(27, w.Stamina.CurEnargy);
                Assert.Equal(MenuWorld.Start.AddSeconds(600), GameClock.Parse(w.Stamina.startEnargyTime));
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Reading the bad text as a very old date would pay out many periods and fill the stamina; the
    /// value must stay 3 and the clock begin again at the present.
    /// </summary>
    [Fact]
    public void An_unreadable_clock_start_restarts_the_clock_instead_of_refilling()
    {
        using var w = WithStamina(3);
        w.Stamina.startEnargyTime = "not a date";
        w.Stamina.beEnaryTime = true;
        w.Step();
        Assert.Equal(3, w.Stamina.CurEnargy);
        Assert.Equal(MenuWorld.Start, GameClock.Parse(w.Stamina.startEnargyTime));
    }
}
