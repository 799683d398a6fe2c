/*
 * Holds the grading values and hands them on in two ways: ToPass packs their current state with
 * Kind and Amount into a pass, and Apply sets them by property name.
 */
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Effects;

/// <summary>Tints the view and changes its saturation and contrast, mixed in by <see cref="ScreenEffect.Amount"/>.</summary>
public sealed class ColorGrading : ScreenEffect
{
    public Color Tint { get; set; } = Color.White;
    public float Saturation { get; set; } = 1f;
    public float Contrast { get; set; } = 1f;

    public override ScreenEffectKind Kind => ScreenEffectKind.ColorGrading;

    public override ScreenEffectPass ToPass() => new(Kind, Amount, Tint, Saturation, Contrast);

    protected override bool Apply(string name, object value)
    {
        switch (name)
        {
            // A known name whose value fails to convert does not match its case, so it reaches the
            // base class just as an unknown name does.
            case nameof(Tint) when AsColor(value, out var c): Tint = c; return true;
            case nameof(Saturation) when AsFloat(value, out var s): Saturation = s; return true;
            case nameof(Contrast) when AsFloat(value, out var k): Contrast = k; return true;
            default: return base.Apply(name, value);
        }
    }
}
