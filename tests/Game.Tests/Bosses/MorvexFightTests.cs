/*
 * Plays the two-stage Morvex fight through key presses, with a predicate that acts as the player
 * once per step. It walks to the nearest living foe and swings when in reach, and it watches the
 * enemy list for the second form. The first form's fall does not end the loop; the second form's
 * fall or the hero's death does.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Engine.Input;
using Lanestrike.Enemies;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The end of page 2 played with the keyboard: a hero levelled as far as page 2 brings it beats Morvex, then the form it rises in.</summary>
public sealed class MorvexFightTests
{
    public const int HeroLevelAtPageTwo = 14;

    [Fact]
    public void With_the_arena_s_soldiers_struck_down_a_hero_of_page_two_beats_morvex_and_its_second_form_by_walking_up_and_swinging()
    {
        using var run = new BossLevelRun(BossKinds.Morvex.PageEndLevel, progress: d => d._savePlayers[d.curPlayerArray[0]].level = HeroLevelAtPageTwo);
        var first = run.WalkIntoBossArena();
        var keys = run.Game.Platform;
        var hero = run.Hero;
        float swing = 0f, t = 0f, lastLog = -1f;
        var log = new System.Text.StringBuilder();
        Key? held = null;
        Enemy? second = null;
        run.StepUntil(() =>
        {
            // Once found, the second form is kept, so its fall can still be read if it leaves the
            // list.
            second ??= run.Level.LevelEnemys.OfType<MorvexSecondForm>().FirstOrDefault();
            // Until the second form appears the first stays the fallback target, even when it is
            // down.
            var boss = second ?? first;
            var foe = run.Level.LevelEnemys.Where(e => e.isBorned && !e.isNoHp)
                .OrderBy(e => MathF.Abs(e.Transform.Position.Z - hero.Transform.Position.Z)).FirstOrDefault() ?? boss;
            float dz = foe.Transform.Position.Z - hero.Transform.Position.Z;
            // At a dz of -2 a Boss is in reach and no key is wanted, while a soldier still needs A
            // held.
            Key? want = MathF.Abs(dz) > (foe is Boss ? 2.4f : 1.2f) ? (dz > 0 ? Key.D : Key.A) : null;
            if (want != held)
            {
                if (held is { } up) keys.ReleaseKey(up);
                if (want is { } down) keys.PressKey(down);
                held = want;
            }
            swing -= BossLevelRun.Dt;
            if (want == null && swing <= 0f)
            {
                if (hero.isLookRight != dz > 0) keys.PressKey(dz > 0 ? Key.D : Key.A);
                keys.PressKey(Key.J);
                swing = 0.2f;
            }
            else
            {
                keys.ReleaseKey(Key.J);
                if (want == null) { keys.ReleaseKey(Key.D); keys.ReleaseKey(Key.A); }
            }
            t += BossLevelRun.Dt;
            if (t - lastLog > 1f) { lastLog = t; log.Append($"[{t:F0} hp{hero.curHp:F0}/{hero.HP:F0} {hero.stateType} dz{dz:F1} boss{boss.curHp:F0}/{boss.HP:F0} {boss.curStateType}] "); }
            return (second?.isNoHp ?? false) || hero.curHp <= 0f;
        }, 300f, "the fight's end");
        // The pattern also fails on null, which covers a hero who fell before the second form
        // came.
        Assert.True(second is { isNoHp: true }, "the hero fell first " + log);
        run.StepUntil(() => run.State == GameState.Win, 20f, "the win");
    }
}
