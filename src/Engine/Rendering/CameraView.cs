using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Rendering;

public enum CameraClear
{
    Skybox,
    SolidColor,
    DepthOnly,
    Nothing,
}

/// <summary>
/// One camera's view for the renderer: pose in world space (left-handed, y up), vertical field of
/// view in degrees, clip planes, the viewport in pixels (origin top-left) and how to clear it.
/// </summary>
public readonly record struct CameraView(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float Near,
    float Far,
    RectF ViewportPixels,
    CameraClear Clear,
    Color ClearColor,
    bool Orthographic = false,
    float OrthographicSize = 5f);
