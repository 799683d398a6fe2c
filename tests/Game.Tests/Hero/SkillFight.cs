using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Hero;

/// <summary>The skill tests' fight: a level with the starting hero standing, facing right, with a battle panel, and enemies set where a test wants them.</summary>
public static class SkillFight
{
    public static (EnemyLevel Level, Player Hero) Open()
    {
        var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        hero.ChangeRotation(true);
        hero.DodgeRate = 0f;
        UIManager.mInstance.panelGame = new SceneObject("GamePanel").AddComponent<GamePanel>();
        return (level, hero);
    }

    /// <summary>A level with the given hero from its own template, standing, facing right, his dodge off.</summary>
    public static (EnemyLevel Level, Player Hero) Open(RolesId id)
    {
        var level = new EnemyLevel();
        Lanestrike.Core.LItemManager.Instance.LoadConfig();
        HeroLevel.FillRows(level.Data, level.Config);
        var template = level.World.Assets.Load<Template>(Lanestrike.Content.Heroes.HeroTemplates.PathOf(id))!;
        var hero = level.World.Instantiate(template, Vector3.Zero).GetComponent<Player>()!;
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        hero.ChangeRotation(true);
        hero.DodgeRate = 0f;
        return (level, hero);
    }

    /// <summary>Walkers in play, all put in place only once every one has settled: a later spawn lets the earlier walk.</summary>
    public static Enemy[] At(EnemyLevel level, Player hero, params Vector3[] offsets)
    {
        var enemies = offsets.Select(_ => level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 3f)).ToArray();
        foreach (var (enemy, offset) in enemies.Zip(offsets)) enemy.Transform.Position = hero.Transform.Position + offset;
        return enemies;
    }

    /// <summary>A switched-off object under a parent carrying one component, for the test to switch on.</summary>
    public static T Under<T>(Transform parent, Action<T>? setup = null) where T : Behaviour, new()
    {
        var obj = new SceneObject(typeof(T).Name);
        obj.SetActive(false);
        obj.Transform.SetParent(parent, false);
        var component = obj.AddComponent<T>();
        setup?.Invoke(component);
        return component;
    }
}
