using System.Numerics;
using Lanestrike.Content.Hud;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine;
using Lanestrike.Engine.Audio;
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
    public const string TimeReducePath = LevelWidgetTemplates.TimeReducePath;

    public static void Register(World world)
    {
        HudContent.RegisterFeedback(world);
        world.Assets.Register(new Template(HitSparkPath, BurstTemplates.HitSpark));
        BurstTemplates.Register(world);
        foreach (var t in LevelWidgetTemplates.All()) world.Assets.Register(t);
    }

    /// <summary>The fight's screen widgets, pooled on the UI root's canvas so they draw over the level.</summary>
    public static readonly string[] PooledPaths =
        { DamagePath, CritPath, TipsPath, BiontHpPath, FeedbackTemplates.GetHurtPath, FeedbackTemplates.HpAddPath, TimeReducePath };

    /// <summary>
    /// The numbers and bars every fight shows, with how many spares of each a level builds as it loads, so its
    /// first hits make none. One each: the pool searches on from where it last took, so with more spares it would
    /// hand out other copies than a pool grown on demand does. A level's exit hands them back as before.
    /// </summary>
    public static readonly (string Path, int Count)[] LevelSpares =
        { (DamagePath, 1), (CritPath, 1), (BiontHpPath, 1), (FeedbackTemplates.GetHurtPath, 1) };

    /// <summary>Builds the level's spares of the fight's widgets in the data hub's screen pool.</summary>
    public static void PreSpawnLevelSpares(World world)
    {
        if (DataManager.Instance?.UIPool is not { } pool) return;
        foreach (var (path, count) in LevelSpares)
            if (world.Assets.Load<Template>(path) is { } template) pool.PreSpawn(template, count);
    }

    /// <summary>Gives the data hub the fight templates and, on a stage without the UI root, a screen pool of its own.</summary>
    public static void Assign(World world, DataManager data)
    {
        data.UIPool ??= UIStart.instance?.UIPool ?? StandalonePool(world);
        AssignTemplates(world, data);
    }

    private static Pool StandalonePool(World world)
    {
        // Without the UI root the numbers still need a screen canvas to be drawn on.
        var host = new SceneObject("UIPool", new Engine.UI.RectTransform());
        host.SetActive(false);
        host.AddComponent<Engine.UI.Canvas>();
        host.AddComponent<Engine.UI.CanvasScaler>().ReferenceResolution = new Vector2(1280, 720);
        var pool = host.AddComponent<Pool>();
        pool.isRectTransform = true;
        pool.targets = PooledTargets(world);
        host.SetActive(true);
        return pool;
    }

    public static Pool.Target[] PooledTargets(World world)
        => PooledPaths.Select(path => new Pool.Target { Obj = world.Assets.Load<Template>(path) }).ToArray();

    /// <summary>The designer fields of the data hub that name the fight's templates.</summary>
    public static void AssignTemplates(World world, DataManager data)
    {
        var assets = world.Assets;
        data.damagePrefab = assets.Load<Template>(DamagePath);
        data.critPrefab = assets.Load<Template>(CritPath);
        data.TipsPrefab = assets.Load<Template>(TipsPath);
        data.BiontHpObj = assets.Load<Template>(BiontHpPath);
        data.getHurtPrefab = assets.Load<Template>(FeedbackTemplates.GetHurtPath);
        data.HpAddPrefab = assets.Load<Template>(FeedbackTemplates.HpAddPath);
        data.timeReduceObj = assets.Load<Template>(TimeReducePath);
        data.CoinObj = assets.Load<Template>(DropTemplates.CoinPath);
        data.xueHun = assets.Load<Template>(DropTemplates.HealthOrbPath);
        Rewards.RewardsContent.AssignBox(world, data);
        data.hurtEffects = new[]
        {
            new DataManager.HurtEffects { type = HurtEffectType.Hit, effects = new[] { assets.Load<Template>(HitSparkPath) } },
            new DataManager.HurtEffects { type = HurtEffectType.Hack, effects = new[] { assets.Load<Template>(HitSparkPath) } },
        };
        data.BiontDebuffNums = new[]
        {
            new DataManager.BiontBuffNum { biontType = BiontType.Player, BuffEffects = DebuffEffects.ForHero(world) },
            new DataManager.BiontBuffNum { biontType = BiontType.NormalEnemy, BuffEffects = DebuffEffects.ForEnemies(world) },
            new DataManager.BiontBuffNum { biontType = BiontType.Boss, BuffEffects = DebuffEffects.ForEnemies(world) },
        };
        data.HitAudioClips = new[]
        {
            new DataManager.HitAudioClip { hitACType = PlayerHitAudioClip.Hit0, hitAC = assets.Load<AudioClip>(SoundBank.Hit) },
            new DataManager.HitAudioClip { hitACType = PlayerHitAudioClip.Hit1, hitAC = assets.Load<AudioClip>(SoundBank.Critical) },
            new DataManager.HitAudioClip { hitACType = PlayerHitAudioClip.Hit2, hitAC = assets.Load<AudioClip>(SoundBank.Swing) },
        };
    }
}
