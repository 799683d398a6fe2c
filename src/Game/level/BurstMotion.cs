using System.Numerics;
using Lanestrike.Engine;

namespace Lanestrike.Level;

/// <summary>
/// The burst of a drop: half a second sideways along z and up, easing out, then it stays at that
/// height. Coins and health orbs share it.
/// </summary>
public sealed class BurstMotion
{
    public const float Duration = 0.5f;

    private Vector3 from;
    private float targetZ;
    private float targetY;
    private float elapsed = Duration;

    public bool IsRunning => elapsed < Duration;

    /// <summary>Rolls the side and the distances and starts the burst from the current position.</summary>
    public void Start(Vector3 position, float radiusMin, float radiusMax, float highMin, float highMax)
    {
        var random = World.Current.Random;
        float side = random.Range(0, 100) < 50 ? -1f : 1f;
        from = position;
        targetZ = position.Z + side * random.Range(radiusMin, radiusMax);
        targetY = position.Y + random.Range(highMin, highMax);
        elapsed = 0f;
    }

    /// <summary>Advances by dt and answers the new position, given the current one.</summary>
    public Vector3 Step(Vector3 current, float dt)
    {
        if (!IsRunning) return current;
        elapsed = MathF.Min(Duration, elapsed + dt);
        float t = elapsed / Duration;
        float eased = 1f - (1f - t) * (1f - t);
        return new Vector3(current.X, from.Y + (targetY - from.Y) * eased, from.Z + (targetZ - from.Z) * eased);
    }
}
