using System.Collections;

namespace Lanestrike.Shop;

/// <summary>
/// The fighting-power counter shared by the power pop-up and the upgrade views: it steps a shown
/// value towards its target once per frame so the change takes about 0.7 s, at least 3 a step,
/// and never overshoots.
/// </summary>
public static class PowerCounter
{
    public const float Duration = 0.7f;
    public const int MaxShown = 999999;

    /// <summary>The first step's size for a change of <paramref name="diff"/> at a frame of <paramref name="frameSeconds"/>.</summary>
    public static int FirstStep(int diff, float frameSeconds)
    {
        int add = (int)(diff / (Duration / (double)frameSeconds));
        if (add >= -2 && add <= 2) add = diff > 0 ? 3 : -3;
        return add;
    }

    /// <summary>
    /// Counts <paramref name="current"/> to <paramref name="target"/>, one step per frame, drawing
    /// each value; <paramref name="frameSeconds"/> gives the frame's duration at the first step.
    /// </summary>
    public static IEnumerator Run(int current, int target, Func<float> frameSeconds, Action<int> draw, Action<bool>? showRising = null, bool clampStart = true)
    {
        if (clampStart) current = Math.Clamp(current, 0, MaxShown);
        if (current < target) showRising?.Invoke(true);
        else if (target < current) showRising?.Invoke(false);
        int add = FirstStep(target - current, frameSeconds());
        while (current != target)
        {
            int d = target - current;
            if ((long)d * (d - add) < 0) add = d;
            current += add;
            draw(current);
            yield return null;
        }
    }
}
