/*
 * Tests how hero stats become bars and texts. Small level and star tables built by the two helpers
 * go through Prosperity.HeroRows, and the rows it returns are then formatted by the text and fill
 * methods, with no game running. The last test boots the hero menu and checks the same display on
 * the real view.
 */
using Lanestrike.Core;
using Lanestrike.Menus.Heroes;

namespace Lanestrike.Game.Tests.Menus.Heroes;

public class StatViewTests
{
    /// <summary>
    /// Attack is a tenth of life, and the same cap goes into each row. Levels are dictionary keys,
    /// so a repeated level would throw.
    /// </summary>
    private static Dictionary<int, Hero_Data> Levels(int cap, params (int Level, int Life, float Crit)[] rows)
        => rows.ToDictionary(r => r.Level, r => new Hero_Data { level = r.Level, life = r.Life, atk = r.Life / 10, critRate = r.Crit, levelLimit = cap });

    /// <summary>
    /// Stars are numbered from 1 by position, so the second tuple is the bonus of star 2.
    /// </summary>
    private static List<StarProperty> Stars(params (ProptyType Type, float Add)[] rows)
        => rows.Select((r, i) => new StarProperty { Star = i + 1, addNum = 1f, type = r.Type, addPropty = r.Add }).ToList();

    [Fact]
    public void A_second_star_critical_bonus_of_five_on_a_five_percent_hero_shows_ten_percent()
    {
        // Level 1 at star 2. The star adds percentage points: 5% + 5 reads 10%, and level 2's 6% +
        // 5 is 11%, hence +1%.
        var rows = Prosperity.HeroRows(1, 2, Stars((ProptyType.None, 0), (ProptyType.暴击, 5)), Levels(2, (1, 1000, 0.05f), (2, 1100, 0.06f)));

        Assert.Equal("10%", Prosperity.CurrentText(rows[2]));
        Assert.Equal("+1%", Prosperity.IncreaseText(rows[2]));
        Assert.Equal(("1000", "+100"), (Prosperity.CurrentText(rows[0]), Prosperity.IncreaseText(rows[0])));
        // A bar fills by the current value over the value at the cap level, here 1000 of 1100.
        Assert.Equal(1000f / 1100f, Prosperity.Fill(rows[0].Current, rows[0].Top), 4);
    }

    [Fact]
    public void At_the_cap_next_equals_current_and_every_increase_is_empty()
    {
        // Level 2 is the cap itself, so there is no further row to compare with.
        var rows = Prosperity.HeroRows(2, 1, Stars((ProptyType.None, 0)), Levels(2, (1, 1000, 0.05f), (2, 1100, 0.06f)));

        Assert.All(rows, r => Assert.Equal("", Prosperity.IncreaseText(r)));
        Assert.All(rows, r => Assert.Equal(r.Current, r.Next));
    }

    /// <summary>
    /// A gain of 0.6 leaves the text empty, while a gain of exactly 1 is shown.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000.6, "")]
    [InlineData(1000, 1001, "+1")]
    public void An_increase_under_one_shows_nothing(double now, double next, string expected)
        => Assert.Equal(expected, Prosperity.IncreaseText(new Prosperity.StatRow(now, next, 2000, false)));

    [Fact]
    public void No_star_rows_or_a_missing_cap_row_leave_the_bars_empty_instead_of_failing()
    {
        // Three gaps in the data: no star rows, no row for level 7, and a cap of 5 without a row
        // of its own. The first two give no rows at all; the third still gives rows, but with an
        // empty bar.
        Assert.Empty(Prosperity.HeroRows(1, 1, new List<StarProperty>(), Levels(2, (1, 1000, 0.05f))));
        Assert.Empty(Prosperity.HeroRows(1, 7, Stars((ProptyType.None, 0)), Levels(2, (1, 1000, 0.05f))));
        var noCap = Prosperity.HeroRows(1, 1, Stars((ProptyType.None, 0)), Levels(5, (1, 1000, 0.05f)));
        Assert.Equal(0f, Prosperity.Fill(noCap[0].Current, noCap[0].Top));
    }

    [Fact]
    public void The_shipped_hero_view_draws_six_star_slots_and_glows_below_the_cap()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        // Stage 6 is what lights all six star slots checked below.
        w.Record._savePlayers[0].stageI = 6;
        var screen = w.OpenScreen();
        screen.OnClickOpenLevelUp();
        w.Step(60);
        var view = screen.panelZorvaneUpdate!.prosperity!;

        view.UpdataProsperity();

        Assert.All(view.star, s => Assert.True(s!.GetChild(0).SceneObject.ActiveSelf));
        Assert.Equal("", view.textProsperity[0]!.Content);
        Assert.True(view.effectLine[0]!.ActiveSelf);
    }
}
