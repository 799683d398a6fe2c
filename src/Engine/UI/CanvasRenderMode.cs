namespace Lanestrike.Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Drawn over everything, in pixels.</summary>
    ScreenSpaceOverlay,

    /// <summary>Laid out in pixels like an overlay, drawn in the order of its camera's depth; pointer events carry that camera.</summary>
    ScreenSpaceCamera,

    /// <summary>A rectangle in the 3D world, seen through its camera (or the main camera).</summary>
    WorldSpace,
}
