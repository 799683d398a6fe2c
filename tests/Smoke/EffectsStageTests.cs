using Lanestrike.Content.Scenes;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Smoke;

/// <summary>Runs the effects stage in a window once and reads its last frame.</summary>
public sealed class EffectsStageRun() : WindowRun("effects", Stepped(40, "--scene", EffectsStage.Name), controlFrames: new[] { FirstFrame })
{
    /// <summary>The sparks' burst has just left the emitter and the blade has not yet drawn a trail.</summary>
    public const int FirstFrame = 1;
}

/// <summary>The stage again, every surface drawn with the one lit shader that picks its terms per pixel.</summary>
public sealed class EffectsStageOneShaderRun() : WindowRun("effects-one-shader", Stepped(40, "--scene", EffectsStage.Name, "--one-lit-shader"));

public sealed class EffectsStageTests(EffectsStageRun run, EffectsStageOneShaderRun oneShader) : IClassFixture<EffectsStageRun>, IClassFixture<EffectsStageOneShaderRun>
{
    /// <summary>The sparks' vertex colours, the fogged blocks and the walker, each by its own build, as the one shader draws them.</summary>
    [WindowFact]
    public void Surfaces_drawn_with_builds_of_only_their_terms_show_the_pixels_the_one_shader_does()
    {
        oneShader.AssertClean();
        SameImage.Assert(oneShader.Image, run.Image, "last", "the one shader's", ShaderBuilds.Rounding);
    }

    [WindowFact]
    public void RunsCleanly() => run.AssertClean();

    [WindowFact]
    public void SparksTrailAndTheNearBlockAreOnScreen()
    {
        // Control counts on the first frame: sparks 96, trail 7; here 2443 and 2493.
        Assert.True(Count(run.Image, Warm) > 300, "too few spark pixels");
        Assert.True(Count(run.Image, Trail) > 300, "too few trail pixels");
        // The block stands from the first frame on, so no frame lacks it; the far wall is as green as the
        // block, and the block's green is unfogged only near.
        Assert.True(Count(run.Image, p => Near(p, EffectsStage.NearGreen, 0.12f)) > 3000, "near block missing or fogged");
    }

    /// <summary>Fog and vignette stand on every frame, so the report states them in place of their pixels.</summary>
    [WindowFact]
    public void TheSceneDrawsWithItsFogAndVignette()
    {
        var screen = run.Report.Screen;
        Assert.NotNull(screen);
        Assert.Equal(new[] { EffectsStage.FogColor.R, EffectsStage.FogColor.G, EffectsStage.FogColor.B }, screen!.FogColor);
        Assert.Contains("Vignette", screen.Effects);
    }

    [WindowFact]
    public void TheSparkAndTrailChecksFailOnTheFirstFrame()
    {
        var first = run.Frame(EffectsStageRun.FirstFrame);
        var counts = (Sparks: Count(first, Warm), Trail: Count(first, Trail));
        Assert.True(counts.Sparks <= 300 && counts.Trail <= 300, $"the sparks or the trail are met before they spread: {counts}");
    }

    /// <summary>
    /// The walker strolls right of the sparks on every frame: its gold, lit or in shade, is counted there
    /// (1518 pixels), and nothing left of it has that colour (0 there, the sparks included).
    /// </summary>
    [WindowFact]
    public void TheWalkingSwordsmanIsOnScreen()
    {
        int walker = run.Count(WalkerLeft, 0, run.Image.Width, run.Image.Height, WalkerGold);
        Assert.True(walker > 300, $"only {walker} walker pixels");
        int elsewhere = run.Count(0, 0, WalkerLeft, run.Image.Height, WalkerGold);
        Assert.True(elsewhere <= 30, $"{elsewhere} pixels of the walker's gold where the walker is not");
    }

    /// <summary>The sparks' cloud ends left of this column, the walker's stroll starts right of it.</summary>
    private const int WalkerLeft = 1000;

    /// <summary>The walker's gold, in light or in shade: red over green well over blue.</summary>
    private static bool WalkerGold((byte R, byte G, byte B) p) => p.R > 100 && p.G < p.R && p.G > p.R * 0.6f && p.B < 45;

    /// <summary>The trail adds cyan over whatever lies behind it: bright green and blue well above red.</summary>
    private static bool Trail((byte R, byte G, byte B) p) => p.G > 200 && p.B > 200 && p.R < p.G - 30;

    private static int Count(PngImage image, Func<(byte R, byte G, byte B), bool> test) => image.Count(0, 0, image.Width, image.Height, test);

    private static bool Near((byte R, byte G, byte B) p, Color c, float tolerance)
        => MathF.Abs(p.R / 255f - c.R) < tolerance && MathF.Abs(p.G / 255f - c.G) < tolerance && MathF.Abs(p.B / 255f - c.B) < tolerance;

    /// <summary>Sparks fade as they age, so their hue, bright enough.</summary>
    private static bool Warm((byte R, byte G, byte B) p) => p.R > 180 && p.R > p.G + 40 && p.G > p.B + 40;
}
