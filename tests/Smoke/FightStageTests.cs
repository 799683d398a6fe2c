using Lanestrike.Content.Enemies;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Smoke;

/// <summary>Runs the fight stage in a window once and reads its last frame.</summary>
public sealed class FightStageRun() : WindowRun("fight", Stepped(90, "--scene", FightStage.Name), controlFrames: new[] { UnstruckFrame })
{
    /// <summary>The enemies stand, none struck yet.</summary>
    public const int UnstruckFrame = 10;
}

public sealed class FightStageTests(FightStageRun run) : IClassFixture<FightStageRun>
{
    [WindowFact]
    public void RunsCleanly() => run.AssertClean();

    // Beside each bound: its count before any strike (frame 10), then here.
    private static readonly PixelCheck CriticalNumbers = PixelCheck.Over("the critical numbers", 40, Criticals); // 0, 766
    private static readonly PixelCheck PlainNumberDigits = PixelCheck.Over("the plain numbers", 200, PlainNumbers); // 0, 970
    private static readonly PixelCheck HealthBars = PixelCheck.Over("the struck enemies' health bars", 300, Bars); // 0, 4354

    [WindowFact]
    public void DamageNumbersShowOverTheEnemies()
    {
        CriticalNumbers.AssertShown(run.Image);
        PlainNumberDigits.AssertShown(run.Image);
    }

    [WindowFact]
    public void StruckEnemiesShowTheirHealthBars() => HealthBars.AssertShown(run.Image);

    [WindowFact]
    public void TheNumberAndBarChecksFailBeforeAnyStrike()
    {
        var before = run.Frame(FightStageRun.UnstruckFrame);
        PixelCheck.AssertNoneHold((CriticalNumbers, before), (PlainNumberDigits, before), (HealthBars, before));
    }

    /// <summary>Criticals are orange-red, drawn above the enemies' heads.</summary>
    private static int Criticals(PngImage image) => Count(image, p => Near(p, FightStage.CritColor, 0.15f), image.Height * 2 / 3);

    /// <summary>
    /// Plain numbers are near-white, above the heads: lower down a struck body's white flash and the
    /// bars' white rims have the same colour (3848 pixels there the frame after a strike).
    /// </summary>
    private static int PlainNumbers(PngImage image) => Count(image, p => p.R > 230 && p.G > 215 && p.B > 190, AboveTheHeads);

    private static int Bars(PngImage image) => Count(image, p => Near(p, new Color(1f, 0.15f, 0.22f), 0.12f), image.Height);

    /// <summary>The rows above the tallest enemy's head and its bar in the 1280×720 window.</summary>
    private const int AboveTheHeads = 245;

    private static int Count(PngImage image, Func<(byte R, byte G, byte B), bool> test, int rows) => image.Count(0, 0, image.Width, rows, test);

    private static bool Near((byte R, byte G, byte B) p, Color c, float tolerance)
        => MathF.Abs(p.R / 255f - c.R) < tolerance && MathF.Abs(p.G / 255f - c.G) < tolerance && MathF.Abs(p.B / 255f - c.B) < tolerance;
}
