using Lanestrike.Content.Scenes;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Smoke;

/// <summary>Runs the effects stage in a window once and reads its last frame.</summary>
public sealed class EffectsStageRun() : WindowRun("effects", Stepped(40, "--scene", EffectsStage.Name));

public sealed class EffectsStageTests(EffectsStageRun run) : IClassFixture<EffectsStageRun>
{
    [WindowFact]
    public void RunsCleanly() => run.AssertClean();

    [WindowFact]
    public void SparksTrailAndFogAreOnScreen()
    {
        // Sparks fade as they age and the trail towards its tail, so look for their hue, bright enough.
        Assert.True(Count(p => Warm(p)) > 300, "too few spark pixels");
        // The trail adds cyan over whatever lies behind it: bright green and blue well above red.
        Assert.True(Count(p => p.G > 200 && p.B > 200 && p.R < p.G - 30) > 300, "too few trail pixels");
        // The far wall is past the fog's end: a wide band of pure fog; the near block keeps its green.
        Assert.True(Count(p => Near(p, EffectsStage.FogColor, 0.06f)) > run.Image.Width * run.Image.Height / 10, "no fogged wall");
        Assert.True(Count(p => Near(p, EffectsStage.NearGreen, 0.12f)) > 3000, "near block missing or fogged");
    }

    [WindowFact]
    public void TheWalkingSwordsmanIsOnScreen()
        => Assert.True(Count(p => Near(p, EffectsStage.WalkerGold, 0.3f)) > 300, "too few walker pixels");

    [WindowFact]
    public void VignetteDarkensTheCorners()
    {
        var corner = run.Image[2, 2];
        var top = run.Image[run.Image.Width / 2, 2];
        Assert.True(corner.R + corner.G + corner.B < top.R + top.G + top.B, $"corner {corner} not darker than {top}");
    }

    private int Count(Func<(byte R, byte G, byte B), bool> test) => run.Count(0, 0, run.Image.Width, run.Image.Height, test);

    private static bool Near((byte R, byte G, byte B) p, Color c, float tolerance)
        => MathF.Abs(p.R / 255f - c.R) < tolerance && MathF.Abs(p.G / 255f - c.G) < tolerance && MathF.Abs(p.B / 255f - c.B) < tolerance;

    private static bool Warm((byte R, byte G, byte B) p) => p.R > 180 && p.R > p.G + 40 && p.G > p.B + 40;
}
