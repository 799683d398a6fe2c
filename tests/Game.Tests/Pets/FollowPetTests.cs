/*
 * Follows the pet through its states by stepping a PetLevel until a state is reached, with enemies
 * placed at offsets from the hero. The distance decides what happens: without a target the pet
 * idles at the anchor, a target within search range but out of attack range makes it run, and a
 * nearer one makes it attack with the shooter switched on. Where the pet's own step would disturb
 * a measurement, the test disables the pet or puts it back on the anchor first.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Hero.Pets;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Pets;

/// <summary>The follow pet hovers at the hero's anchor, fidgets now and then, and picks enemies through the hero's reach.</summary>
public class FollowPetTests
{
    [Fact]
    public void LandsOnTheAnchorAndFidgetsEveryFiveSecondsOfIdle()
    {
        using var level = new PetLevel();
        var pet = level.Pet!;
        level.StepUntil(() => pet.stateType == PetStateType.Idle);
        Assert.Equal(level.Hero.PetPoint!.Position, pet.Transform.Position);

        // Holds the clock time from which the idle wait is counted, which is why it can be
        // subtracted from the world time below. The extra 0.05 s allows for the frames in which
        // the change is noticed.
        float idleFrom = pet.possIntervalTm;
        level.StepUntil(() => pet.stateType == PetStateType.Poss);
        Assert.InRange(level.World.Time.Time - idleFrom, 5f, 5f + 0.05f);
        level.StepUntil(() => pet.stateType == PetStateType.Idle);
        Assert.True(pet.possIntervalTm > idleFrom + 5f, "back in Idle, the 5 s start again");
    }

    [Fact]
    public void AHeroThreeUnitsAwayInZLeavesNoTarget()
    {
        using var level = new PetLevel();
        var pet = level.Pet!;
        level.EnemiesAt(new Vector3(0f, 0f, 2f));
        // Switched off so that its step can't fly it back to the hero before SearchEnemy is called
        // by hand.
        pet.Enabled = false;
        // The enemy stands 2 in front of the hero and the pet 3 behind him, so the pet is out of
        // place even though an enemy is there to be found.
        pet.Transform.Position = level.Hero.Transform.Position + new Vector3(0f, 0f, -3f);
        pet.SearchEnemy();
        Assert.False(pet.IsSearchForEnemy);
    }

    [Fact]
    public void AnEnemyFarAheadOfThePetMakesItRunForwardWhileTheFollowStepPullsItBack()
    {
        using var level = new PetLevel();
        var pet = level.Pet!;
        // The enemy at 9.5 lies between the two distances, inside the search range of 12 and
        // outside the attack range of 4, so running is the only fitting answer.
        pet.SearchForEnemyDistance = 12f;
        pet.AttackEnemyDistance = 4f;
        var enemy = level.EnemiesAt(new Vector3(0f, 0f, 9.5f))[0];
        level.StepUntil(() => pet.IsSearchForEnemy);
        // Put back on the anchor so that the one frame measured below starts from a known place.
        pet.Transform.Position = level.Hero.PetPoint!.Position;
        float before = pet.Transform.Position.Z;
        level.Step();
        Assert.Equal(PetStateType.Run, pet.stateType);
        Assert.Same(enemy, pet.CurAttackEnemy);
        // The run forward outweighs nothing: the follow step pulls back the same frame, so the pet barely moves.
        Assert.InRange(pet.Transform.Position.Z - before, -0.01f, pet.moveSpeed / 60f + 0.01f);
    }

    public static TheoryData<string> FightOff => new() { "not running", "no enemies" };

    [Theory]
    [MemberData(nameof(FightOff))]
    public void WithoutARunningFightTheShooterIsOffAndThePetNeverAttacks(string why)
    {
        using var level = new PetLevel();
        var pet = level.Pet!;
        // The paused case places an enemy in easy reach, so only the pause can keep the pet from
        // attacking. The other case needs no setup: the fight runs, but nobody has been placed in
        // it.
        if (why == "not running")
        {
            level.EnemiesAt(new Vector3(0f, 0f, 2f));
            level.Fight.Game.gamestate = GameState.Pause;
        }
        // Checked after each of the 120 frames, because a short attack in between would be missed
        // by a single check at the end.
        for (int i = 0; i < 120; i++)
        {
            level.Step();
            Assert.False(pet.attack!.SceneObject.ActiveSelf);
            Assert.NotEqual(PetStateType.Attack, pet.stateType);
        }
    }

    [Fact]
    public void AnEnemyInReachIsAttackedWithTheShooterOnAndDroppedWhenItDies()
    {
        using var level = new PetLevel();
        var pet = level.Pet!;
        var enemy = level.EnemiesAt(new Vector3(0f, 0f, 2.5f))[0];
        level.StepUntil(() => pet.stateType == PetStateType.Attack);
        Assert.True(pet.attack!.SceneObject.ActiveSelf);
        // Ten more frames show that the attack lasts and isn't dropped right after it began.
        level.Step(10);
        Assert.Equal(PetStateType.Attack, pet.stateType);

        // The death is played by hand: the enemy leaves the level's list and its object is
        // destroyed, and two frames are left for the pet to notice.
        LevelManger.Instance!.LevelEnemys.Remove(enemy);
        Lanestrike.Engine.World.Current.Destroy(enemy.SceneObject);
        level.Step(2);
        Assert.NotEqual(PetStateType.Attack, pet.stateType);
        Assert.False(pet.attack.SceneObject.ActiveSelf);
    }
}
