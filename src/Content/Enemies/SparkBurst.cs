using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Enemies;

/// <summary>A burst of shards (hit spark, death, pickup): they fly out and shrink, then the effect switches itself off.</summary>
public sealed class SparkBurst : Behaviour
{
    public float lifeTime = 0.25f;
    public float spread = 0.6f;
    public float size = 0.12f;

    private float age;

    protected override void OnEnable() => age = 0f;

    protected override void Update()
    {
        age += World.Time.DeltaTime;
        float t = Math.Clamp(age / lifeTime, 0f, 1f);
        foreach (var shard in Transform.Children)
        {
            var dir = Vector3.Normalize(shard.LocalRotation == Quaternion.Identity ? Vector3.UnitY : Vector3.Transform(Vector3.UnitY, shard.LocalRotation));
            shard.LocalPosition = dir * spread * t;
            shard.LocalScale = Vector3.One * size * (1f - t);
        }
        if (age >= lifeTime) SceneObject.SetActive(false);
    }
}
