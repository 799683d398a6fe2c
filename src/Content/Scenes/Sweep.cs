using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Scenes;

/// <summary>Swings its object round a circle in the lane plane, so a trail on it draws an arc.</summary>
internal sealed class Sweep : Behaviour
{
    private float angle;

    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 1.5f;
    public float DegreesPerSecond { get; set; } = 240f;

    protected override void Update()
    {
        angle += DegreesPerSecond * World.Time.DeltaTime * MathF.PI / 180f;
        Transform.Position = Centre + new Vector3(0, MathF.Sin(angle), MathF.Cos(angle)) * Radius;
    }
}
