using System.Numerics;

namespace Lanestrike.Level;

/// <summary>The push of a skill step: by z along the character's facing and by y upward, as a force or at constant speed.</summary>
public sealed class MovePoint
{
    public bool isConstSpeed;
    public Vector3 force;
}
