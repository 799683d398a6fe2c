using System.Numerics;
using Lanestrike.Content.Hud;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Content.Prefabs;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Content.Enemies;

/// <summary>The floating numbers, tips, health bar and hit spark that fights spawn, and their wiring (with the coin) into the data hub.</summary>
public static class CombatTemplates
{
    public const string DamagePath = "Prefab/UI/Damage";
    public const string CritPath = "Prefab/UI/Crit";
    public const string TipsPath = "Prefab/UI/Tips";
    public const string BiontHpPath = "Prefab/UI/BiontHp";
    public const string HitSparkPath = "Prefab/Effect/HitSpark";

    public static void Register(World world)
    {
        HudContent.RegisterFeedback(world);
        world.Assets.Register(new Template(HitSparkPath, HitSpark));
    }

    /// <summary>Gives the data hub the fight templates and a screen pool, as the level scene's start-up object does.</summary>
    public static void Assign(World world, DataManager data)
    {
        var assets = world.Assets;
        data.UIPool ??= UIStart.instance?.UIPool;
        if (data.UIPool == null)
        {
            // Without the UI root the numbers still need a screen canvas to be drawn on.
            var host = new SceneObject("UIPool", new Engine.UI.RectTransform());
            host.SetActive(false);
            host.AddComponent<Engine.UI.Canvas>();
            host.AddComponent<Engine.UI.CanvasScaler>().ReferenceResolution = new Vector2(1280, 720);
            var pool = host.AddComponent<Pool>();
            pool.isRectTransform = true;
            pool.targets = new[] { DamagePath, CritPath, TipsPath, BiontHpPath }
                .Select(path => new Pool.Target { Obj = assets.Load<Template>(path) }).ToArray();
            host.SetActive(true);
            data.UIPool = pool;
        }
        data.damagePrefab = assets.Load<Template>(DamagePath);
        data.critPrefab = assets.Load<Template>(CritPath);
        data.TipsPrefab = assets.Load<Template>(TipsPath);
        data.BiontHpObj = assets.Load<Template>(BiontHpPath);
        data.getHurtPrefab = assets.Load<Template>(FeedbackTemplates.GetHurtPath);
        data.HpAddPrefab = assets.Load<Template>(FeedbackTemplates.HpAddPath);
        data.CoinObj = assets.Load<Template>(DropTemplates.CoinPath);
        data.hurtEffects = new[]
        {
            new DataManager.HurtEffects { type = HurtEffectType.Hit, effects = new[] { assets.Load<Template>(HitSparkPath) } },
            new DataManager.HurtEffects { type = HurtEffectType.Hack, effects = new[] { assets.Load<Template>(HitSparkPath) } },
        };
    }

    private static SceneObject HitSpark()
    {
        var obj = new SceneObject("HitSpark");
        obj.AddComponent<SparkBurst>();
        for (int i = 0; i < 6; i++)
        {
            var shard = new SceneObject("Shard" + i);
            shard.Transform.SetParent(obj.Transform, false);
            shard.Transform.LocalRotation = MathX.Euler(i * 60f, 0, i * 35f);
            var view = shard.AddComponent<MeshView>();
            view.Shape = PrimitiveShape.Cube;
            view.Color = new Color(1f, 0.9f, 0.6f);
            view.Unlit = true;
        }
        return obj;
    }
}
