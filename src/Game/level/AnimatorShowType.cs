namespace Lanestrike.Level;

/// <summary>How a <see cref="DoAnimator"/> plays its machine: always, in bursts then frozen, or in bursts then hidden.</summary>
public enum AnimatorShowType
{
    ALWAYS = 0,
    INTERVAL_PLAY = 1,
    INTERVAL_APPEAR = 2,
}
