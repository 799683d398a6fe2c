namespace Lanestrike.Engine.Tweens;

/// <summary>Chainable settings of a tween; set them before it starts.</summary>
public static class TweenSettings
{
    public static T WithEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>A flash ease with a number of swings.</summary>
    public static T WithFlash<T>(this T tween, Ease flashEase, float swings) where T : Tween
    {
        tween.Ease = flashEase;
        tween.FlashCount = swings;
        return tween;
    }

    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = MathF.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (−1 endless).</summary>
    public static T WithLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops;
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Runs on unscaled time: it goes on while the time scale is 0.</summary>
    public static T Unscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    public static T WhenStarted<T>(this T tween, Action action) where T : Tween
    {
        tween.StartCallback += action;
        return tween;
    }

    public static T WhenUpdated<T>(this T tween, Action action) where T : Tween
    {
        tween.UpdateCallback += action;
        return tween;
    }

    /// <summary>Runs when the last loop ends, or when it is killed with completion.</summary>
    public static T WhenComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.CompleteCallback += action;
        return tween;
    }

    /// <summary>Runs when it stops for any reason: completion, kill, or its target's destruction.</summary>
    public static T WhenKilled<T>(this T tween, Action action) where T : Tween
    {
        tween.KillCallback += action;
        return tween;
    }

    public static PathTween WithLookAhead(this PathTween tween, float share)
    {
        tween.LookAhead = MathF.Max(0, share);
        return tween;
    }

    public static PathTween WithLocks(this PathTween tween, AxisLock position, AxisLock rotation = AxisLock.None)
    {
        tween.LockPosition = position;
        tween.LockRotation = rotation;
        return tween;
    }

    public static PathTween WithResolution(this PathTween tween, int resolution)
    {
        tween.Resolution = Math.Max(1, resolution);
        return tween;
    }
}
