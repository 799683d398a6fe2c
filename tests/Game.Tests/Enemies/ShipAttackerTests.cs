using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Gadgets;
using Lanestrike.Content.Levels;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Enemies;

/// <summary>
/// On a guard level an enemy sent at the ship strikes it without waiting and stays where the hero's
/// swings reach it; turned to the hero, it waits again.
/// </summary>
public sealed class ShipAttackerTests
{
    /// <summary>The page-two guard level's ship on the test road, the hero beside it.</summary>
    private static (EnemyLevel Level, Player Hero, SpaceShip Ship) GuardLevel()
    {
        const int guardLevel = 5;
        var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        // Its goal puts the ship on the road.
        level.Data.selectChapterI = guardLevel;
        level.Level.levelInfors = LevelTables.Levels();
        var root = new SceneObject("Building");
        root.SetActive(false);
        var ship = GuardShip.Place(root.Transform, guardLevel);
        root.SetActive(true);
        level.Step();
        return (level, hero, ship);
    }

    [Theory]
    // whether the hero is frozen when the hit turns the enemy to him (his ice has every enemy ignore its cool-downs)
    [InlineData(false)]
    [InlineData(true)]
    public void An_enemy_turned_from_the_ship_to_the_hero_by_a_hit_waits_for_its_cool_downs_again_unless_he_is_frozen_frozen_by_hand(bool frozen)
    {
        var (level, hero, ship) = GuardLevel();
        using var _ = level;
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 1.5f);
        Assert.Same(ship, enemy.target);
        Assert.True(enemy.isIgnoreCd);

        if (frozen) hero.curSpecialType = SpecialType.Ice;
        enemy.ReceiveAttack(EnemyLevel.Hit(1f));
        Assert.Same(hero, enemy.target);
        Assert.Equal(frozen, enemy.isIgnoreCd);
    }

    [Theory]
    // how an enemy sent at the ship is set down beside its target: let go by the hero's whirl, or coming up from under the road
    [InlineData("pulled")]
    [InlineData("burrowed")]
    public void An_enemy_sent_at_the_ship_is_set_down_in_the_heros_lane_not_at_the_ships_depth_out_of_his_reach(string how)
    {
        var (level, hero, ship) = GuardLevel();
        using var _ = level;
        Enemy enemy;
        if (how == "pulled")
        {
            enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 1.5f);
            enemy.SetTriggerAdsorption(true, Vector3.Zero);
            level.Step(10);
            enemy.SetTriggerAdsorption(false, new Vector3(0f, 3f, 2f));
        }
        else
        {
            enemy = level.Spawn(KindTemplates.BurrowerPath, hero.Transform.Position.Z + 6f, new EnemyClass { enemyCome = EnemyComeAnimation.ComeAnimation });
            level.StepUntil(() => enemy.curStateType == Enemy.StateType.Down, 300);
            level.Step();
            Assert.Same(ship, enemy.target);
        }
        Assert.True(MathF.Abs(ship.Transform.Position.X - hero.Transform.Position.X) > 1.5f, "the ship stands in the hero's lane");
        Assert.Equal(hero.Transform.Position.X, enemy.Transform.Position.X, 2);
    }
}
