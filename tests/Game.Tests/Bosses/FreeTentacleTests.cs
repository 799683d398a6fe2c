/*
 * Spawns two tentacles in a level with a hero and reports a dog's bite to both: the first must
 * turn to Provoke, the second, flagged isAttackCall, must keep its state.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Game.Tests.Enemies;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The tentacle an early arena sends on its own, away from Nuvrela.</summary>
public sealed class FreeTentacleTests
{
    [Fact]
    public void A_free_tentacle_taunts_when_a_dog_bites_the_hero_and_a_called_one_does_not_answer()
    {
        using var level = new EnemyLevel(withHero: true);
        TentacleTemplate.Register(level.World);
        var tentacle = (Tentacle)level.Spawn(TentacleTemplate.Path, 6f, TentacleTemplate.Entry(level.World, left: false));
        // The entrance has to be over, with isBorned set and isComeIdle cleared, before the bite
        // is reported.
        level.StepUntil(() => tentacle.isBorned && !tentacle.isComeIdle);

        level.Level.NoticeEnemyBite(true);
        level.Step();

        Assert.True(tentacle.isPlayerBite);
        Assert.Equal(Lanestrike.Enemies.Enemy.StateType.Provoke, tentacle.curStateType);
        Assert.DoesNotContain(level.Errors, e => e.Contains("Provoke"));

        var called = (Tentacle)level.Spawn(TentacleTemplate.Path, 9f, TentacleTemplate.Entry(level.World, left: false));
        level.StepUntil(() => called.isBorned && !called.isComeIdle);
        called.isAttackCall = true;
        // Read just before the notice and compared with no step between, so this covers the
        // immediate answer to the notice.
        var calledBefore = called.curStateType;
        level.Level.NoticeEnemyBite(true);
        Assert.Equal(calledBefore, called.curStateType);
    }
}
