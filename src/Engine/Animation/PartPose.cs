/*
 * Holds one part's pose as a mutable value: Rig copies the rest pose in, overwrites keyed channels
 * through Set, mixes two poses with Lerp, and only then turns Euler into a rotation.
 */
using System.Numerics;

namespace Lanestrike.Engine.Animation;

/// <summary>A part's local pose in clip channels: position, Euler degrees, scale.</summary>
internal struct PartPose
{
    public Vector3 Position;
    public Vector3 Euler;
    public Vector3 Scale;

    /// <summary>
    /// Changes one channel and leaves the other eight alone, so channels a clip does not key keep
    /// the rest values Rig put there first.
    /// </summary>
    public void Set(ClipProperty property, float value)
    {
        switch (property)
        {
            case ClipProperty.PositionX: Position.X = value; break;
            case ClipProperty.PositionY: Position.Y = value; break;
            case ClipProperty.PositionZ: Position.Z = value; break;
            case ClipProperty.RotationX: Euler.X = value; break;
            case ClipProperty.RotationY: Euler.Y = value; break;
            case ClipProperty.RotationZ: Euler.Z = value; break;
            case ClipProperty.ScaleX: Scale.X = value; break;
            case ClipProperty.ScaleY: Scale.Y = value; break;
            case ClipProperty.ScaleZ: Scale.Z = value; break;
        }
    }

    public static PartPose Lerp(in PartPose a, in PartPose b, float t) => new()
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Euler = new Vector3(LerpAngle(a.Euler.X, b.Euler.X, t), LerpAngle(a.Euler.Y, b.Euler.Y, t), LerpAngle(a.Euler.Z, b.Euler.Z, t)),
        Scale = Vector3.Lerp(a.Scale, b.Scale, t),
    };

    // The short way round, so 350° and -10° blend without a spin.
    private static float LerpAngle(float a, float b, float t)
    {
        // The remainder keeps its sign and stays within ±360, so one correction is enough: 170 to
        // -170 gives -340, then +20, and halfway is 180.
        float d = (b - a) % 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return a + d * t;
    }
}
