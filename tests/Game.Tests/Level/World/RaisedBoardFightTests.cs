/*
 * Plays a complete fight through key presses alone. On each frame the callback given to StepUntil
 * reads the positions, picks a foe, and presses or releases the movement, jump and attack keys.
 * The held key, the timers and the last position live in locals outside the callback, because they
 * must carry over from frame to frame. The callback ends the run on victory or on the hero's
 * death, so the assertions afterwards have to tell the two apart.
 */
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine.Input;
using Lanestrike.Game.Tests.Bosses;

namespace Lanestrike.Game.Tests.Level.World;

/// <summary>Level 4 played with the keyboard by a hero no one has levelled: up the road into the raised-board arena, then after the nearest foe, swinging, until the arena opens again.</summary>
public sealed class RaisedBoardFightTests
{
    [Fact]
    public void A_new_player_wins_the_raised_board_fight_with_the_keyboard()
    {
        // Level numbers count from zero here, so 3 is the fourth level.
        using var run = new BossLevelRun(3);
        var keys = run.Game.Platform;
        var hero = run.Hero;
        // Takes the arena with the smallest Z, the first one met when walking towards positive Z.
        var arena = run.Game.World.FindObjectsOfType<EnemyCreat>().MinBy(a => a.Transform.Position.Z)!;
        float swing = 0f, jump = 0f, stuck = 0f, lastZ = hero.Transform.Position.Z, t = 0f, lastLog = -1f;
        var log = new System.Text.StringBuilder();
        Key? held = null;
        int rode = 0;
        var riders = new HashSet<Lanestrike.Enemies.Enemy>();
        run.StepUntil(() =>
        {
            var p = hero.Transform.Position;
            var foe = arena.IsStarted
                ? run.Level.LevelEnemys.Where(e => e.isBorned && !e.isNoHp).MinBy(e => MathF.Abs(e.Transform.Position.Z - p.Z))
                : null;
            // An enemy has a path transform for many frames in a row; the set lets it count only
            // once.
            foreach (var e in run.Level.LevelEnemys) if (e.pathTF != null && riders.Add(e)) rode++;
            // With no foe, 1 stands for "walk forward" until the arena starts, and 0 for "wait"
            // between foes.
            float dz = foe == null ? (arena.IsStarted ? 0f : 1f) : foe.Transform.Position.Z - p.Z;
            bool close = foe != null && MathF.Abs(dz) <= 1.2f && MathF.Abs(foe.Transform.Position.Y - p.Y) < 0.8f;
            Key? want = close || (foe == null && arena.IsStarted) ? null : dz > 0 ? Key.D : Key.A;
            // Keys change only when the wanted direction does, so a direction stays held down
            // rather than being pressed anew each frame.
            if (want != held)
            {
                if (held is { } up) keys.ReleaseKey(up);
                if (want is { } down) keys.PressKey(down);
                held = want;
            }
            // Against the raised board's side (or under a foe up on it), a jump.
            stuck = want != null && MathF.Abs(p.Z - lastZ) < 0.01f ? stuck + BossLevelRun.Dt : 0f;
            // Updated after the stuck test, which needs the previous frame's Z.
            lastZ = p.Z;
            jump -= BossLevelRun.Dt;
            bool foeAbove = foe != null && MathF.Abs(dz) <= 1.5f && foe.Transform.Position.Y > p.Y + 0.8f;
            // A jump needs 0.3 s without progress or a foe overhead, and 0.6 s since the last one.
            // W is released on the other frames, so each jump is a new press.
            if ((stuck > 0.3f || foeAbove) && jump <= 0f)
            {
                keys.PressKey(Key.W);
                jump = 0.6f;
            }
            else keys.ReleaseKey(Key.W);
            swing -= BossLevelRun.Dt;
            if (close && swing <= 0f)
            {
                // The comparison with zero binds first: this asks whether the hero faces away from
                // the foe. Close to a foe no direction is held, so a tap turns him; it is released
                // on the next frame without a swing.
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
            if (t - lastLog > 1f) { lastLog = t; log.Append($"[{t:F0} hp{hero.curHp:F0} {hero.stateType} z{p.Z:F1} y{p.Y:F1} dz{dz:F1} foes{run.Level.LevelEnemys.Count} wave{arena.CurWaveI}] "); }
            return arena.isModeOver || hero.curHp <= 0f;
        }, 300f, "the fight's end");
        // The log, written about once per game second, goes into the failure message to show how
        // the fight went.
        Assert.True(arena.isModeOver, "the hero fell in the raised-board arena " + log);
        Assert.True(hero.curHp > 0f);
        Assert.True(rode >= 1, "no enemy crossed a springboard in the fight");
    }
}
