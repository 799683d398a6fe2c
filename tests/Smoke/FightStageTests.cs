using Lanestrike.Content.Enemies;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Smoke;

/// <summary>Runs the fight stage in a window once and reads its last frame.</summary>
public sealed class FightStageRun : WindowRun
{
    public FightStageRun() : base("fight") { }

    protected override IEnumerable<string> Arguments() => new[] { "--scene", FightStage.Name, "--frames", "90" }.Concat(Deterministic);
}

public sealed class FightStageTests : IClassFixture<FightStageRun>
{
    private readonly FightStageRun run;

    public FightStageTests(FightStageRun run) => this.run = run;

    [WindowFact]
    public void RunsCleanly()
    {
        Assert.True(run.Result.ExitCode == 0, $"exit {run.Result.ExitCode}\n{run.Result.Errors}");
        Assert.DoesNotContain("[Error]", run.Result.Errors);
    }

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
        => Assert.True(Count(p => Near(p, new Color(1f, 0.22f, 0.18f), 0.12f), run.Image.Height) > 300, "too few health-bar pixels");

    private int Count(Func<(byte R, byte G, byte B), bool> test, int rows)
    {
        int n = 0;
        for (int y = 0; y < rows; y++)
            for (int x = 0; x < run.Image.Width; x++)
                if (test(run.Image[x, y])) n++;
        return n;
    }

    private static bool Near((byte R, byte G, byte B) p, Color c, float tolerance)
        => MathF.Abs(p.R / 255f - c.R) < tolerance && MathF.Abs(p.G / 255f - c.G) < tolerance && MathF.Abs(p.B / 255f - c.B) < tolerance;
}
