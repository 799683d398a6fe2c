namespace Lanestrike.Smoke;

/// <summary>Enters level 1, walks a little, presses J and keeps the frame of the wind-up of the first swing.</summary>
public sealed class HeroAttackRun : WindowRun
{
    public HeroAttackRun() : base("attack", "200 key D\n400 keyup D\n420 key J\n422 keyup J\n") { }

    protected override IEnumerable<string> Arguments() => new[] { "--enter-level", "1", "--frames", "430" }.Concat(Deterministic);
}

public sealed class HeroAttackTests : IClassFixture<HeroAttackRun>
{
    private readonly HeroAttackRun run;

    public HeroAttackTests(HeroAttackRun run) => this.run = run;

    [WindowFact]
    public void TheFirstSwingRaisesTheBladeOverTheHerosHead()
    {
        Assert.True(run.Result.ExitCode == 0, $"exit {run.Result.ExitCode}\n{run.Result.Errors}");
        // Standing, the blade is held low; winding up, its bright edge rises above the head.
        int blade = 0;
        for (int y = 150; y < 265; y++)
            for (int x = 400; x < 620; x++)
            {
                var (r, g, b) = run.Image[x, y];
                if (r > 220 && g > 220 && b > 220) blade++;
            }
        Assert.True(blade > 100, $"only {blade} blade pixels above the hero");
    }
}
