/*
 * Checks what a ranged enemy does when it is backed against a wall: with the hero 5 away it stops
 * and attacks, with the hero 2 away it escapes. AtWall prepares the shooter and enters its walk
 * state, and each test then runs one update by hand. The caller owns the returned level and must
 * dispose it.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Kinds;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

public sealed class RangedWallTests
{
    /// <summary>A lone shooter in play with its back to a wall, its walk driven by hand so the wall is met on the first step.</summary>
    private static (KindLevel Level, RemoteEnemy Shooter, MoveRemoteEnemy Walk) AtWall(float dz)
    {
        var k = new KindLevel();
        var shooter = (RemoteEnemy)k.Level.SpawnInPlay(KindTemplates.RangedPath, k.HeroZ + dz);
        // The wall is 0.5 thick, so its face is 0.05 beyond the shooter's radius.
        k.Wall(shooter.Transform.Position.Z + shooter.characterControllerRadius + 0.3f);
        // With the animator off, the hand-made walk is what drives the shooter; the zero cooldowns
        // leave it free to attack.
        shooter.animator!.Enabled = false;
        shooter.curAttackCD = shooter.curSkillCD = 0f;
        k.Level.Step();
        shooter.IsColliderWall();
        Assert.True(shooter.isCollideWall);
        var walk = new MoveRemoteEnemy { target = shooter };
        walk.OnStateEnter(shooter.animator, default, 0);
        return (k, shooter, walk);
    }

    [Fact]
    public void At_a_wall_with_the_hero_in_range_it_stands_and_shoots()
    {
        var (k, shooter, walk) = AtWall(5f);
        using var _ = k;
        float z = shooter.Transform.Position.Z;
        walk.OnStateUpdate(shooter.animator!, default, 0);
        Assert.Equal(Enemy.MoveMode.Stop, shooter.moveMode);
        Assert.Contains(shooter.curStateType, new[] { Enemy.StateType.Attack, Enemy.StateType.Skill });
        Assert.Equal(z, shooter.Transform.Position.Z, 3);
    }

    [Fact]
    public void At_a_wall_with_the_hero_close_it_escapes()
    {
        var (k, shooter, walk) = AtWall(2f);
        using var _ = k;
        walk.OnStateUpdate(shooter.animator!, default, 0);
        Assert.Equal(Enemy.StateType.Escape, shooter.curStateType);
    }
}
