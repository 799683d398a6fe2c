namespace Lanestrike.Smoke;

/// <summary>
/// Level 12, a gadget road, with D held: the hero pushes the low crate into the tall one and climbs
/// both. One run stops on top of the tall crate, one carries on, tapping the mechanism button until
/// the platform has ridden him on.
/// </summary>
public class GadgetRoadRun(string name, int frames, int[]? controlFrames = null) : WindowRun(name, Level(12, frames), Script(), SeededProgress.PastFirstLevels, controlFrames)
{
    /// <summary>The level's opening, before the view has come to the crates.</summary>
    public const int OpeningFrame = 210;

    /// <summary>The mechanism button's centre in a 1280×720 window.</summary>
    public const int ButtonX = 947, ButtonY = 280;

    private static string Script()
    {
        var lines = new List<string> { "200 key D" };
        for (int f = 900; f <= 1400; f += 40) lines.Add($"{f} down {ButtonX} {ButtonY}\n{f + 3} up {ButtonX} {ButtonY}");
        return string.Join("\n", lines) + "\n";
    }

    /// <summary>The crates' wood, lit or in shade.</summary>
    public static bool Wood((byte R, byte G, byte B) p) => p.R > 140 && p.R > p.G + 50 && p.G > p.B + 20;
}

public sealed class GadgetClimbRun() : GadgetRoadRun("gadget-climb", 650, new[] { OpeningFrame });

public sealed class GadgetRideRun() : GadgetRoadRun("gadget-ride", 1500);

public sealed class GadgetRoadRunTests(GadgetClimbRun climb, GadgetRideRun ride) : IClassFixture<GadgetClimbRun>, IClassFixture<GadgetRideRun>
{
    [WindowFact]
    public void The_hero_pushes_the_low_crate_into_the_tall_one_and_stands_on_top_of_it()
    {
        climb.AssertClean();
        var report = climb.Report;
        Assert.Equal("GameRun", report.GameState);
        var gadgets = Assert.IsType<App.GadgetsState>(report.Gadgets);
        Assert.Equal(["SokobanReady", "SokobanMove", "ClimbWallLow", "ClimbWallHigh"], gadgets.StatesSeen);
        Assert.True(gadgets.HeroY > 2.5f, $"the hero stands at {gadgets.HeroY}, not on the tall crate");
        Assert.Equal(2, gadgets.CrateBoxes.Length);
        var tall = gadgets.CrateBoxes.MaxBy(b => b[3])!;
        int wood = climb.Count(tall[0], tall[1], tall[0] + tall[2], tall[1] + tall[3], GadgetRoadRun.Wood);
        Assert.True(wood > tall[2] * tall[3] / 3, $"only {wood} wood pixels in the tall crate's box {string.Join(",", tall)}");
        int before = climb.Frame(GadgetRoadRun.OpeningFrame).Count(tall[0], tall[1], tall[0] + tall[2], tall[1] + tall[3], GadgetRoadRun.Wood);
        Assert.True(before <= tall[2] * tall[3] / 3, $"{before} wood pixels in that box before the view came to the crates");
    }

    [WindowFact]
    public void The_hero_rolls_over_the_trench_works_the_switch_and_rides_the_platform_on()
    {
        ride.AssertClean();
        var report = ride.Report;
        Assert.Equal("GameRun", report.GameState);
        var gadgets = Assert.IsType<App.GadgetsState>(report.Gadgets);
        Assert.Contains("PlotRollLoop", gadgets.StatesSeen);
        Assert.Contains("Open0_Open", gadgets.StatesSeen);
        Assert.True(gadgets.Rode, "the hero never rode the platform");
        Assert.False(gadgets.Aboard, "the hero is still held by the platform");
        Assert.True(report.Hero is { Travelled: > 30f }, $"the hero came only {report.Hero?.Travelled} along the road");
    }
}
