namespace Lanestrike.Engine.Tweens;

/// <summary>Easing curves; <see cref="Default"/> stands for <see cref="Tween.DefaultEase"/>.</summary>
public enum Ease
{
    Default,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Blinks between start and end a number of times (the tween's flash count), ending at the end value when the count is odd.</summary>
    Flash,

    /// <summary>Flashes that come quicker towards the end.</summary>
    InFlash,

    /// <summary>Flashes that come quicker at the start.</summary>
    OutFlash,

    /// <summary>Flashes bunched at both ends.</summary>
    InOutFlash,
}
