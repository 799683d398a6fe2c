using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Content.Levels;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;

namespace Lanestrike.Game.Tests.Enemies;

/// <summary>A page-two level's last wave, led by its super elite, fought headless.</summary>
public sealed class SuperEliteTests
{
    /// <summary>Level 8: won at the road's end, so its super elite leads the last arena's last wave.</summary>
    private const int PageTwoLevel = LevelTables.LevelsPerChapter + 2;

    /// <summary>The entries of the level's last arena's last wave, as the level content builds them.</summary>
    private static EnemyClass[] LastWave(EnemyLevel level, int levelId)
    {
        var parent = new SceneObject("Road").Transform;
        var arenas = LevelArenas.Build(level.World, parent, levelId, ChapterPalette.Chapters[levelId / LevelTables.LevelsPerChapter]);
        return arenas[^1].EnemyWaves[^1].Enemys;
    }

    private static Enemy[] SpawnInPlay(EnemyLevel level, EnemyClass[] wave, float z)
    {
        var enemies = wave.Select((entry, k) => level.Spawn(entry.Obj!.Path, z + 1.5f * k, entry, level.Level.layerXs[k % 3])).ToArray();
        level.StepUntil(() => enemies.All(e => e.isBorned && e.curStateType == Enemy.StateType.Move));
        return enemies;
    }

    [Fact]
    public void The_elite_leads_the_wave_larger_tougher_and_marked_and_its_fall_frightens_the_rest()
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        level.StepUntil(() => hero.isGround);
        var enemies = SpawnInPlay(level, LastWave(level, PageTwoLevel), hero.Transform.Position.Z + 5f);
        var elite = enemies[0];
        var rest = enemies[1..];

        Assert.True(elite.isSuperElite);
        Assert.All(rest, e => Assert.False(e.isSuperElite));
        Assert.True(elite.Transform.LocalScale.X > 1f);
        Assert.True(elite.EliteEffect!.SceneObject.ActiveSelf);
        // The ground mark sits on the road below the elite, not at its feet in the air.
        Assert.InRange(elite.EliteEffect.Position.Y, -0.05f, 0.1f);
        Assert.False(elite.blockCollider!.ActiveSelf);

        elite.ReceiveAttack(EnemyLevel.Hit(1e9f, Lanestrike.Hero.HurtType.None));
        level.StepUntil(() => !elite.SceneObject.ActiveSelf, 60 * 10);

        Assert.All(rest, e => Assert.Equal(Enemy.StateType.Fear, e.curStateType));
        Assert.All(rest, e => Assert.True(e.isFear));
        Assert.Empty(level.Errors);
    }

    [Fact]
    public void The_elite_s_blocker_stops_the_hero_s_body_only_while_the_level_blocks()
    {
        using var level = new EnemyLevel();
        var enemies = SpawnInPlay(level, LastWave(level, PageTwoLevel), 10f);
        var elite = enemies[0];
        var plain = enemies[1];

        level.Level.SetEnemyBlock(true);
        Assert.True(elite.blockCollider!.ActiveSelf);
        Assert.False(plain.blockCollider!.ActiveSelf);
        level.Step();
        Assert.True(Walk(level, elite) < elite.Transform.Position.Z - 0.3f, "the body passed the blocker");

        level.Level.SetEnemyBlock(false);
        Assert.False(elite.blockCollider.ActiveSelf);
        level.Step();
        Assert.True(Walk(level, elite) > elite.Transform.Position.Z + 1f, "the body was stopped with the blocker down");
    }

    /// <summary>A hero-layer body walked from two units before the elite to two past it; where it ends.</summary>
    private static float Walk(EnemyLevel level, Enemy elite)
    {
        var body = new SceneObject("Body") { Layer = ConstData.PlayerLayer };
        body.Transform.Position = new Vector3(elite.Transform.Position.X, 0.05f, elite.Transform.Position.Z - 2f);
        var controller = body.AddComponent<CharacterController>();
        controller.Height = 1.8f;
        controller.Radius = 0.3f;
        controller.Center = new Vector3(0, 0.9f, 0);
        level.Step();
        controller.Move(new Vector3(0, 0, 4f));
        float z = body.Transform.Position.Z;
        SceneObject.Destroy(body);
        return z;
    }
}
