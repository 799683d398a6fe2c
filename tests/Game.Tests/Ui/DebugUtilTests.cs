/*
 * Checks how DebugUtil writes to the engine's log, by collecting the entries that the world's
 * MessageLogged event raises. Debug adds none, Info and Error add one each, and Except joins a
 * caller's text with details of an exception.
 */
using Lanestrike.Engine.Logging;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class DebugUtilTests
{
    [Fact]
    public void LevelledLinesReachTheEngineLogOnce_DebugIsSilent()
    {
        using var g = new GameWorld();
        var lines = new List<LogEntry>();
        g.World.Log.MessageLogged += lines.Add;
        DebugUtil.Debug("nothing");
        Assert.Empty(lines);
        DebugUtil.Info("hello", false);
        var line = Assert.Single(lines);
        Assert.Equal(LogLevel.Info, line.Level);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d \[INFO\]: hello\n$", line.Message);
        // The true argument adds the caller's source file name to the entry.
        DebugUtil.Error("bad", true);
        Assert.Equal(2, lines.Count);
        Assert.Contains("源文件：DebugUtilTests.cs", lines[1].Message);
    }

    [Fact]
    public void ExceptReportsTheOuterMessageAndTheInnermostStack()
    {
        using var g = new GameWorld();
        var lines = new List<LogEntry>();
        g.World.Log.MessageLogged += lines.Add;
        Exception caught;
        // The second throw is there for C#'s definite assignment: without it, caught could be
        // unassigned when Except reads it.
        try { ThrowNested(); throw new InvalidOperationException(); }
        catch (Exception e) { caught = e; }
        DebugUtil.Except(caught, "while loading");
        var line = Assert.Single(lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains("[EXCEPTION]: while loading\nouter", line.Message);
        Assert.Contains(nameof(Innermost), line.Message);
    }

    /// <summary>
    /// Builds three levels, outer around middle around the FormatException, so the outer message
    /// and the innermost stack come from different exceptions.
    /// </summary>
    private static void ThrowNested()
    {
        try
        {
            try { Innermost(); }
            catch (Exception e) { throw new InvalidOperationException("middle", e); }
        }
        catch (Exception e) { throw new InvalidOperationException("outer", e); }
    }

    private static void Innermost() => throw new FormatException("deepest");
}
