using Lanestrike.Content.Enemies;
using Lanestrike.Content.Gadgets;
using Lanestrike.Content.Levels;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Enemies;

/// <summary>On a guard level an enemy sent at the ship strikes it without waiting; turned to the hero, it waits again.</summary>
public sealed class ShipAttackerTests
{
    [Theory]
    // whether the hero is frozen when the hit turns the enemy to him (his ice has every enemy ignore its cool-downs)
    [InlineData(false)]
    [InlineData(true)]
    public void An_enemy_turned_from_the_ship_to_the_hero_by_a_hit_waits_for_its_cool_downs_again_unless_he_is_frozen_frozen_by_hand(bool frozen)
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        // The page-two guard level, whose goal puts the ship on the road.
        const int guardLevel = 5;
        level.Data.selectChapterI = guardLevel;
        level.Level.levelInfors = LevelTables.Levels();
        var root = new SceneObject("Building");
        root.SetActive(false);
        var ship = GuardShip.Place(root.Transform, guardLevel);
        root.SetActive(true);
        level.Step();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 1.5f);
        Assert.Same(ship, enemy.target);
        Assert.True(enemy.isIgnoreCd);

        if (frozen) hero.curSpecialType = SpecialType.Ice;
        enemy.ReceiveAttack(EnemyLevel.Hit(1f));
        Assert.Same(hero, enemy.target);
        Assert.Equal(frozen, enemy.isIgnoreCd);
    }
}
