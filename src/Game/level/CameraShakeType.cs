namespace Lanestrike.Level;

/// <summary>The axis a decaying camera shake swings along: depth (local x), along the level (local z) or up (local y).</summary>
public enum CameraShakeType
{
    DepthShark = 0,
    HorizontalShark = 1,
    VerticalShark = 2,
}
