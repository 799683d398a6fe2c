/*
 * Checks how DoDialogAni reveals a ten-character string in its Text, letter group by letter group
 * or at once. Line builds an inactive object, the test activates it, and Readings samples the text
 * once per print interval. The remaining cases cover finishing from outside, replacing the string
 * and printing under a game pause.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Guide;

/// <summary>A line printed a few letters at a time, or shown whole.</summary>
public class DialogTextTests
{
    private const float Dt = 1f / 60f;

    /// <summary>
    /// Returns the line still inactive, so its fields are set before any hook runs; the caller must
    /// activate it.
    /// </summary>
    private static DoDialogAni Line(DialogEnum kind, int perStep, bool ignoreTime = false)
    {
        var o = new SceneObject("line", new RectTransform());
        o.SetActive(false);
        var line = o.AddComponent<DoDialogAni>();
        line.dialogTX = o.AddComponent<Text>();
        (line.dialogEnum, line.dialogIndex, line.intervalTime, line.ignoreTime, line.dialogStr) = (kind, perStep, 0.1f, ignoreTime, "0123456789");
        return line;
    }

    /// <summary>The text after each of the first steps, one reading per interval.</summary>
    private static List<string> Readings(GameWorld g, DoDialogAni line, int steps)
    {
        var seen = new List<string>();
        for (int i = 0; i < steps; i++)
        {
            // Six frames of 1/60 s make 0.1 s, the intervalTime set in Line, so a reading covers
            // one print step.
            g.Step(6, Dt);
            seen.Add(line.dialogTX!.Content);
        }
        return seen;
    }

    [Fact]
    public void Ten_letters_three_a_step_show_3_6_9_then_the_whole_text()
    {
        using var g = new GameWorld();
        var line = Line(DialogEnum.Dialog_Word, 3);
        line.SceneObject.SetActive(true);
        g.Step(1, Dt);
        Assert.True(line.showDialogAni);

        // Three letters a step give 3, 6 and 9; the fourth step would reach 12 and stops at the
        // tenth letter. The fifth reading shows that the text then holds.
        Assert.Equal(["012", "012345", "012345678", "0123456789", "0123456789"], Readings(g, line, 5));
        Assert.False(line.showDialogAni);
    }

    [Fact]
    public void No_letters_a_step_stays_empty_until_finished_from_outside()
    {
        using var g = new GameWorld();
        var line = Line(DialogEnum.Dialog_Word, 0);
        line.SceneObject.SetActive(true);
        Assert.All(Readings(g, line, 4), t => Assert.Equal("", t));

        line.SetDialogOver();
        Assert.Equal("0123456789", line.dialogTX!.Content);
        // Half a second is five more intervals, enough to show that a finished line is not printed
        // over again.
        g.Step(30, Dt);
        Assert.Equal("0123456789", line.dialogTX.Content);
        Assert.False(line.showDialogAni);
    }

    [Fact]
    public void The_whole_kind_shows_at_once_and_a_new_line_starts_over()
    {
        using var g = new GameWorld();
        var line = Line(DialogEnum.Dialog_All, 1);
        line.SceneObject.SetActive(true);
        g.Step(1, Dt);
        Assert.Equal("0123456789", line.dialogTX!.Content);

        line.SetDialogStr("新的一句");
        // The old text is cleared within the call itself, and the new one appears with the next
        // frame.
        Assert.Equal("", line.dialogTX.Content);
        g.Step(1, Dt);
        Assert.Equal("新的一句", line.dialogTX.Content);
    }

    [Theory]
    [InlineData(true, "012")]
    [InlineData(false, "")]
    public void While_the_game_stands_still_only_a_line_that_ignores_time_prints(bool ignoreTime, string after)
    {
        using var g = new GameWorld();
        // The pause is static state, so it is taken before the line starts and given back at the
        // end.
        TimeScale.SetPause(true);
        var line = Line(DialogEnum.Dialog_Word, 3, ignoreTime);
        line.SceneObject.SetActive(true);
        g.Step(1, Dt);
        Assert.Equal(after, Readings(g, line, 1)[0]);
        TimeScale.SetPause(false);
    }
}
