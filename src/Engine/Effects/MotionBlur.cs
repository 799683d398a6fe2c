namespace Lanestrike.Engine.Effects;

/// <summary>Blends each frame with the frames before it; <see cref="ScreenEffect.Amount"/> is how much of the old image stays.</summary>
public sealed class MotionBlur : ScreenEffect
{
    public MotionBlur() => Amount = 0.6f;

    public override ScreenEffectKind Kind => ScreenEffectKind.MotionBlur;
}
