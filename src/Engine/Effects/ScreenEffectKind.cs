namespace Lanestrike.Engine.Effects;

/// <summary>The post passes a renderer knows how to run.</summary>
public enum ScreenEffectKind
{
    MotionBlur,
    Blur,
    ColorGrading,
    Vignette,
    Black,
}
