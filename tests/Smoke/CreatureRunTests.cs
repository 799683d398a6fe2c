namespace Lanestrike.Smoke;

/// <summary>
/// Level 14 from just before its first arena (the page's other levels open on gadgets, a switch door
/// or the pet): the spider mother and her two guards come; she takes her post and throws exploding
/// spiders while the guards patrol. The closing report counts the creatures seen; the last frame
/// shows the mother, her guards and her spiders; a frame of the walk in, before they come, is the control.
/// </summary>
public sealed class SpiderMotherRun() : WindowRun("spider-mother", Level(14, Frames, "--enter-arena", "1"), Script, SeededProgress.PastFirstLevels, new[] { NoCreatureFrame })
{
    public const int Frames = 1100;
    public const int NoCreatureFrame = 210;

    // Into the arena and on past its trigger, so she posts herself by the far wall in view.
    private const string Script = "200 key D\n640 keyup D\n";
}

/// <summary>
/// Level 7 from just before its first arena, the hero tapping the attack button in bursts: the
/// super-elite red dog lunges, holds him with the struggle prompt up, and a burst of taps throws it off.
/// He steps back off the raised board's face first: a hero against a wall cannot be bitten.
/// </summary>
public sealed class DogBiteRun() : WindowRun("dog-bite", Level(7, Frames, "--enter-arena", "1"), Script(), SeededProgress.PastFirstLevels)
{
    public const int Frames = 1800;

    /// <summary>The HUD's attack button in the 1280 × 720 window: a tap on it is also a struggle tap.</summary>
    private const string Attack = "1166 606";

    // Bursts of ten taps every two seconds: between them the hero stands, so the dog's lunge can hold him.
    private static string Script()
        => "200 key D\n450 keyup D\n460 key A\n500 keyup A\n" + string.Concat(Enumerable.Range(0, 10).SelectMany(b => Enumerable.Range(0, 10).Select(k => 520 + 120 * b + 5 * k))
            .Select(f => $"{f} down {Attack}\n{f + 2} up {Attack}\n"));
}

internal static class CreaturePixels
{
    public static bool Violet((byte R, byte G, byte B) p) => p.B > 170 && p.R > 100 && p.B > p.R + 30 && p.G < 100;

    public static bool Rose((byte R, byte G, byte B) p) => p.R > 180 && p.G < 100 && p.B > 70 && p.B < 170;

    public static bool Lime((byte R, byte G, byte B) p) => p.G > 190 && p.R > 110 && p.G > p.R + 15 && p.B < 100;

    /// <summary>The mother's violet, her guards' rose and her spiders' lime over the whole frame (0, 0 and 0 on the walk in).</summary>
    public static readonly PixelCheck[] Colours =
    [
        PixelCheck.Over("the mother's violet", 30, image => image.Count(0, 0, image.Width, image.Height, Violet)),
        PixelCheck.Over("the guards' rose", 10, image => image.Count(0, 0, image.Width, image.Height, Rose)),
        PixelCheck.Over("the exploding spiders' lime", 10, image => image.Count(0, 0, image.Width, image.Height, Lime)),
    ];
}

public sealed class SpiderMotherRunTests(SpiderMotherRun run) : IClassFixture<SpiderMotherRun>
{
    [WindowFact]
    public void The_mother_calls_her_spiders_while_her_guards_patrol_each_in_its_warning_colour()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.Equal("GameRun", report.GameState);
        var creatures = report.Creatures!;
        Assert.Equal(1, creatures.Mothers);
        Assert.Equal(2, creatures.Guards);
        Assert.True(creatures.Spiders >= 1, "no exploding spider was called");
        foreach (var colour in CreaturePixels.Colours) colour.AssertShown(run.Image);
    }

    [WindowFact]
    public void The_creatures_colours_fail_before_they_come()
    {
        var control = run.Frame(SpiderMotherRun.NoCreatureFrame);
        PixelCheck.AssertNoneHold(CreaturePixels.Colours.Select(c => (c, control)).ToArray());
    }
}

public sealed class DogBiteRunTests(DogBiteRun run) : IClassFixture<DogBiteRun>
{
    [WindowFact]
    public void The_red_dog_bites_with_the_struggle_prompt_up_and_the_tapping_hero_throws_it_off()
    {
        run.AssertClean();
        var creatures = run.Report.Creatures!;
        Assert.True(creatures.Biters >= 1, "no dog bit the hero");
        Assert.True(creatures.PromptWithBite, "the struggle prompt was not up during the bite");
        Assert.True(creatures.Thrown >= 1, "the hero's taps threw no dog off");
    }
}
