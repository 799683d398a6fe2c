namespace Lanestrike.Smoke;

/// <summary>
/// Level 14 entered at its first arena with D held into it and let go beside the raised board: the
/// arena's enemies climb to the ship on the board and wear its health down, on screen.
/// </summary>
public sealed class GuardShipRun() : WindowRun("guard-ship", Level(14, Frames, "--enter-arena", "1"), "200 key D\n640 keyup D\n", controlFrames: new[] { WalkInFrame })
{
    public const int Frames = 1000;

    /// <summary>Early in the walk in: the view has not yet come to where the last frame shows the ship.</summary>
    public const int WalkInFrame = 210;

    /// <summary>The hull's teal, lit or in shade; a warm page light greens it.</summary>
    public static bool Hull((byte R, byte G, byte B) p) => p.G > 110 && p.G > p.R + 50 && p.G >= p.B;
}

public sealed class GuardShipRunTests(GuardShipRun run) : IClassFixture<GuardShipRun>
{
    [WindowFact]
    public void TheArenasEnemiesReachTheShipOnTheRaisedBoardAndWearItsHealthDown()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.Equal("GameRun", report.GameState);
        var ship = report.Ship;
        Assert.NotNull(ship);
        Assert.False(ship!.Dead);
        Assert.Equal(20000f, ship.MaxHealth);
        Assert.True(ship.EnemiesNear > 0, "no enemy came to the ship");
        Assert.True(ship.Health < ship.MaxHealth, $"the ship is still at {ship.Health} of {ship.MaxHealth}");
        Assert.True(ship.Box is { Length: 4 }, "the ship is not in view");
        var box = ship.Box!;
        int hull = run.Count(box[0], box[1], box[0] + box[2], box[1] + box[3], GuardShipRun.Hull);
        Assert.True(hull > box[2] * box[3] / 8, $"only {hull} hull pixels in the ship's box {string.Join(",", box)}");
    }

    [WindowFact]
    public void The_hull_check_fails_on_that_box_before_the_ship_is_there()
    {
        var box = run.Report.Ship!.Box!;
        int hull = run.Frame(GuardShipRun.WalkInFrame).Count(box[0], box[1], box[0] + box[2], box[1] + box[3], GuardShipRun.Hull);
        Assert.True(hull <= box[2] * box[3] / 8, $"{hull} hull pixels in the box {string.Join(",", box)} before the view came to the ship");
    }
}
