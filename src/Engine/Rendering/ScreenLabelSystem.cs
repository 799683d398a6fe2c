/*
 * Draws world labels as text in one late pass: each Render call goes through the ScreenLabel
 * components, skips inactive or empty ones and draws the shadow first, so the text lies over it.
 */
using System.Numerics;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Rendering;

/// <summary>Draws the screen labels after the 3D world and the canvases.</summary>
public sealed class ScreenLabelSystem : EngineSystem
{
    public override int Order => 900;

    public override void Render(IRenderer renderer)
    {
        foreach (var label in World.ComponentsOf<ScreenLabel>())
        {
            if (!label.IsActiveAndEnabled || label.Text.Length == 0) continue;
            var size = renderer.MeasureText(label.Text, label.Size);
            var screen = new Vector2(renderer.Width, renderer.Height);
            // On a 1000×500 screen, Anchor (0.5, 0.3), no Offset and Pivot (0.5, 0.5) put a 200×40
            // text at (400, 130).
            var at = label.Anchor * screen + label.Offset - label.Pivot * size;
            if (label.ShadowColor.A > 0) renderer.DrawText(label.Text, at + new Vector2(2, 2), label.Size, label.ShadowColor);
            renderer.DrawText(label.Text, at, label.Size, label.Color);
        }
    }
}
