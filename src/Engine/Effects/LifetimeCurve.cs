namespace Lanestrike.Engine.Effects;

/// <summary>A multiplier that runs linearly from <see cref="Start"/> at birth to <see cref="End"/> at death.</summary>
public readonly record struct LifetimeCurve(float Start, float End)
{
    public static readonly LifetimeCurve Constant = new(1f, 1f);

    public float Evaluate(float t) => Start + (End - Start) * Math.Clamp(t, 0f, 1f);
}
