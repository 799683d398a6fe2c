using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tweens;

/// <summary>
/// Shakes a transform's position around where it was: <see cref="Vibrato"/> jolts per second,
/// each about opposite the last, turned by up to <see cref="Randomness"/> degrees, scaled by the
/// strength per axis and fading to nothing when asked; it ends where it started.
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly Transform transform;
    private readonly Random random;
    private Vector3 origin;
    private Vector3[] offsets = Array.Empty<Vector3>();

    internal ShakeTween(Transform transform, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut, Random random)
        : base(transform, duration)
    {
        this.transform = transform;
        this.random = random;
        Strength = strength;
        Vibrato = Math.Max(1, vibrato);
        Randomness = Math.Clamp(randomness, 0, 180);
        FadeOut = fadeOut;
        Ease = Ease.Linear;
    }

    public Vector3 Strength { get; }
    public int Vibrato { get; }
    public float Randomness { get; }
    public bool FadeOut { get; }

    protected override void Capture()
    {
        origin = transform.Position;
        int n = Math.Max(2, (int)MathF.Round(Vibrato * Duration));
        // The path of the shake: from the origin through n jolts and back to the origin.
        offsets = new Vector3[n + 2];
        var dir = RandomDirection();
        for (int i = 0; i < n; i++)
        {
            float fade = FadeOut ? 1 - i / (float)n : 1;
            offsets[i + 1] = dir * Strength * fade;
            dir = Turn(-dir);
        }
        offsets[0] = offsets[n + 1] = Vector3.Zero;
    }

    protected override void Render(int loop, float local, bool newLoop)
    {
        float t = Progress(loop, local) * (offsets.Length - 1);
        int i = Math.Clamp((int)t, 0, offsets.Length - 2);
        transform.Position = origin + Vector3.Lerp(offsets[i], offsets[i + 1], Math.Clamp(t - i, 0, 1));
    }

    private Vector3 RandomDirection()
    {
        var v = new Vector3((float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1);
        return v.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(v);
    }

    private Vector3 Turn(Vector3 dir)
    {
        if (Randomness <= 0) return dir;
        var axis = Vector3.Cross(dir, RandomDirection());
        if (axis.LengthSquared() < 1e-6f) return dir;
        float angle = ((float)random.NextDouble() * 2 - 1) * Randomness * MathF.PI / 180;
        return Vector3.Normalize(Vector3.Transform(dir, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle)));
    }
}
