using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Hud;

/// <summary>Puts a HUD widget over a point of the level: the main camera gives the screen pixel, which is the widget's place on the screen canvas.</summary>
public static class ScreenPlacement
{
    /// <summary>The level's main camera, else the scene's.</summary>
    public static Camera? MainCamera
    {
        get
        {
            var level = CameraManager.Instance?.MainCamera;
            return level.IsAlive() ? level : Camera.Main;
        }
    }

    /// <summary>False, leaving the widget where it is, when there is no main camera.</summary>
    public static bool Place(Transform widget, Vector3 world)
    {
        var camera = MainCamera;
        if (camera == null) return false;
        var screen = camera.WorldToScreenPoint(world);
        widget.Position = new Vector3(screen.X, screen.Y, widget.Position.Z);
        return true;
    }
}
