namespace Lanestrike.Engine.Effects;

/// <summary>Softens the whole view (behind dialogs).</summary>
public sealed class Blur : ScreenEffect
{
    public override ScreenEffectKind Kind => ScreenEffectKind.Blur;
}
