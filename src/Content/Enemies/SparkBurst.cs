using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Enemies;

/// <summary>
/// A burst of shards (hit spark, death, pickup): they fly out and shrink while the flash, if any,
/// swells and fades in the first part of the life. The burst's own end component hands it back.
/// </summary>
public sealed class SparkBurst : Behaviour
{
    public float lifeTime = 0.25f;
    public float spread = 0.6f;
    public float size = 0.12f;

    /// <summary>A bright ball at the struck point, largest at a third of its short life.</summary>
    public Transform? flash;
    public float flashSize = 0.5f;
    public float flashTime = 0.1f;

    private float age;

    protected override void OnEnable() => age = 0f;

    protected override void Update()
    {
        age += World.Time.DeltaTime;
        float t = Math.Clamp(age / lifeTime, 0f, 1f);
        foreach (var shard in Transform.Children)
        {
            if (shard == flash) continue;
            var dir = Vector3.Normalize(shard.LocalRotation == Quaternion.Identity ? Vector3.UnitY : Vector3.Transform(Vector3.UnitY, shard.LocalRotation));
            // Fast out, slowing: a spark's flight, not a drift.
            shard.LocalPosition = dir * spread * (1f - (1f - t) * (1f - t));
            shard.LocalScale = new Vector3(size * 0.5f, size * (1.6f - t), size * 0.5f) * (1f - t);
        }
        if (flash != null)
        {
            float f = Math.Clamp(age / flashTime, 0f, 1f);
            float swell = f < 0.33f ? f / 0.33f : (1f - f) / 0.67f;
            flash.LocalScale = Vector3.One * flashSize * swell;
        }
    }
}
