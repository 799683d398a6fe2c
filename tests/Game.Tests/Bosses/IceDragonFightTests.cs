/*
 * Plays a whole boss fight through key presses on the game's platform. A predicate run once per
 * step acts as the player: it picks a foe, holds a walking key until the foe is in reach, then
 * taps the attack key. The loop ends when the dragon or the hero is out of health, and the test
 * then waits for the win.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Input;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The end of page 5 played with the keyboard: a hero levelled as far as the pages before bring it closes in and swings until the dragon falls.</summary>
public sealed class IceDragonFightTests
{
    public const int HeroLevelAtPageFive = 35;

    [Fact]
    public void With_the_arena_s_soldiers_struck_down_a_hero_of_page_five_beats_the_ice_dragon_by_walking_up_and_swinging()
    {
        using var run = new BossLevelRun(24, progress: d => d._savePlayers[d.curPlayerArray[0]].level = HeroLevelAtPageFive);
        var boss = run.WalkIntoBossArena();
        var keys = run.Game.Platform;
        var hero = run.Hero;
        float swing = 0f, lowest = 1f, t = 0f, lastLog = -1f;
        var log = new System.Text.StringBuilder();
        Key? held = null;
        run.StepUntil(() =>
        {
            // The nearest foe first: the soldiers the dragon keeps calling, or the dragon.
            var foe = run.Level.LevelEnemys.Where(e => e.isBorned && !e.isNoHp)
                .OrderBy(e => MathF.Abs(e.Transform.Position.Z - hero.Transform.Position.Z)).FirstOrDefault() ?? boss;
            float dz = foe.Transform.Position.Z - hero.Transform.Position.Z;
            // A dragon 3 ahead is beyond 2.4, so D is held; a soldier 1 ahead is within 1.2, so no
            // key is.
            Key? want = MathF.Abs(dz) > (foe == boss ? 2.4f : 1.2f) ? (dz > 0 ? Key.D : Key.A) : null;
            if (want != held)
            {
                // The old key goes up before the new one goes down, so a change of direction never
                // holds both.
                if (held is { } up) keys.ReleaseKey(up);
                if (want is { } down) keys.PressKey(down);
                held = want;
            }
            swing -= BossLevelRun.Dt;
            if (want == null && swing <= 0f)
            {
                // Facing the dragon, then the attack key.
                if (hero.isLookRight != dz > 0) keys.PressKey(dz > 0 ? Key.D : Key.A);
                keys.PressKey(Key.J);
                // The countdown also runs while walking, so a hero arriving after 0.2 s strikes at
                // once.
                swing = 0.2f;
            }
            else
            {
                // Letting go between swings makes the next press a new one. The turning key is not
                // recorded in held, so it is released here too.
                keys.ReleaseKey(Key.J);
                if (want == null) { keys.ReleaseKey(Key.D); keys.ReleaseKey(Key.A); }
            }
            lowest = MathF.Min(lowest, hero.curHp / hero.HP);
            t += BossLevelRun.Dt;
            if (t - lastLog > 0.5f) { lastLog = t; log.Append($"[{t:F1} hp{hero.curHp:F0}/{hero.HP:F0} {hero.stateType} dz{dz:F1} x{hero.Transform.Position.X:F1} boss{boss.curHp:F0} {boss.curStateType} enemies{run.Level.LevelEnemys.Count}] "); }
            return boss.isNoHp || hero.curHp <= 0f;
        }, 240f, "the fight's end");
        Assert.True(boss.isNoHp, $"the hero fell with the dragon at {boss.curHp / boss.HP:P0} " + log);
        run.StepUntil(() => run.State == GameState.Win, 20f, "the win");
        Assert.True(lowest > 0f);
    }
}
