using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Bench;

/// <summary>Turns its object a little each frame so the update has work to do.</summary>
public sealed class Spinner : Behaviour
{
    public float DegreesPerSecond { get; set; } = 90f;

    protected internal override void Update() => Transform.Rotation = Transform.Rotation * MathX.Euler(0, DegreesPerSecond * World.Time.DeltaTime, 0);
}
