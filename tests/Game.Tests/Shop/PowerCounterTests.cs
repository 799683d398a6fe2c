/*
 * Checks the fighter-power count-up, first as a bare sequence of numbers and then inside the
 * PanelPower pop-up. The sequence tests run PowerCounter.Run to its end with a fixed frame time
 * and collect the values it shows. The pop-up tests open the panel in a MenuWorld and read the
 * number back from the digit images.
 */
using Lanestrike.Core;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Shop;

public class PowerCounterTests
{
    /// <summary>
    /// One MoveNext stands for one frame of 1/60 second, so the number of values collected also
    /// measures how long the count takes.
    /// </summary>
    private static List<int> Count(int from, int to)
    {
        var shown = new List<int>();
        var run = PowerCounter.Run(from, to, () => 1f / 60f, shown.Add);
        while (run.MoveNext()) { }
        return shown;
    }

    /// <summary>
    /// Three steps of 3 reach 1009; the last step is cut to 1 so that the count lands on 1010 and
    /// does not overshoot to 1012.
    /// </summary>
    [Fact]
    public void A_small_rise_steps_by_three_and_shortens_the_last_step()
        => Assert.Equal(new[] { 1003, 1006, 1009, 1010 }, Count(1000, 1010));

    [Fact]
    public void A_large_rise_takes_about_seven_tenths_of_a_second()
    {
        var steps = Count(1000, 3100);
        // A rise of 2100 in steps of 50 takes 42 frames, and 42/60 is 0.7 seconds.
        Assert.Equal(42, steps.Count);
        Assert.All(steps.Zip(steps.Skip(1)), p => Assert.Equal(50, p.Second - p.First));
    }

    [Fact]
    public void A_fall_counts_down_and_shows_the_down_arrow()
    {
        bool? rising = null;
        var shown = new List<int>();
        var run = PowerCounter.Run(2000, 1990, () => 1f / 60f, shown.Add, r => rising = r);
        while (run.MoveNext()) { }
        Assert.False(rising);
        Assert.Equal(new[] { 1997, 1994, 1991, 1990 }, shown);
    }

    [Fact]
    public void The_pop_up_counts_to_the_current_heros_new_power_and_closes_itself()
    {
        using var w = new MenuWorld();
        var pop = w.Open<PanelPower>(EnumUIType.PanelPower);
        w.Data.GetPower();
        int now = DataManager.fighterPower[w.Data.curPlayerI];

        pop.SwitchPower(now - 100);
        w.Step(60);

        Assert.Equal(now, pop.powerNumNow);
        Assert.True(pop.objUpPower!.ActiveSelf);
        // The images run from the lowest digit to the highest, hence the Reverse, and a sprite's
        // index in spriteNum is the digit it draws.
        var digits = pop.imgFightNum.Where(i => i!.SceneObject.ActiveSelf).Select(i => Array.IndexOf(pop.spriteNum, i!.Sprite)).Reverse();
        Assert.Equal(now.ToString(), string.Concat(digits));
        w.Step(40);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelPower));
    }

    /// <summary>
    /// A value too long for six places shows as 999999, not as its first or last six digits. Zero
    /// lights no digit at all.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(7, "7")]
    [InlineData(1234567, "999999")]
    public void The_digits_show_at_most_six_places_and_nothing_for_zero(int value, string shown)
    {
        using var w = new MenuWorld();
        var pop = w.Open<PanelPower>(EnumUIType.PanelPower);
        pop.powerNumNow = value;
        pop.UpdatePower();
        var digits = pop.imgFightNum.Where(i => i!.SceneObject.ActiveSelf).Select(i => Array.IndexOf(pop.spriteNum, i!.Sprite)).Reverse();
        Assert.Equal(shown, string.Concat(digits));
    }
}
