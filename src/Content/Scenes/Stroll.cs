using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Scenes;

/// <summary>Walks its object along the lane (+z) and back, turning at each end.</summary>
internal sealed class Stroll : Behaviour
{
    public float From { get; set; } = -6f;
    public float To { get; set; } = 6f;
    public float Speed { get; set; } = 1.6f;

    protected override void Update()
    {
        var p = Transform.Position;
        bool right = Transform.Forward.Z > 0;
        p.Z += (right ? Speed : -Speed) * World.Time.DeltaTime;
        if (right && p.Z > To || !right && p.Z < From) Transform.Rotation = Engine.Maths.MathX.Euler(0, right ? 180 : 0, 0);
        Transform.Position = p;
    }
}
