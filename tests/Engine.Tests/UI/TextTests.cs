/*
 * Checks rich text parsing and line breaking without a renderer. RichText.Parse turns colour tags
 * into runs, and TextLayout.Break wraps runs to a width using the Measure function here, so
 * expected breaks can be worked out by hand.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.UI.Typography;

namespace Lanestrike.Engine.Tests.UI;

public class TextTests
{
    // The headless metric: CJK one em, other characters 0.55 em.
    private static Vector2 Measure(string s, float size) => new(s.Sum(ch => ch >= 0x2E80 ? size : size * 0.55f), size);

    /// <summary>
    /// Expected values join the runs with a bar, and a coloured run adds a colon and its RGBA hex.
    /// A nested colour returns to the outer one when closed, and bold and size tags vanish without
    /// splitting a run. An unknown colour keeps its opening tag as text, yet its closing tag is
    /// dropped.
    /// </summary>
    public static IEnumerable<object[]> Markup() => new[]
    {
        new object[] { "获得<color=#00FF21FF>100</color>金币", "获得|100:00FF21FF|金币" },
        new object[] { "<color='orange'>警告</color>", "警告:FFA500FF" },
        new object[] { "<color=red>a<color=\"blue\">b</color>c</color>", "a:FF0000FF|b:0000FFFF|c:FF0000FF" },
        new object[] { "<b>粗</b><size=30>大</size>", "粗大" },
        new object[] { "a<color=nope>b</color>", "a<color=nope>b" },
        new object[] { "x < y > z", "x < y > z" },
    };

    [Theory]
    [MemberData(nameof(Markup))]
    public void ColourTagsBecomeRunsAndAnythingElseStays(string text, string expected)
    {
        var runs = RichText.Parse(text);
        Assert.Equal(expected, string.Join("|", runs.Select(r => r.Color is { } c ? $"{r.Text}:{c.R8:X2}{c.G8:X2}{c.B8:X2}{c.A8:X2}" : r.Text)));
    }

    /// <summary>
    /// At size 10 a Latin character is 5.5 wide and a CJK one 10. Seven letters take 38.5 of 40 and
    /// an eighth would make 44, so the long word splits every seven.
    /// </summary>
    [Theory]
    [InlineData("the quick brown fox", 60, "the quick|brown fox")]
    [InlineData("点击领取今日奖励", 50, "点击领取今|日奖励")]
    [InlineData("每日签到，领取奖励", 50, "每日签到，|领取奖励")]
    [InlineData("第一行\n第二行", 500, "第一行|第二行")]
    [InlineData("supercalifragilistic", 40, "superca|lifragi|listic")]
    [InlineData("赢得 100 金币", 500, "赢得 100 金币")]
    public void LinesBreakBetweenWordsOrAnyTwoCjkCharacters(string text, float width, string expected)
    {
        var lines = TextLayout.Break(new[] { new TextRun(text, null) }, 10, width, true, Measure);
        Assert.Equal(expected, string.Join("|", lines.Select(l => l.Text)));
        // A line that ends in a full-width comma is allowed to run past the width.
        Assert.All(lines, l => Assert.True(l.Width <= width || l.Text.EndsWith('，'), $"'{l.Text}' is {l.Width} wide"));
    }

    [Fact]
    public void ColouredRunsKeepTheirColourAcrossALineBreak()
    {
        var runs = RichText.Parse("获得<color=#00FF21FF>一二三四</color>");
        var lines = TextLayout.Break(runs, 10, 40, true, Measure);
        // Four glyphs fill the width of 40, so the break falls inside the coloured run and its
        // remainder must carry the colour over.
        Assert.Equal("获得一二|三四", string.Join("|", lines.Select(l => l.Text)));
        Assert.Equal(Color.FromBytes(0, 255, 33), lines[1].Runs[0].Color);
        Assert.Null(lines[0].Runs[0].Color);
    }
}
