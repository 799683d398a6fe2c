using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Enemies;

/// <summary>A debuff's look around a body: its pieces circle and bob until the debuff hides it.</summary>
public sealed class DebuffAura : Behaviour
{
    public float radius = 0.45f;
    public float turnSpeed = 3f;
    public float bob = 0.25f;

    private float age;

    protected override void OnEnable() => age = 0f;

    protected override void Update()
    {
        age += World.Time.DeltaTime;
        int n = 0;
        int count = Transform.ChildCount;
        foreach (var piece in Transform.Children)
        {
            float a = age * turnSpeed + n * MathF.Tau / Math.Max(1, count);
            piece.LocalPosition = new Vector3(MathF.Cos(a) * radius, MathF.Sin(age * 4f + n) * bob, MathF.Sin(a) * radius);
            n++;
        }
    }
}
