using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Content.Samples;

/// <summary>Frames per second, averaged over half a second of real time, in a box at the top-left corner.</summary>
public sealed class FpsReadout : Behaviour
{
    private float elapsed;
    private int frames;
    private float fps;

    protected override void Update()
    {
        elapsed += World.Time.UnscaledDeltaTime;
        frames++;
        if (elapsed >= 0.5f)
        {
            fps = frames / elapsed;
            elapsed = 0;
            frames = 0;
        }
        int h = World.Platform.ScreenHeight;
        World.GetSystem<UISystem>().Immediate.Box(new RectF(8, h - 36, 110, 28), $"FPS {fps:0}", 20, Color.White, new Color(0, 0, 0, 0.6f));
    }
}
