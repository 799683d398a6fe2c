namespace Lanestrike.Smoke;

/// <summary>
/// The effects stage's vignette, run on the GPU, leaves the same pixels the screen copy through
/// main memory left: values read from that build's last frame at flat places (no edge, so
/// multisampling and mesh detail do not move them), in the corners, along the edges and inside.
/// A pass drawn upside down, offset or over the wrong area changes them. The vignette stands from the
/// first frame on, so no frame of the run lacks it; the corners and the edges' middles show the same sky
/// but for the vignette (10, 12, 26 against 14, 17, 34), so a frame without it fails these values.
/// </summary>
public sealed class PostPassPixelTests : IClassFixture<EffectsStageRun>
{
    private readonly EffectsStageRun run;

    public PostPassPixelTests(EffectsStageRun run) => this.run = run;

    public static TheoryData<int, int, byte, byte, byte> Before => new()
    {
        { 2, 2, 10, 12, 26 },
        { 1277, 2, 10, 12, 26 },
        { 640, 2, 14, 17, 34 },
        { 2, 717, 10, 12, 26 },
        { 640, 717, 14, 17, 34 },
        { 640, 150, 131, 96, 144 },
        { 20, 150, 61, 44, 66 },
        { 1260, 300, 76, 56, 83 },
        { 100, 470, 52, 45, 42 },
        { 640, 600, 23, 27, 56 },
        { 60, 380, 16, 19, 40 },
    };

    [WindowFact]
    public void VignetteLeavesThePixelsItLeftBefore()
    {
        var wrong = new List<string>();
        foreach (var row in Before)
        {
            int x = (int)row[0], y = (int)row[1];
            var expected = ((byte)row[2], (byte)row[3], (byte)row[4]);
            var got = run.Image[x, y];
            if (Math.Abs(got.R - expected.Item1) > 2 || Math.Abs(got.G - expected.Item2) > 2 || Math.Abs(got.B - expected.Item3) > 2)
                wrong.Add($"({x}, {y}): {got} where it was {expected}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }
}
