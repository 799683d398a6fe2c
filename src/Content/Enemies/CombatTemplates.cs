using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Content.Prefabs;
using Lanestrike.Level;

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
        world.Assets.Register(new Template(DamagePath, () => Number("Damage", new Color(1f, 0.95f, 0.85f), 30f)));
        world.Assets.Register(new Template(CritPath, () => Number("Crit", new Color(1f, 0.35f, 0.15f), 44f)));
        world.Assets.Register(new Template(TipsPath, () => Tip()));
        world.Assets.Register(new Template(BiontHpPath, HealthBar));
        world.Assets.Register(new Template(HitSparkPath, HitSpark));
    }

    /// <summary>Gives the data hub the fight templates and a screen pool, as the level scene's start-up object does.</summary>
    public static void Assign(World world, DataManager data)
    {
        var assets = world.Assets;
        if (data.UIPool == null)
        {
            var host = new SceneObject("UIPool");
            host.SetActive(false);
            var pool = host.AddComponent<Pool>();
            pool.targets = new[] { DamagePath, CritPath, TipsPath, BiontHpPath }
                .Select(path => new Pool.Target { Obj = assets.Load<Template>(path) }).ToArray();
            host.SetActive(true);
            data.UIPool = pool;
        }
        data.damagePrefab = assets.Load<Template>(DamagePath);
        data.critPrefab = assets.Load<Template>(CritPath);
        data.TipsPrefab = assets.Load<Template>(TipsPath);
        data.BiontHpObj = assets.Load<Template>(BiontHpPath);
        data.CoinObj = assets.Load<Template>(DropTemplates.CoinPath);
        data.hurtEffects = new[]
        {
            new DataManager.HurtEffects { type = HurtEffectType.Hit, effects = new[] { assets.Load<Template>(HitSparkPath) } },
            new DataManager.HurtEffects { type = HurtEffectType.Hack, effects = new[] { assets.Load<Template>(HitSparkPath) } },
        };
    }

    private static SceneObject Number(string name, Color color, float size)
    {
        var obj = new SceneObject(name);
        var damage = obj.AddComponent<Damage>();
        damage.color = color;
        damage.size = size;
        return obj;
    }

    private static SceneObject Tip()
    {
        var obj = new SceneObject("Tips");
        obj.AddComponent<Miss>();
        return obj;
    }

    private static SceneObject HealthBar()
    {
        var obj = new SceneObject("BiontHp");
        var bar = obj.AddComponent<BiontHp>();
        bar.back = Bar(obj, "Back", new Color(0.05f, 0.05f, 0.07f), new Vector3(0.06f, 0.2f, bar.width + 0.08f));
        bar.fill = Bar(obj, "Fill", bar.normalColor, new Vector3(0.08f, 0.14f, bar.width));
        return obj;
    }

    private static MeshView Bar(SceneObject parent, string name, Color color, Vector3 scale)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        obj.Transform.LocalScale = scale;
        var view = obj.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Cube;
        view.Color = color;
        view.Unlit = true;
        return view;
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
