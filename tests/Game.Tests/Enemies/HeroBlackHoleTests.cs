/*
 * Places three enemies at growing distances from a hero's black hole and checks who is pulled, who
 * is hurt and who is released. The hole is configured while inactive and then runs on stepped
 * frames, first to the middle of its life and then past its end.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies;

public sealed class HeroBlackHoleTests
{
    [Fact]
    public void A_heros_hole_pulls_every_enemy_near_the_hero_hurts_only_those_close_along_z_and_lets_them_all_go_when_it_ends()
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        level.StepUntil(() => hero.isGround);
        var close = level.SpawnInPlay(EnemyTemplates.WalkerPath, 1.5f);
        var far = level.SpawnInPlay(EnemyTemplates.WalkerPath, 4f);
        var outside = level.SpawnInPlay(EnemyTemplates.WalkerPath, 30f);
        // Health is high enough that no tick can kill, so a released enemy is one the hole let go
        // and not one that died.
        foreach (var e in new[] { close, far, outside }) e.HP = e.curHp = 1e6f;

        var obj = new SceneObject("HeroHole");
        obj.SetActive(false);
        obj.Transform.Position = new Vector3(0, 0.5f, 1f);
        var hole = obj.AddComponent<BlackHole>();
        hole.attractRadius = 6f;
        hole.specialAttack.continueTm = 1f;
        hole.specialAttack.damageIntervalTm = 0.25f;
        // Measured from the hole at z 1, the enemies start 0.5, 3 and 29 away: the first is inside
        // the damage range of 1.5, the second only inside the pull of 6.
        hole.damagePoint = new AnimaPoint { Value = 10f, damageR = 1.5f };
        obj.SetActive(true);
        level.Step(30);

        Assert.Equal(new[] { close, far }, hole.attractEnemies.OrderBy(e => e.Transform.Position.Z));
        Assert.True(close.isAttract && far.isAttract);
        Assert.False(outside.isAttract);
        Assert.True(close.curHp < 1e6f);
        Assert.Equal(1e6f, far.curHp);

        // Seventy frames in all are about 1.17 s, just past the hole's one second.
        level.Step(40);
        Assert.False(obj.ActiveSelf);
        Assert.False(close.isAttract || far.isAttract);
    }
}
