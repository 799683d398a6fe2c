using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Engine;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Content.Prefabs;

/// <summary>
/// The pooled one-shot bursts of a fight: a death, an iced death's shatter, a coin taken, a revival, a
/// light door breaking. Each hands itself back to its pool by hiding: the plain shard bursts after
/// their set life, the ones that throw embers once the last ember has died.
/// </summary>
public static class BurstTemplates
{
    /// <summary>A kill: the largest burst of a fight, with a flash.</summary>
    public static readonly Template EnemyDeath = new("Prefab/Effect/EnemyDeath", () => WithFlash(EmberBurst("EnemyDeath", new Color(1f, 0.5f, 0.2f), 16, 1.8f, 0.5f, 0.26f, 24), new Color(1f, 0.85f, 0.5f), 1.4f, 0.16f));

    /// <summary>A hit: white-gold sparks and a short flash on the struck point.</summary>
    public static SceneObject HitSpark() => WithFlash(Burst("HitSpark", new Color(1f, 0.9f, 0.6f), 10, 0.9f, 0.22f, 0.16f), new Color(1f, 1f, 0.9f), 0.7f, 0.09f);
    public static readonly Template IceShatter = new("Prefab/Effect/IceShatter", () => Burst("IceShatter", new Color(0.7f, 0.9f, 1f), 12, 1f, 0.4f, 0.18f));
    public static readonly Template CoinAdd = new("Prefab/Effect/CoinAdd", () => Burst("CoinAdd", new Color(1f, 0.82f, 0.25f), 6, 0.5f, 0.3f, 0.1f));
    public static readonly Template Revive = new("Prefab/Effect/Revive", () => EmberBurst("Revive", new Color(0.6f, 1f, 0.7f), 14, 1.6f, 0.6f, 0.22f, 20));
    public static readonly Template Heal = new("Prefab/Effect/Heal", () => Burst("Heal", new Color(0.45f, 1f, 0.5f), 10, 0.9f, 0.5f, 0.16f));
    public static readonly Template DoorBreak = new("Prefab/Effect/DoorBreak", () => EmberBurst("DoorBreak", new Color(0.75f, 0.95f, 1f), 16, 1.8f, 0.5f, 0.25f, 24));

    public static void Register(World world)
    {
        foreach (var t in new[] { EnemyDeath, IceShatter, CoinAdd, Revive, Heal, DoorBreak }) world.Assets.Register(t);
    }

    /// <summary>Adds the burst's flash: an unlit ball that swells and shrinks away at the centre.</summary>
    public static SceneObject WithFlash(SceneObject burst, Color color, float size, float seconds)
    {
        var flash = new SceneObject("Flash");
        flash.Transform.SetParent(burst.Transform, false);
        flash.Transform.LocalScale = Vector3.Zero;
        var view = flash.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Sphere;
        view.Color = color.WithAlpha(0.8f);
        view.Unlit = true;
        var spark = burst.GetComponent<SparkBurst>()!;
        spark.flash = flash.Transform;
        spark.flashSize = size;
        spark.flashTime = seconds;
        return burst;
    }

    /// <summary>Shards that fly out and shrink away; the burst hides itself when their life is over.</summary>
    public static SceneObject Burst(string name, Color color, int shards, float spread, float lifeTime, float size)
    {
        var obj = Shards(name, color, shards, spread, lifeTime, size);
        obj.AddComponent<autoDestroy>().t = lifeTime;
        return obj;
    }

    /// <summary>Shards and a spray of falling embers; the burst hides itself once the last ember is gone.</summary>
    public static SceneObject EmberBurst(string name, Color color, int shards, float spread, float lifeTime, float size, int embers)
    {
        var obj = Shards(name, color, shards, spread, lifeTime, size);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.Looping = false;
        ps.Duration = 0.05f;
        ps.RateOverTime = 0f;
        ps.Bursts.Add(new ParticleBurst(0f, embers));
        ps.Shape = EmitterShape.Sphere;
        ps.ShapeRadius = 0.2f;
        ps.StartSpeed = new ParticleRange(spread, spread * 2f);
        ps.StartSize = new ParticleRange(size * 0.3f, size * 0.6f);
        // Embers outlive the shards a little, so the burst settles rather than vanishing.
        ps.StartLifetime = new ParticleRange(lifeTime, lifeTime * 1.5f);
        ps.GravityModifier = 0.4f;
        ps.RenderAs = ParticleLook.Cube;
        ps.StartColor = color;
        ps.ColorOverLifetime = LifetimeGradient.FadeOut;
        var end = obj.AddComponent<ParticleAutoDestroy>();
        end.TargetObj = obj;
        end.isOnlyHide = true;
        return obj;
    }

    /// <summary>Shards spread evenly round the centre; they fly out over the life time and shrink away.</summary>
    private static SceneObject Shards(string name, Color color, int shards, float spread, float lifeTime, float size)
    {
        var obj = new SceneObject(name);
        var burst = obj.AddComponent<SparkBurst>();
        burst.spread = spread;
        burst.lifeTime = lifeTime;
        burst.size = size;
        for (int i = 0; i < shards; i++)
        {
            var shard = new SceneObject("Shard" + i);
            shard.Transform.SetParent(obj.Transform, false);
            shard.Transform.LocalRotation = MathX.Euler(i * 360f / shards, 0, i * 47f);
            var view = shard.AddComponent<MeshView>();
            view.Shape = PrimitiveShape.Cube;
            view.Color = color;
            view.Unlit = true;
        }
        return obj;
    }
}
