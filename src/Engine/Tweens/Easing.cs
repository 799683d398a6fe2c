/*
 * Turns an ease and a linear progress into a blend factor. Evaluate clamps the progress, then
 * computes the curve directly, through a helper, or by calling itself to mirror or halve another
 * curve. Nothing is stored here, but Default reads Tween.DefaultEase on each call. Back and
 * elastic curves leave 0..1 on the way, so callers must accept such values.
 */
namespace Lanestrike.Engine.Tweens;

/// <summary>Evaluates eases at a time 0..1; each starts at 0 and ends at 1 (flash ends at 1 for odd counts).</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t, float flashCount = 3)
    {
        // Beyond 0..1 the circular eases would take the root of a negative number and give NaN.
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            // A default that is itself Default would recurse without end, so it becomes OutQuad.
            case Ease.Default: return Evaluate(Tween.DefaultEase == Ease.Default ? Ease.OutQuad : Tween.DefaultEase, t, flashCount);
            case Ease.Linear: return t;
            case Ease.InSine: return 1 - MathF.Cos(t * MathF.PI / 2);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            case Ease.InQuad: return Power(t, 2);
            case Ease.OutQuad: return 1 - Power(1 - t, 2);
            case Ease.InOutQuad: return InOut(t, 2);
            case Ease.InCubic: return Power(t, 3);
            case Ease.OutCubic: return 1 - Power(1 - t, 3);
            case Ease.InOutCubic: return InOut(t, 3);
            case Ease.InQuart: return Power(t, 4);
            case Ease.OutQuart: return 1 - Power(1 - t, 4);
            case Ease.InOutQuart: return InOut(t, 4);
            case Ease.InQuint: return Power(t, 5);
            case Ease.OutQuint: return 1 - Power(1 - t, 5);
            case Ease.InOutQuint: return InOut(t, 5);
            // The formula gives about 0.001 at 0, so the guard makes the start exact.
            case Ease.InExpo: return t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10);
            case Ease.OutExpo: return t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);
            case Ease.InOutExpo:
                if (t <= 0) return 0;
                if (t >= 1) return 1;
                return t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2;
            case Ease.InCirc: return 1 - MathF.Sqrt(1 - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1 - (t - 1) * (t - 1));
            case Ease.InOutCirc:
                return t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (MathF.Sqrt(1 - MathF.Pow(-2 * t + 2, 2)) + 1) / 2;
            // An In curve is its Out curve turned around: 1 - Out(1 - t).
            case Ease.InElastic: return 1 - Evaluate(Ease.OutElastic, 1 - t);
            case Ease.OutElastic:
                if (t <= 0) return 0;
                if (t >= 1) return 1;
                // A sine of period 0.3 fading by 2^(-10t) around 1; at t 0.15 it peaks near 1.35.
                return MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1;
            case Ease.InOutElastic:
                return t < 0.5f ? (1 - Evaluate(Ease.OutElastic, 1 - 2 * t)) / 2 : (1 + Evaluate(Ease.OutElastic, 2 * t - 1)) / 2;
            // Negative until t is about 0.63, lowest near -0.1 at 0.42.
            case Ease.InBack: return (BackOvershoot + 1) * t * t * t - BackOvershoot * t * t;
            case Ease.OutBack: return 1 - Evaluate(Ease.InBack, 1 - t);
            case Ease.InOutBack:
                return t < 0.5f ? Evaluate(Ease.InBack, 2 * t) / 2 : (1 + Evaluate(Ease.OutBack, 2 * t - 1)) / 2;
            case Ease.InBounce: return 1 - Bounce(1 - t);
            case Ease.OutBounce: return Bounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2;
            case Ease.Flash: return FlashWave(t, flashCount);
            // Squaring the time stretches the early swings: with three, the first lasts until t is
            // about 0.58.
            case Ease.InFlash: return FlashWave(t * t, flashCount);
            case Ease.OutFlash: return FlashWave(1 - (1 - t) * (1 - t), flashCount);
            case Ease.InOutFlash: return FlashWave(InOut(t, 2), flashCount);
            default: return t;
        }
    }

    private static float Power(float t, int n)
    {
        float r = 1;
        for (int i = 0; i < n; i++) r *= t;
        return r;
    }

    /// <summary>
    /// The halves meet at 0.5; for n 2, t 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOut(float t, int n) => t < 0.5f ? Power(2 * t, n) / 2 : 1 - Power(2 - 2 * t, n) / 2;

    private static float Bounce(float t)
    {
        // Four parabolas that meet at 1; each shift centres t on its arc, whose low point is the
        // added constant, such as 0.75 at t 0.545.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    /// <summary>A triangle wave of <paramref name="count"/> half-swings: 0 → 1 → 0 → 1 …</summary>
    private static float FlashWave(float t, float count)
    {
        int n = Math.Max(1, (int)MathF.Round(count));
        float phase = t * n;
        // At t 1 the phase equals n; the cap keeps it in the last swing with frac 1, so odd counts
        // end at 1 and even ones at 0.
        int swing = Math.Min((int)MathF.Floor(phase), n - 1);
        float frac = phase - swing;
        return swing % 2 == 0 ? frac : 1 - frac;
    }
}
