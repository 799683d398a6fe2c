using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Effects;

/// <summary>A colour multiplier that runs from <see cref="Start"/> at birth to <see cref="End"/> at death.</summary>
public readonly record struct LifetimeGradient(Color Start, Color End)
{
    public static readonly LifetimeGradient Constant = new(Color.White, Color.White);

    /// <summary>White to transparent white: particles fade out as they die.</summary>
    public static readonly LifetimeGradient FadeOut = new(Color.White, Color.White.WithAlpha(0f));

    public Color Evaluate(float t) => Color.Lerp(Start, End, t);
}
