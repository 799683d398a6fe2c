namespace Lanestrike.Engine.Tweens;

/// <summary>Axes a path tween leaves alone (position kept at its start, rotation angle kept at 0).</summary>
[Flags]
public enum AxisLock
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}
