using Lanestrike.Content.Scenes;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Smoke;

/// <summary>Runs the effects stage in a window once and reads its last frame.</summary>
public sealed class EffectsStageRun() : WindowRun("effects", Stepped(40, "--scene", EffectsStage.Name), controlFrames: new[] { FirstFrame })
{
    /// <summary>The sparks' burst has just left the emitter and the blade has not yet drawn a trail.</summary>
    public const int FirstFrame = 1;
}

/// <summary>The effects stage's checks share one run of it.</summary>
[CollectionDefinition(Name)]
public sealed class EffectsStageCollection : ICollectionFixture<EffectsStageRun>
{
    public const string Name = "effects stage";
}

/// <summary>The stage again, every surface drawn with the one lit shader that picks its terms per pixel.</summary>
public sealed class EffectsStageOneShaderRun() : WindowRun("effects-one-shader", Stepped(40, "--scene", EffectsStage.Name, "--one-lit-shader"));

[Collection(EffectsStageCollection.Name)]
public sealed class EffectsStageTests(EffectsStageRun run, EffectsStageOneShaderRun oneShader) : IClassFixture<EffectsStageOneShaderRun>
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

    // Beside each bound: its count on the first frame, then here.
    private static readonly PixelCheck Sparks = PixelCheck.Over("the sparks", 300, img => Count(img, Warm)); // 96, 2443
    private static readonly PixelCheck BladeTrail = PixelCheck.Over("the blade's trail", 300, img => Count(img, Trail)); // 7, 2493

    [WindowFact]
    public void SparksTrailAndTheNearBlockAreOnScreen()
    {
        Sparks.AssertShown(run.Image);
        BladeTrail.AssertShown(run.Image);
        NearBlock.AssertShown(run.Image);
    }

    /// <summary>
    /// The block stands from the first frame on, so no frame lacks it: its unfogged green is counted round it
    /// (9448 pixels), and nowhere else has it (0 there: the far wall is as green as the block, but fogged).
    /// </summary>
    private static readonly PixelCheck NearBlock = PixelCheck.Over("the unfogged near block", 3000, RoundTheBlock);

    private static readonly PixelCheck NearGreenElsewhere = PixelCheck.Over("the near block's green outside its box", 3000, img => Count(img, NearGreen) - RoundTheBlock(img));

    private static int RoundTheBlock(PngImage img) => img.Count(250, 300, 450, 460, NearGreen);

    private static bool NearGreen((byte R, byte G, byte B) p) => Near(p, EffectsStage.NearGreen, 0.12f);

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
    public void TheSparkAndTrailChecksFailOnTheFirstFrameAndTheBlocksOutsideItsBox()
    {
        var first = run.Frame(EffectsStageRun.FirstFrame);
        PixelCheck.AssertNoneHold((Sparks, first), (BladeTrail, first), (NearGreenElsewhere, run.Image));
    }

    /// <summary>
    /// The walker strolls right of the sparks on every frame: its gold, lit or in shade, is counted there
    /// (1518 pixels), and nothing left of it has that colour (0 there, the sparks included).
    /// </summary>
    [WindowFact]
    public void TheWalkingSwordsmanIsOnScreen()
    {
        PixelCheck.Over("the walker", 300, img => img.Count(WalkerLeft, 0, img.Width, img.Height, WalkerGold)).AssertShown(run.Image);
        PixelCheck.AssertNoneHold((PixelCheck.Over("the walker's gold where the walker is not", 30, img => img.Count(0, 0, WalkerLeft, img.Height, WalkerGold)), run.Image));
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
