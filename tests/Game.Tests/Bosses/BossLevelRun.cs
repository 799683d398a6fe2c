using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Content.Levels;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine.Input;
using Lanestrike.Game.Tests.Level;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>A boss level of the game's own content, entered as the preparation panel (or the boss challenge) would, with the hero walked into its boss arena.</summary>
public sealed class BossLevelRun : IDisposable
{
    public const float Dt = 1f / 30f;

    public readonly GameWorld Game;

    /// <summary>Level index <paramref name="level"/> of the normal mode, or with <paramref name="bossSlot"/> the boss challenge's slot.</summary>
    public BossLevelRun(int level, int bossSlot = -1, Action<DataManager>? progress = null)
    {
        Game = LevelEntry.Enter(level, Dt, data =>
        {
            data.savePassChapterI = Math.Max(level - 1, LevelTables.LevelsPerChapter);
            // Past page one, the quick-time tutorial of its boss is behind the player.
            data.isQteTaught = true;
            if (bossSlot >= 0) data.selectChapterMode = 2;
            data.SelectBossChapter = Math.Max(bossSlot, 0);
            progress?.Invoke(data);
        });
        StepUntil(() => Player.Instance != null && Player.Instance.isGround, 40f, "the hero's spawn");
    }

    public Player Hero => Player.Instance!;

    /// <summary>The boss alarm has been up at some step since the level started.</summary>
    public bool AlarmSeen { get; private set; }

    public LevelManger Level => LevelManger.Instance!;

    public GameState State => GameManager.Instance!.gamestate;

    /// <summary>Puts the hero in the arena that brings the boss and clears its soldiers until the boss stands on the road.</summary>
    public Boss WalkIntoBossArena()
        => (Boss)WalkIntoBossArena(e => e is Boss && e.curStateType == Enemy.StateType.Move);

    /// <summary>As above, until a boss of the arena is born and <paramref name="ready"/> holds for it.</summary>
    public Enemy WalkIntoBossArena(Func<Enemy, bool> ready)
    {
        WalkToBossArena();
        Enemy? boss = null;
        StepUntil(() =>
        {
            ClearSoldiers();
            boss = Level.LevelEnemys.FirstOrDefault(e => IsBossKind(e.enemyType) && e.isBorned && ready(e));
            return boss != null;
        }, 60f, "the boss's arrival");
        return boss!;
    }

    /// <summary>Puts the hero in the arena that brings the boss and clears its soldiers until the boss is on the level, its entrance begun.</summary>
    public Boss WalkUntilBossComes()
    {
        WalkToBossArena();
        Boss? boss = null;
        StepUntil(() =>
        {
            ClearSoldiers();
            boss = Level.LevelEnemys.OfType<Boss>().FirstOrDefault();
            return boss != null;
        }, 60f, "the boss's coming");
        return boss!;
    }

    /// <summary>Puts the hero in the arena that brings the boss and clears its soldiers until the boss alarm is up, the boss not yet come.</summary>
    public void WalkUntilBossAlarm()
    {
        WalkToBossArena();
        StepUntil(() =>
        {
            ClearSoldiers();
            return AlarmSeen;
        }, 60f, "the boss alarm");
    }

    private void WalkToBossArena()
    {
        var arena = Game.World.FindObjectsOfType<EnemyCreat>().First(a => a.EnemyWaves.Any(w => w.BossEnemys.Length > 0));
        // Walked along the road, the soldiers on the way struck down as they come.
        Game.Platform.PressKey(Key.D);
        StepUntil(() =>
        {
            ClearSoldiers();
            return arena.IsStarted;
        }, 90f, "the walk into the boss arena");
        Game.Platform.ReleaseKey(Key.D);
    }

    private static bool IsBossKind(EnemyType type) => BossTemplates.Designs.Any(d => d.Kind.Type == type);

    public void ClearSoldiers()
    {
        foreach (var e in Level.LevelEnemys.ToArray())
            if (!IsBossKind(e.enemyType) && e.isBorned && !e.isNoHp) e.ReceiveAttack(Enemies.EnemyLevel.Hit(1e7f, HurtType.RotHurt), null);
    }

    public void StepUntil(Func<bool> done, float seconds, string what)
    {
        for (float t = 0; t < seconds; t += Dt)
        {
            if (done()) return;
            Game.Step(1, Dt);
            AlarmSeen |= UIManager.mInstance.panelGame?.bossAlarm?.ActiveSelf ?? false;
        }
        Assert.True(done(), what + " did not happen within " + seconds + " s");
    }

    public void Seconds(float seconds) => Game.Step((int)MathF.Ceiling(seconds / Dt), Dt);

    public void Dispose() => Game.Dispose();
}
