/*
 * Turns a world point into a ScreenLabel position: LabelOf supplies the label, and Place has to be
 * called again whenever the point or the camera moves.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Hud;

/// <summary>Places a screen label over a world point through the main camera; hidden when the point is behind it.</summary>
internal static class FloatOverRole
{
    public static void Place(ScreenLabel label, Vector3 world, Vector2 pixelOffset)
    {
        var camera = Camera.Main;
        // Without a main camera the label keeps its last state.
        if (camera == null) return;
        var rect = camera.PixelRect;
        var screen = camera.WorldToScreenPoint(world);
        if (screen.Z <= 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            label.Enabled = false;
            return;
        }
        label.Enabled = true;
        // The anchor is a fraction of the view with Y flipped: a point at Y 270 of 1080 gets 0.75.
        label.Anchor = new Vector2(screen.X / rect.Width, 1f - screen.Y / rect.Height);
        label.Offset = pixelOffset;
    }

    public static ScreenLabel LabelOf(Behaviour owner)
    {
        var label = owner.GetComponent<ScreenLabel>() ?? owner.SceneObject.AddComponent<ScreenLabel>();
        label.Pivot = new Vector2(0.5f, 0.5f);
        return label;
    }
}
