using Lanestrike.Content.Enemies;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Smoke;

/// <summary>Runs the fight stage in a window once and reads its last frame.</summary>
public sealed class FightStageRun() : WindowRun("fight", Stepped(90, "--scene", FightStage.Name));

public sealed class FightStageTests(FightStageRun run) : IClassFixture<FightStageRun>
{
    [WindowFact]
    public void RunsCleanly() => run.AssertClean();

    [WindowFact]
    public void DamageNumbersShowOverTheEnemies()
    {
        // Plain numbers are near-white text and criticals orange-red, drawn above the enemies' heads.
        int upper = run.Image.Height * 2 / 3;
        Assert.True(Count(p => Near(p, FightStage.CritColor, 0.15f), upper) > 40, "no critical numbers on screen");
        Assert.True(Count(p => p.R > 230 && p.G > 215 && p.B > 190, upper) > 40, "no plain numbers on screen");
    }

    [WindowFact]
    public void StruckEnemiesShowTheirHealthBars()
        => Assert.True(Count(p => Near(p, new Color(1f, 0.15f, 0.22f), 0.12f), run.Image.Height) > 300, "too few health-bar pixels");

    private int Count(Func<(byte R, byte G, byte B), bool> test, int rows) => run.Count(0, 0, run.Image.Width, rows, test);

    private static bool Near((byte R, byte G, byte B) p, Color c, float tolerance)
        => MathF.Abs(p.R / 255f - c.R) < tolerance && MathF.Abs(p.G / 255f - c.G) < tolerance && MathF.Abs(p.B / 255f - c.B) < tolerance;
}
