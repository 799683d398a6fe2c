/*
 * Plays Morvex's level up to a grab and checks the ways out of it: the hold running its course,
 * the hero dying, and the boss's quick-time phase starting. Each test gets the held boss from one
 * shared helper, then triggers its own ending and watches the boss leave the controlled state. The
 * first two also wait for it to land.
 */
using System.Numerics;
using Lanestrike.Content.Bosses;
using Lanestrike.Engine.Input;
using Lanestrike.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>A boss the hero's grab holds is let go when the hold ends and comes back down to fight on.</summary>
public sealed class BossGrabReleaseTests
{
    [Fact]
    public void With_the_soldiers_struck_down_and_morvex_set_before_the_hero_his_grab_key_holds_it_then_lets_it_fall_back_to_the_road()
    {
        using var run = new BossLevelRun(BossKinds.Morvex.PageEndLevel);
        var boss = GrabMorvexSetBeforeTheHero(run);

        run.StepUntil(() => boss.curStateType != Enemy.StateType.Controlled, 6f, "the hold's end");
        run.StepUntil(() => boss.isGround && boss.Transform.Position.Y < 0.5f, 6f, "the boss back on the road");
    }

    [Fact]
    public void With_morvex_set_before_the_hero_and_the_hero_killed_outright_while_holding_it_the_held_boss_falls_back_to_the_road()
    {
        using var run = new BossLevelRun(BossKinds.Morvex.PageEndLevel);
        var boss = GrabMorvexSetBeforeTheHero(run);

        run.Hero.SetDead(true);

        // Only one second is allowed here, against six for a hold that runs out by itself.
        run.StepUntil(() => boss.curStateType != Enemy.StateType.Controlled, 1f, "the hold's end");
        run.StepUntil(() => boss.isGround && boss.Transform.Position.Y < 0.5f, 6f, "the boss back on the road");
    }

    [Fact]
    public void With_morvex_set_before_the_hero_and_its_quick_time_phase_started_outright_while_held_the_phase_takes_it_out_of_the_hold()
    {
        using var run = new BossLevelRun(BossKinds.Morvex.PageEndLevel);
        var boss = GrabMorvexSetBeforeTheHero(run);

        boss.SetQte(true);

        // Asserted without a step in between, so SetQte itself must change the state.
        Assert.Equal(Enemy.StateType.QteNormalA, boss.curStateType);
    }

    /// <summary>Morvex is put before the standing hero (the shortcut) until it can be grabbed; the skill key grabs it.</summary>
    private static Enemy GrabMorvexSetBeforeTheHero(BossLevelRun run)
    {
        // Being on the ground is enough here, since the wait below checks for a grabbable state.
        var boss = run.WalkIntoBossArena(e => e.isGround);
        var hero = run.Hero;
        run.StepUntil(() => hero.isGround && hero.stateType == PlayerStateType.Move, 5f, "the hero standing");
        run.StepUntil(() =>
        {
            // Repeated before every step because the boss keeps moving. It goes 1.2 units ahead on
            // the side the hero faces, and as the wait returns without another step, it is still
            // there when the key goes down.
            boss.Transform.Position = hero.Transform.Position + new Vector3(0f, 0f, hero.isLookRight ? 1.2f : -1.2f);
            return boss.GetIsCanBeGrab() && boss.curStateType is Enemy.StateType.Move or Enemy.StateType.Idle or Enemy.StateType.Back;
        }, 10f, "morvex standing grabbable before the hero");

        run.Game.Platform.PressKey(Key.K);
        // The key stays down until the grab registers and is released before the caller goes on,
        // so the tests start from a hold without the key pressed.
        run.StepUntil(() => boss.curStateType == Enemy.StateType.Controlled, 2f, "the grab");
        run.Game.Platform.ReleaseKey(Key.K);
        return boss;
    }
}
