/*
 * Covers the blower, an enemy that calls minions and, when badly hurt, runs at the hero and blows
 * itself up. Blower spawns one with both timers far from running out, and a test then lowers just
 * the timer it needs. A minion is tied to its blower from both ends, through SetHost and Add, and
 * the tests make both calls. Frames are stepped until a state is reached, and then the list, the
 * hero's health and the kill count are compared.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Creatures;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Game.Tests.Creatures;

public sealed class BlowerTests
{
    private static MeleeBlewEnemy Blower(CreatureLevel c, float dz = 6f)
    {
        var blower = c.InMove<MeleeBlewEnemy>(CreatureKinds.BlowerPath, dz);
        // With 1000 seconds on both timers, neither a call nor a blast can start unless a test
        // asks for it.
        blower.curCallCd = blower.CallCd = 1000f;
        blower.curExplosionCd = blower.explosionCd = 1000f;
        return blower;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_call_tops_the_minions_up_to_three(int listed)
    {
        using var c = new CreatureLevel();
        var blower = Blower(c);
        var kept = Enumerable.Range(0, listed).Select(i => c.Spawn<XiaoDi>(CreatureKinds.MinionPath, 10f + i)).ToList();
        kept.ForEach(m => { m.SetHost(blower); blower.Add(m); });
        // Below zero means the timer has run out, so the next frame may call.
        blower.curCallCd = -0.1f;
        c.Level.Step();
        Assert.Equal(Enemy.StateType.Call, blower.curStateType);
        c.Hold(1.2f);
        // The call fills up to three and does not add three: with 2 listed, just one minion is
        // spawned.
        Assert.Equal(3, blower.xiaoDis.Count);
        Assert.All(blower.xiaoDis, m => Assert.Same(blower, m.host));
        Assert.Equal(3, c.Level.Level.LevelEnemys.OfType<XiaoDi>().Count());
    }

    [Fact]
    public void With_three_listed_or_away_from_its_walk_the_blower_waits_with_its_timer_run_out()
    {
        using var c = new CreatureLevel();
        var blower = Blower(c);
        blower.curCallCd = -0.1f;
        blower.ChangeState(Enemy.StateType.Idle);
        // Called directly to run the blower's own update alone, so no other part of a frame can
        // change its state.
        blower.SubUpdate();
        Assert.Equal(Enemy.StateType.Idle, blower.curStateType);
        // The timer stays run out while the blower waits, so the call comes as soon as the
        // conditions are met.
        Assert.True(blower.curCallCd < 0);

        var full = Enumerable.Range(0, 3).Select(i => c.Spawn<XiaoDi>(CreatureKinds.MinionPath, 10f + i)).ToList();
        full.ForEach(m => { m.SetHost(blower); blower.Add(m); });
        blower.ChangeState(Enemy.StateType.Move);
        blower.SubUpdate();
        Assert.Equal(Enemy.StateType.Move, blower.curStateType);

        // One falls (its death still playing counts until it is switched off); gone, the next walk frame calls.
        full[0].SceneObject.SetActive(false);
        blower.SubUpdate();
        Assert.Equal(Enemy.StateType.Call, blower.curStateType);
    }

    [Theory]
    // health share, seconds since enable, runs
    [InlineData(0.29f, 1.1f, true)]
    [InlineData(0.3f, 1.1f, false)]
    [InlineData(0.1f, 0.9f, false)]
    public void It_runs_at_the_hero_only_badly_hurt_and_after_its_cool_down(float share, float seconds, bool runs)
    {
        using var c = new CreatureLevel();
        var blower = Blower(c, 12f);
        // A cool-down of one second: 1.1 seconds is past it, 0.9 is not. The health share must be
        // below 0.3, as 0.3 itself does not start the run.
        blower.curExplosionCd = blower.explosionCd = 1f;
        blower.curHp = blower.HP * share;
        c.Hold(seconds);
        Assert.Equal(runs, blower.isExplosionState);
        Assert.Equal(runs, blower.curStateType is Enemy.StateType.MoveToPlayer or Enemy.StateType.Explosion);
    }

    [Theory]
    // the hero steps away as the blast comes: within its reach he is hit, beyond it not
    [InlineData(2f, true)]
    [InlineData(4f, false)]
    public void The_blast_hits_the_hero_only_within_its_reach_at_that_moment_and_takes_the_blower_and_its_minions(float heroGap, bool hit)
    {
        using var c = new CreatureLevel();
        var blower = Blower(c, 8f);
        var minion = c.Spawn<XiaoDi>(CreatureKinds.MinionPath, 12f);
        minion.SetHost(blower);
        blower.Add(minion);
        blower.curHp = blower.HP * 0.2f;
        blower.curExplosionCd = -0.1f;
        c.Level.StepUntil(() => blower.curStateType == Enemy.StateType.Explosion);
        // Moved after the Explosion state began but before the blast, so the hit depends on where
        // he stands at the blast and not at its start.
        c.Hero.Transform.Position = c.Hero.Transform.Position with { Z = blower.Transform.Position.Z - heroGap };
        // Sets full health and keeps it as the baseline, so earlier damage cannot pass for the
        // blast.
        float hp = c.Hero.curHp = c.Hero.HP;
        c.Level.StepUntil(() => !blower.SceneObject.ActiveSelf, 120);
        Assert.Equal(hit, c.Hero.curHp < hp);
        Assert.Equal(Enemy.StateType.Dead, minion.curStateType);
        Assert.Empty(blower.xiaoDis);
        // Blown up, not killed: no kill is counted.
        Assert.Equal(0, c.Level.Level.curLevelEnemyKillCnt);
        Assert.Empty(c.Level.Errors);
    }

    [Fact]
    public void A_grab_before_the_blast_cancels_it_and_restarts_the_cool_down()
    {
        using var c = new CreatureLevel();
        var blower = Blower(c, 6f);
        blower.explosionCd = 10f;
        blower.curHp = blower.HP * 0.2f;
        blower.curExplosionCd = -0.1f;
        c.Level.StepUntil(() => blower.curStateType == Enemy.StateType.Explosion);
        // Forces the blower out of Explosion before the blast, as a grab would.
        blower.ChangeState(Enemy.StateType.Controlled);
        c.Level.Step(3);
        Assert.False(blower.isExplosionState);
        // The timer is back at its full 10 seconds, less the three frames stepped since.
        Assert.True(blower.curExplosionCd > 9.9f);
        Assert.False(blower.GetIsCanBeAdsorption() && blower.isExplosionState);
        // Gives a blast that was still pending time to go off; the blower must remain active.
        c.Seconds(1f);
        Assert.True(blower.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_blower_killed_takes_its_minions_and_a_fallen_minion_leaves_its_list()
    {
        using var c = new CreatureLevel();
        var blower = Blower(c, 6f);
        var minions = Enumerable.Range(0, 2).Select(i => c.Spawn<XiaoDi>(CreatureKinds.MinionPath, 10f + i)).ToList();
        minions.ForEach(m => { m.SetHost(blower); blower.Add(m); });
        Assert.False(minions[0].GetIsCanBeAdsorption());
        Assert.False(minions[0].GetIsCanBeGrab());

        // Switching the minion off is enough to take it out of its host's list.
        minions[0].SceneObject.SetActive(false);
        Assert.Single(blower.xiaoDis);
        blower.ReceiveAttack(CreatureLevel.Hit(1e7f), null);
        c.Level.StepUntil(() => !blower.SceneObject.ActiveSelf, 600);
        Assert.Equal(Enemy.StateType.Dead, minions[1].curStateType);
        // Two enemies fell to this kill, but the minion that goes with its host is not counted.
        Assert.Equal(1, c.Level.Level.curLevelEnemyKillCnt);
    }

    [Fact]
    public void A_minion_walks_onto_the_heros_lane_before_it_fights_and_a_thrown_one_never_gets_up()
    {
        using var c = new CreatureLevel();
        var minion = c.Spawn<XiaoDi>(CreatureKinds.MinionPath, 5f);
        // Placed off the hero's lane and marked as not yet born, so it must first walk across to
        // his x.
        minion.Transform.SetPositionX(1.5f);
        minion.isBorned = false;
        minion.ChangeState(Enemy.StateType.Move);
        c.Level.StepUntil(() => minion.isBorned, 300);
        Assert.Equal(c.Hero.Transform.Position.X, minion.Transform.Position.X, 3);

        minion.ReceiveAttack(CreatureLevel.Hit(10f, Lanestrike.Hero.HurtType.FlyHurt), null);
        // Waits for the throw to end; the state that follows must not be WakeUp.
        c.Level.StepUntil(() => minion.curStateType != Enemy.StateType.Hurt, 300);
        Assert.NotEqual(Enemy.StateType.WakeUp, minion.curStateType);
    }
}
