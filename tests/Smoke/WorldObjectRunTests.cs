namespace Lanestrike.Smoke;

/// <summary>
/// Level 3 with D held: the camera shows the door, the switch offers its button and holds the game,
/// a tap on the button (taps repeated until one lands) has the hero work the switch, the camera looks
/// at the door as it sinks, and the hero walks on through the doorway to the ice zone's switch.
/// </summary>
public sealed class DoorSwitchRun() : WindowRun("door-switch", Level(3, Frames), Script())
{
    public const int Frames = 1500;

    /// <summary>The mechanism button's centre in a 1280×720 window: 250 and 330 HUD units in from the bottom-right corner of a 960-unit HUD.</summary>
    public const int ButtonX = 947, ButtonY = 280;

    private static string Script()
    {
        var lines = new List<string> { "200 key D" };
        for (int f = 560; f <= 900; f += 85) lines.Add($"{f} down {ButtonX} {ButtonY}\n{f + 3} up {ButtonX} {ButtonY}");
        return string.Join("\n", lines) + "\n";
    }
}

/// <summary>The same walk without a tap: the game is held at the switch and the door still stands.</summary>
public sealed class DoorShutRun() : WindowRun("door-shut", Level(3, DoorSwitchRun.Frames), "200 key D\n")
{
    /// <summary>The door's cyan, lit or in shade.</summary>
    public static bool Cyan((byte R, byte G, byte B) p) => p.B > 140 && p.G > 110 && p.R < 120 && p.B > p.R + 60;

    /// <summary>The share of the door's shut box that shows the door's cyan.</summary>
    public static float DoorShare(WindowRun run)
    {
        var box = run.Report.WorldObjects?.DoorBox;
        Assert.True(box is { Length: 4 }, $"{run.Name}: the door is not in view");
        int count = run.Count(box![0], box[1], box[0] + box[2], box[1] + box[3], Cyan);
        return count / (float)Math.Max(1, box[2] * box[3]);
    }
}

/// <summary>Level 4 with D held: the hero walks into the pit before the first arena and is put back past it.</summary>
public sealed class PitRun() : WindowRun("pit", Level(4, Frames), "200 key D\n")
{
    public const int Frames = 700;
}

public sealed class DoorSwitchRunTests(DoorSwitchRun run) : IClassFixture<DoorSwitchRun>
{
    [WindowFact]
    public void TheSwitchOpensTheDoorAndTheHeroWalksThroughIt()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.NotNull(report.WorldObjects);
        Assert.True(report.WorldObjects!.DoorsOpen >= 1, "the door did not open");
        Assert.True(report.WorldObjects.SwitchesUsed >= 1, "no switch was used");
        // From the birth point at z 2 past the door at z 9.
        Assert.True(report.Hero is { Travelled: > 7.5f }, $"the hero came only {report.Hero?.Travelled} along the road");
    }

    [WindowFact]
    public void WhereTheDoorStoodTheRoadShowsThrough()
    {
        float share = DoorShutRun.DoorShare(run);
        Assert.True(share < 0.05f, $"{share:P0} of the doorway still shows the door");
    }
}

public sealed class DoorShutRunTests(DoorShutRun run) : IClassFixture<DoorShutRun>
{
    [WindowFact]
    public void WithoutTheButtonTheGameIsHeldAtTheSwitchAndTheDoorStands()
    {
        run.AssertClean();
        Assert.True(run.Report.Paused, "the switch did not hold the game");
        Assert.Equal(0, run.Report.WorldObjects!.DoorsOpen);
        float share = DoorShutRun.DoorShare(run);
        Assert.True(share > 0.25f, $"only {share:P0} of the doorway shows the door");
    }
}

public sealed class PitRunTests(PitRun run) : IClassFixture<PitRun>
{
    [WindowFact]
    public void TheHeroFallsInThePitIsHurtAndComesBackPastIt()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.True(report.Hero is { } hero && hero.Health < hero.MaxHealth, "the pit did not hurt the hero");
        // From z 2 to past the pit's far edge at z 10.3.
        Assert.True(report.Hero!.Travelled > 8.5f, $"the hero came only {report.Hero.Travelled} along the road");
    }
}

/// <summary>
/// Level 4 played on: D held, a jump every few steps and swings in the first arena, whose raised
/// board in the middle sends its enemies over the springboards to reach the hero.
/// </summary>
public sealed class RaisedBoardRun() : WindowRun("raised-board", Level(4, Frames), Script())
{
    public const int Frames = 2400;

    private static string Script()
    {
        var lines = new List<string> { "200 key D" };
        for (int f = 300; f < Frames - 20; f += 45) lines.Add($"{f} key W\n{f + 2} keyup W");
        for (int f = 1000; f < Frames - 20; f += 30) lines.Add($"{f + 10} key J\n{f + 12} keyup J");
        return string.Join("\n", lines) + "\n";
    }
}

public sealed class RaisedBoardRunTests(RaisedBoardRun run) : IClassFixture<RaisedBoardRun>
{
    [WindowFact]
    public void EnemiesRideTheSpringboardsOfTheRaisedBoardArena()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.NotNull(report.WorldObjects);
        Assert.True(report.WorldObjects!.EnemiesRode >= 1, $"no enemy rode a springboard; the hero came {report.Hero?.Travelled} along the road");
    }
}
