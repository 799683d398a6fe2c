/*
 * Packs a strength and colour, both settable by name through Apply, into the pass that ToPass
 * hands over.
 */
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Effects;

/// <summary>Darkens the edges of the view towards <see cref="Color"/>.</summary>
public sealed class Vignette : ScreenEffect
{
    public Vignette() => Amount = 0.5f;

    public Color Color { get; set; } = Color.Black;

    public override ScreenEffectKind Kind => ScreenEffectKind.Vignette;

    public override ScreenEffectPass ToPass() => new(Kind, Amount, Color);

    /// <summary>
    /// A value that is no colour falls through to the base, which refuses the name, so Color stays
    /// unchanged.
    /// </summary>
    protected override bool Apply(string name, object value)
        => name == nameof(Color) && AsColor(value, out var c) ? SetColor(c) : base.Apply(name, value);

    private bool SetColor(Color c)
    {
        Color = c;
        return true;
    }
}
