namespace Lanestrike.Engine.Animation;

/// <summary>A local transform channel a clip can key: position, rotation as Euler degrees, or scale.</summary>
public enum ClipProperty
{
    PositionX,
    PositionY,
    PositionZ,
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,
}
