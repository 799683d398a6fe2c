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

/// <summary>
/// Level 3 from just before its second arena, the finishing gauge full and the finisher unlocked: a few
/// steps up to the building in the arena, then a tap on the finisher. Each run ends at its own moment.
/// </summary>
public class FinisherRun(string name, int frames, bool tap = true) : WindowRun(name, Level(3, frames, "--enter-arena", "2", "--full-fatal"), Script(tap), FinisherUnlocked)
{
    /// <summary>The finisher button's centre in a 1280×720 window: 65 and 125 HUD units in from the top-right corner of a 960-unit HUD.</summary>
    public const int ButtonX = 1193, ButtonY = 167;

    public const int TapFrame = 365;

    private static string Script(bool tap)
        => $"200 key D\n{TapFrame - 5} keyup D\n" + (tap ? $"{TapFrame} down {ButtonX} {ButtonY}\n{TapFrame + 3} up {ButtonX} {ButtonY}\n" : "");

    /// <summary>The hero's finisher opens at his third stage.</summary>
    private static void FinisherUnlocked(string dataDir) => SeededProgress.PastFirstLevels(dataDir, heroLevel: 10, heroStage: 3);
}

public sealed class FinisherTintRun() : FinisherRun("finisher-tint", TapFrame + 60);

public sealed class FinisherRubbleRun() : FinisherRun("finisher-rubble", RubbleFrame)
{
    public const int RubbleFrame = TapFrame + 180;
}

/// <summary>The same walk without the tap, to the same frame: the building still stands.</summary>
public sealed class FinisherUntouchedRun() : FinisherRun("finisher-untouched", FinisherRubbleRun.RubbleFrame, tap: false);

public sealed class FinisherRunTests(FinisherTintRun tint, FinisherRubbleRun rubble, FinisherUntouchedRun untouched)
    : IClassFixture<FinisherTintRun>, IClassFixture<FinisherRubbleRun>, IClassFixture<FinisherUntouchedRun>
{
    private static bool Violet((byte R, byte G, byte B) p) => p.B > p.R + 30 && p.B > p.G + 80;

    [WindowFact]
    public void The_finisher_tints_the_sky_and_the_level_comes_back_to_its_own_look()
    {
        tint.AssertClean();
        Assert.Equal("FatalSkill", tint.Report.Hero?.State);
        Assert.False(tint.Report.WorldObjects!.BlackScreen);
        var sky = tint.Report.WorldObjects.SkyTint!;
        var want = Lanestrike.Content.WorldObjects.HeroWorldEffects.Tint;
        Assert.Equal(new[] { want.R, want.G, want.B }, sky, new FloatNear(0.02f));
        // Above the road, between the HUD's corners; 42256 here, 0 in the runs after the tint and without the tap.
        int violet = tint.Count(340, 0, 1130, 300, Violet);
        Assert.True(violet > 20000, $"only {violet} violet pixels above the road");
        foreach (var plain in new WindowRun[] { rubble, untouched })
        {
            int left = plain.Count(340, 0, 1130, 300, Violet);
            Assert.True(left < 1000, $"{plain.Name}: {left} violet pixels above the road");
        }
    }

    [WindowFact]
    public void The_finisher_topples_the_building_beside_the_hero()
    {
        rubble.AssertClean();
        untouched.AssertClean();
        Assert.Equal(1, rubble.Report.WorldObjects!.BrokenBuildings);
        Assert.Equal(0, untouched.Report.WorldObjects!.BrokenBuildings);
        var box = untouched.Report.WorldObjects.BuildingBox;
        Assert.True(box is { Length: 4 }, "the building is not in view");
        Assert.Equal(box, rubble.Report.WorldObjects.BuildingBox);
        // The upper half of where the tower stood: the tower in one frame, what lies behind it in the other.
        int x0 = box![0], y0 = box[1], x1 = box[0] + box[2], y1 = box[1] + box[3] / 2;
        int changed = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var (a, b) = (rubble.Image[x, y], untouched.Image[x, y]);
                if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60) changed++;
            }
        float share = changed / (float)Math.Max(1, (x1 - x0) * (y1 - y0));
        Assert.True(share > 0.4f, $"only {share:P0} of the tower's place changed");
    }

    private sealed class FloatNear(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;
        public int GetHashCode(float f) => 0;
    }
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
        // The run without the tap is the control: 89 % of this box shows the door there, none here.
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
        // The run with the tap is the control: 0 % of the box shows the door there, 89 % here.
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
public sealed class RaisedBoardRun() : WindowRun("raised-board", Level(4, Frames), Script(Frames, swingsFrom: 1000))
{
    public const int Frames = 2400;

    public static string Script(int frames, int swingsFrom = 500)
    {
        var lines = new List<string> { "200 key D" };
        for (int f = 300; f < frames - 20; f += 45) lines.Add($"{f} key W\n{f + 2} keyup W");
        for (int f = swingsFrom; f < frames - 20; f += 30) lines.Add($"{f + 10} key J\n{f + 12} keyup J");
        return string.Join("\n", lines) + "\n";
    }
}

/// <summary>
/// Level 4 from just before its raised-board arena, the same jumps and swings as the whole-road run: it
/// ends while an enemy hops the springboard up onto the raised board, at the top of its arc.
/// </summary>
public sealed class SpringboardAirRun() : WindowRun("springboard-air", Level(4, Frames, "--enter-arena", "1"), RaisedBoardRun.Script(Frames), controlFrames: new[] { OpeningFrame })
{
    public const int Frames = 572;

    /// <summary>The level's opening, before any enemy has come.</summary>
    public const int OpeningFrame = 210;
}

public sealed class RaisedBoardRunTests(RaisedBoardRun run, SpringboardAirRun air) : IClassFixture<RaisedBoardRun>, IClassFixture<SpringboardAirRun>
{
    [WindowFact]
    public void EnemiesRideTheSpringboardsOfTheRaisedBoardArena()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.NotNull(report.WorldObjects);
        Assert.True(report.WorldObjects!.EnemiesRode >= 1, $"no enemy rode a springboard; the hero came {report.Hero?.Travelled} along the road");
    }

    [WindowFact]
    public void The_last_frame_shows_an_enemy_in_the_air_over_the_springboard()
    {
        air.AssertClean();
        var objects = air.Report.WorldObjects!;
        Assert.True(objects.EnemiesRiding >= 1, "no enemy is riding a springboard in the last frame");
        // Feet above the road and above the raised board alike.
        float lift = Lanestrike.Content.WorldObjects.RaisedBoardArena.RaisedHeight + 0.3f;
        Assert.True(objects.RiderFeetY > lift, $"the rider's feet are at {objects.RiderFeetY}");
        var box = objects.RiderBox ?? throw new Xunit.Sdk.XunitException("the rider is not in view");
        int body = air.Count(box[0], box[1], box[0] + box[2], box[1] + box[3], DarkBody);
        Assert.True(body > box[2] * box[3] / 10, $"only {body} pixels of the rider's dark body in its box");
        int before = air.Frame(SpringboardAirRun.OpeningFrame).Count(box[0], box[1], box[0] + box[2], box[1] + box[3], DarkBody);
        Assert.True(before <= box[2] * box[3] / 10, $"{before} dark pixels in the rider's box before any enemy came");
    }

    private static bool DarkBody((byte R, byte G, byte B) p) => p.R < 60 && p.G < 60 && p.B < 70;
}
