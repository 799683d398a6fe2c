using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.UI.Widgets;

/// <summary>The tints a widget puts on its target graphic in each state, and how fast it fades between them (unscaled seconds).</summary>
public record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled, float FadeDuration)
{
    public static ColorBlock Default => new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.6f, 0.6f, 0.6f, 0.5f),
        0.1f);
}
