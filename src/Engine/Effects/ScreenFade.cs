using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Effects;

/// <summary>Covers the view with <see cref="Color"/> (black by default); <see cref="ScreenEffect.Amount"/> is its opacity.</summary>
public sealed class ScreenFade : ScreenEffect
{
    public Color Color { get; set; } = Color.Black;

    public override ScreenEffectKind Kind => ScreenEffectKind.Black;

    public override ScreenEffectPass ToPass() => new(Kind, Amount, Color);

    protected override bool Apply(string name, object value)
        => name == nameof(Color) && AsColor(value, out var c) ? SetColor(c) : base.Apply(name, value);

    private bool SetColor(Color c)
    {
        Color = c;
        return true;
    }
}
