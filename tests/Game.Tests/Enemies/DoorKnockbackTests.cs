/*
 * Throws a walker at either door from two units inside it, with a low and a high blow, and checks
 * that it is still in the room after 120 steps.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Enemies;

/// <summary>A body knocked toward the arena's door stops at it, however high the blow throws it.</summary>
public sealed class DoorKnockbackTests
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1f, 9f)]
    [InlineData(-1f, 9f)]
    public void A_walker_thrown_at_a_door_stays_in_the_room_and_in_play(float toward, float lift)
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        // Index 1 holds the door on the +z side and index 0 the one on the -z side.
        var door = level.Level.doorTFs[toward > 0 ? 1 : 0]!.Position.Z;
        var walker = level.SpawnInPlay(EnemyTemplates.WalkerPath, door - toward * 2f);
        walker.HP = walker.curHp = 1e6f;

        walker.ReceiveAttack(EnemyLevel.Hit(1f, HurtType.InFlyHurt, h => h.SetForce(new Vector3(0f, lift, toward * 10f))), null);
        level.Step(120);

        Assert.True(walker.SceneObject.ActiveSelf, "the thrown walker was switched off past the door");
        // Multiplying by toward lets one check serve both sides. With the door at -8 and the
        // walker at -6, -1 × (-8 + 6) is 2, so it is still inside.
        Assert.True(toward * (door - walker.Transform.Position.Z) > 0f, $"the walker stands at z {walker.Transform.Position.Z:0.0}, past the door at {door:0.0}");
        Assert.Contains(walker, level.Level.LevelEnemys);
    }
}
