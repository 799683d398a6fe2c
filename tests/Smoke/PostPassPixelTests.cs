using Lanestrike.Content.Scenes;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Smoke;

/// <summary>
/// The effects stage's vignette, run on the GPU, leaves the same pixels the screen copy through
/// main memory left: values read from that build's last frame at flat places (no edge, so
/// multisampling and mesh detail do not move them), in the corners, along the edges and inside.
/// A pass drawn upside down, offset or over the wrong area changes them.
/// </summary>
[Collection(EffectsStageCollection.Name)]
public sealed class PostPassPixelTests(EffectsStageRun run)
{
    private enum Surface { Sky, FogWall, Ground }

    /// <summary>
    /// Each surface inside the frame's middle, which the vignette leaves untouched (nearer the centre than
    /// a fifth of the frame): the vignette stands from the first frame on, so these are the frame without it.
    /// </summary>
    private static readonly Dictionary<Surface, (int X, int Y)> Unvignetted = new()
    {
        [Surface.Sky] = (640, 370), // 26, 31, 64: the stage's sky
        [Surface.FogWall] = (640, 250), // 140, 102, 153: the fog's own colour
        [Surface.Ground] = (640, 480), // 83, 71, 67
    };

    private static readonly (int X, int Y, (byte R, byte G, byte B) Was, Surface Of)[] Before =
    [
        (2, 2, (10, 12, 26), Surface.Sky),
        (1277, 2, (10, 12, 26), Surface.Sky),
        (640, 2, (14, 17, 34), Surface.Sky),
        (2, 717, (10, 12, 26), Surface.Sky),
        (640, 717, (14, 17, 34), Surface.Sky),
        (640, 150, (131, 96, 144), Surface.FogWall),
        (20, 150, (61, 44, 66), Surface.FogWall),
        (1260, 300, (76, 56, 83), Surface.FogWall),
        (100, 470, (52, 45, 42), Surface.Ground),
        (640, 600, (23, 27, 56), Surface.Sky),
        (60, 380, (16, 19, 40), Surface.Sky),
    ];

    private static bool Matches((byte R, byte G, byte B) got, (byte R, byte G, byte B) was)
        => Math.Abs(got.R - was.R) <= 2 && Math.Abs(got.G - was.G) <= 2 && Math.Abs(got.B - was.B) <= 2;

    [WindowFact]
    public void VignetteLeavesThePixelsItLeftBefore()
    {
        var wrong = Before.Where(r => !Matches(run.Image[r.X, r.Y], r.Was)).Select(r => $"({r.X}, {r.Y}): {run.Image[r.X, r.Y]} where it was {r.Was}").ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Each value read where its surface shows without the vignette must fail: a frame without it fails them all.</summary>
    [WindowFact]
    public void TheValuesFailOnTheSameSurfacesWhereTheVignetteDoesNotReach()
    {
        var bare = Unvignetted.ToDictionary(u => u.Key, u => run.Image[u.Value.X, u.Value.Y]);
        Assert.True(Matches(bare[Surface.Sky], Rgb(EffectsStage.Sky)), $"the middle's sky is {bare[Surface.Sky]}");
        Assert.True(Matches(bare[Surface.FogWall], Rgb(EffectsStage.FogColor)), $"the middle's far wall is {bare[Surface.FogWall]}");
        var met = Before.Where(r => Matches(bare[r.Of], r.Was)).Select(r => $"({r.X}, {r.Y}) by the bare {r.Of} {bare[r.Of]}").ToList();
        Assert.True(met.Count == 0, "met without the vignette: " + string.Join(", ", met));
    }

    private static (byte R, byte G, byte B) Rgb(Color c) => ((byte)MathF.Round(c.R * 255), (byte)MathF.Round(c.G * 255), (byte)MathF.Round(c.B * 255));
}
