/*
 * Pins down how command-line arguments become an AppOptions value, without starting the App or
 * opening a window. AppOptions.Parse gets the arguments and a function that looks up environment
 * variables, so the results do not depend on the machine. The tests cover the values read, the
 * defaults, the refusals and the screenshot file names. They also ask the parsed options which
 * frames get shaded, and check that wait conditions in an input script are ones the game knows.
 */
using Lanestrike.App;

namespace Lanestrike.Smoke;

public sealed class AppOptionsTests
{
    /// <summary>
    /// Answers for HOME and returns null for the rest, as if unset, so the default data folder
    /// comes out the same on any machine.
    /// </summary>
    private static string? NoEnvironment(string name) => name == "HOME" ? "/home/player" : null;

    [Fact]
    public void EveryOptionIsRead()
    {
        var o = AppOptions.Parse(new[]
        {
            "--fullscreen", "--size", "1920x1080", "--font", "/f.ttf", "--data-dir", "/tmp/d", "--frames", "12",
            "--screenshot", "shots/s.png", "--screenshot-at", "5", "--screenshot-at", "9", "--input-script", "in.txt", "--headless", "--scene", "Level 1", "--older-menus", "--full-fatal",
        }, NoEnvironment);
        Assert.True(o.OlderMenus);
        Assert.True(o.FullFatal);
        Assert.True(o.Fullscreen);
        Assert.Equal((1920, 1080), (o.Width, o.Height));
        Assert.Equal("/f.ttf", o.FontPath);
        Assert.Equal("/tmp/d", o.DataDirectory);
        Assert.Equal(12, o.Frames);
        Assert.Equal("shots/s.png", o.ScreenshotPath);
        Assert.Equal(new[] { 5, 9 }, o.ScreenshotFrames);
        // The frame goes between name and extension and the folder stays: shots/s.png at frame 5
        // gives shots/s-at-5.png.
        Assert.Equal(Path.Combine("shots", "s-at-5.png"), AppOptions.FrameScreenshotPath(o.ScreenshotPath!, 5));
        Assert.Equal("in.txt", o.InputScriptPath);
        Assert.True(o.Headless);
        Assert.Equal("Level 1", o.Scene);
        // An arena without a level is refused, yet here the arena comes first, so the pair can
        // only be judged once the whole list is read.
        var arena = AppOptions.Parse(new[] { "--enter-arena", "2", "--enter-level", "25", "--with-story" }, NoEnvironment);
        Assert.Equal((25, 2, true), (arena.EnterLevel, arena.EnterArena, arena.WithStory));
        // 9 is the highest index accepted; 10 and -1 are refused below.
        Assert.Equal(9, AppOptions.Parse(new[] { "--boss-index", "9" }, NoEnvironment).BossIndex);
    }

    [Fact]
    public void DefaultsAreAWindowOf1280x720AndTheXdgDataFolder()
    {
        var o = AppOptions.Parse(Array.Empty<string>(), NoEnvironment);
        Assert.False(o.Fullscreen || o.Headless);
        Assert.Equal((1280, 720), (o.Width, o.Height));
        Assert.Null(o.Frames);
        Assert.False(o.OlderMenus || o.FullFatal);
        Assert.Equal("/home/player/.local/share/lanestrike", o.DataDirectory);
        // The later of the two options wins.
        Assert.False(AppOptions.Parse(new[] { "--fullscreen", "--windowed" }, NoEnvironment).Fullscreen);
    }

    [Fact]
    public void FramesMayCountFromTheInputScriptsLastWaitWhenThereIsAScript()
    {
        // Frames counted from the wait and frames counted from the start go into separate
        // properties, so Frames stays null here while both kinds of screenshot sit side by side.
        var o = AppOptions.Parse(new[] { "--frames", "wait+40", "--screenshot", "s.png", "--screenshot-at", "wait+3", "--screenshot-at", "7", "--input-script", "in.txt" }, NoEnvironment);
        Assert.Equal((null, 40), (o.Frames, o.FramesAfterWait));
        Assert.Equal(new[] { 3 }, o.ScreenshotFramesAfterWait);
        Assert.Equal(new[] { 7 }, o.ScreenshotFrames);
        Assert.Equal("s-at-wait+3.png", AppOptions.FrameAfterWaitScreenshotPath("s.png", 3));
        // Without a script there is no wait to count from.
        var e = Assert.Throws<ArgumentException>(() => AppOptions.Parse(new[] { "--frames", "wait+40" }, NoEnvironment));
        Assert.Contains("--input-script", e.Message);
    }

    [Theory]
    [InlineData("qte-button", true)]
    [InlineData("panel:PanelMain", true)]
    [InlineData("panel:PanelNowhere", false)]
    [InlineData("enemies-near:2", true)]
    [InlineData("finisher-ready", true)]
    [InlineData("boss-airborne", true)]
    [InlineData("vortex-holds", true)]
    [InlineData("enemies-near:0", false)]
    [InlineData("enemies-near:two", false)]
    [InlineData("sunrise", false)]
    public void AScriptWaitsOnlyForAStateTheGameKnows(string condition, bool known)
    {
        // Parsing is put off into a delegate so that either branch below can catch what it throws.
        var parse = () => ScriptConditions.Checked(Lanestrike.Engine.Input.InputScript.Parse($"5 wait {condition} 10\n"));
        if (known) Assert.Null(Record.Exception(parse));
        else Assert.Contains(condition, Assert.Throws<FormatException>(parse).Message);
    }

    /// <summary>
    /// Frame 40 is kept by --screenshot-at and frame 100 as the last one. Each span is twelve
    /// frames including the kept one: 29 to 40 and 89 to 100, so 28, 41 and 88 fall just outside.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(28, false)]
    [InlineData(29, true)]
    [InlineData(40, true)]
    [InlineData(41, false)]
    [InlineData(88, false)]
    [InlineData(89, true)]
    [InlineData(100, true)]
    public void ShadingOnlyTheShotsShadesEachKeptFrameAndTheTwelveUpToIt(int frame, bool shaded)
    {
        var o = AppOptions.Parse(new[] { "--shade-shots-only", "--frames", "100", "--screenshot", "s.png", "--screenshot-at", "40" }, NoEnvironment);
        Assert.Equal(shaded, o.Shades(frame));
        Assert.True(AppOptions.Parse(new[] { "--frames", "100" }, NoEnvironment).Shades(frame), "without the option every frame is shaded");
        Assert.False(AppOptions.Parse(new[] { "--shade-shots-only", "--frames", "100" }, NoEnvironment).Shades(frame), "a run keeping no frame shades none");
    }

    /// <summary>
    /// A null sinceWait means the wait has not held yet, so no span can be placed. With the same
    /// twelve-frame span, wait+4 covers 0 to 4 and wait+20 covers 9 to 20, which leaves 5 between
    /// them. A frame being saved is shaded regardless.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(0, false, true)]
    [InlineData(1, false, true)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(20, false, true)]
    [InlineData(null, true, true)]
    public void FramesKeptAfterAWaitAreShadedOnceItHeldAndAFrameSavedNowAlwaysIs(int? sinceWait, bool savedNow, bool shaded)
    {
        var o = AppOptions.Parse(new[] { "--shade-shots-only", "--input-script", "s.txt", "--frames", "wait+20", "--screenshot", "s.png", "--screenshot-at", "wait+4" }, NoEnvironment);
        Assert.Equal(shaded, o.Shades(500, sinceWait, savedNow));
    }

    /// <summary>
    /// A relative or empty XDG_DATA_HOME is ignored and the folder under HOME is used.
    /// </summary>
    [Theory]
    [InlineData("/data/xdg", "/data/xdg/lanestrike")]
    [InlineData("relative/xdg", "/home/player/.local/share/lanestrike")]
    [InlineData("", "/home/player/.local/share/lanestrike")]
    public void DataFolderFollowsXdgOnlyWhenAbsolute(string xdg, string expected)
        => Assert.Equal(expected, AppOptions.DefaultDataDirectory(n => n == "XDG_DATA_HOME" ? xdg : NoEnvironment(n)));

    /// <summary>
    /// Some values here are fine in themselves: --screenshot-at 5, --enter-arena 2 and --with-story
    /// are accepted above beside other options and refused alone. In "--frames --headless" the next
    /// option must not be taken as the frame count.
    /// </summary>
    [Theory]
    [InlineData("--size", "1280")]
    [InlineData("--size", "12x10")]
    [InlineData("--size", "-1280x720")]
    [InlineData("--size", "1280x720x3")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "--headless")]
    [InlineData("--screenshot-at", "0")]
    [InlineData("--screenshot-at", "5")]
    [InlineData("--frames", "wait+0")]
    [InlineData("--frames", "wait+")]
    [InlineData("--enter-level", "0")]
    [InlineData("--enter-level", "41")]
    [InlineData("--enter-arena", "0")]
    [InlineData("--enter-arena", "two")]
    [InlineData("--enter-arena", "2")]
    [InlineData("--with-story", null)]
    [InlineData("--step", "0")]
    [InlineData("--step", "1")]
    [InlineData("--seed", "one")]
    [InlineData("--open-panel", "PanelNowhere")]
    [InlineData("--open-panel", "None")]
    [InlineData("--boss-index", "10")]
    [InlineData("--boss-index", "-1")]
    [InlineData("--msaa", "4")]
    [InlineData("--bogus", "x")]
    [InlineData("--font", null)]
    public void BadArgumentsAreRefusedWithTheirName(string option, string? value)
    {
        // A null value puts the option last on the line with nothing after it.
        var args = value == null ? new[] { option } : new[] { option, value };
        // Assert.Throws wants exactly ArgumentException; a derived type such as
        // ArgumentOutOfRangeException would fail the test.
        var e = Assert.Throws<ArgumentException>(() => AppOptions.Parse(args, NoEnvironment));
        Assert.Contains(option, e.Message);
    }
}
