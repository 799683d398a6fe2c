/*
 * Drives the level's messages on the HUD. BuildAlarms resets the state, looks for a time limit
 * among the current level's goals and starts the banner routine; it has to run before UpdateWatch,
 * which does nothing until hasWatch is set. UpdateWatch, NoEnemy and UpdateRedAlert each look at
 * the present state and are meant to be called repeatedly, NoEnemy once per frame because it adds
 * up frame time. The banner and the red flash run as routines, and the flash watches isOpenAlert
 * to learn when to stop.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Tweens;
using Lanestrike.Engine.UI;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Hud;

/// <summary>What the HUD tells of the level: the goal banner, the countdown, the go-ahead arrow, and the low-health flash.</summary>
public partial class GamePanel
{
    public const float WatchWarning = 20f;
    public const float GoAfter = 3f;
    public static readonly Color WatchRed = new(1f, 0.25f, 0.2f);

    public SceneObject? normalAlarm;
    public Text? textNormalAlarm;
    public bool hasWatch;
    public SceneObject? gObjWatch, gObjWatchRed;
    public Text? textWatch;
    public float totalTime;
    public SceneObject? gObjGo;
    public float noEnemyTime;
    /// <summary>
    /// The health percentage below which the alert opens, clamped to 0-100 before each use.
    /// </summary>
    public int redPercent = 30;
    /// <summary>
    /// Alpha change per second: at 2 a fade takes half a second each way. It has to stay above
    /// zero, because the fades in RedAlert end only when alpha reaches 1 or 0.
    /// </summary>
    public int flashSpeed = 2;
    public bool isOpenAlert;

    private LevelManger? Levels => LevelManger.Instance;

    /// <summary>Once when the panel starts: the timer of a time-limited level, the banner, the alarms hidden.</summary>
    private void BuildAlarms()
    {
        gObjWatch?.SetActive(false);
        hasWatch = false;
        var limit = TimeLimitGoal();
        if (limit != null)
        {
            hasWatch = true;
            gObjWatch?.SetActive(true);
            gObjWatchRed?.SetActive(false);
            totalTime = limit.limitTm;
        }
        gObjGo?.SetActive(false);
        isOpenAlert = false;
        noEnemyTime = 0;
        StartRoutine(MoveNormalAlarm());
    }

    /// <summary>
    /// Picks the goal table by chapter mode, each with its own index into the record. Null means
    /// the level has no time limit or no level manager exists yet; if several limits are listed,
    /// the first counts.
    /// </summary>
    private LevelGoal? TimeLimitGoal()
    {
        var lm = Levels;
        if (lm == null) return null;
        var data = Data;
        var goals = data.selectChapterMode switch
        {
            3 => Entry(lm.levelGoldInfors, data.GoldChapterLevel),
            2 => Entry(lm.levelBossInfors, data.SelectBossChapter),
            _ => Entry(lm.levelInfors, data.selectChapterI),
        };
        return goals.FirstOrDefault(g => g.chapterGoalType == ChapterGoalType.TimeLimit);
    }

    /// <summary>
    /// An index outside the table gives an empty list, so callers need no check of their own.
    /// </summary>
    private static LevelGoal[] Entry(LevelInfor[] table, int i) => i >= 0 && i < table.Length ? table[i].levelGoals : [];

    /// <summary>The time left as mm:ss; red from twenty seconds on, and it stays red.</summary>
    public void UpdateWatch()
    {
        if (!hasWatch || Levels == null) return;
        float r = totalTime - Levels.curLevelUsedTm;
        if (r <= WatchWarning)
        {
            gObjWatchRed?.SetActive(true);
            if (textWatch != null) textWatch.Color = WatchRed;
        }
        else gObjWatchRed?.SetActive(false);
        // At zero the watch is hidden and r is held at 0, so the text cannot show a negative time.
        if (r <= 0)
        {
            gObjWatch?.SetActive(false);
            r = 0;
        }
        // The fraction is dropped, then each digit is taken by itself: 754 gives 1, 2, 3 and 4,
        // shown as 12:34. The last digit can use a % 10 directly because 60 is a multiple of 10.
        int a = (int)r;
        if (textWatch != null) textWatch.Content = $"{a / 600}{a / 60 % 10}:{a % 60 / 10}{a % 10}";
    }

    /// <summary>The arrow that says go on: shown after three seconds without an enemy, gone when one comes.</summary>
    public void NoEnemy()
    {
        var state = GameManager.Instance?.gamestate;
        if (state is GameState.Win or GameState.Failed)
        {
            gObjGo?.SetActive(false);
            return;
        }
        // Counts list entries whether or not they are alive; a missing level manager reads as no
        // enemies.
        bool enemies = Levels is { LevelEnemys.Count: > 0 };
        // While the arrow is up, only an enemy or the end of the level takes it down, and the
        // timer rests.
        if (gObjGo is { ActiveSelf: true })
        {
            if (!enemies) return;
            noEnemyTime = 0;
            gObjGo.SetActive(false);
            return;
        }
        if (enemies)
        {
            noEnemyTime = 0;
            return;
        }
        // Game time adds up only over an unbroken stretch without enemies, since any enemy sets it
        // back to 0. In steps of 0.5 the sixth call reaches 3 and shows the arrow.
        noEnemyTime += World.Time.DeltaTime;
        if (noEnemyTime < GoAfter) return;
        gObjGo?.SetActive(true);
        noEnemyTime = 0;
    }

    /// <summary>Low health turns the alert on; the red flash itself only runs after a revive.</summary>
    public void UpdateRedAlert()
    {
        redPercent = Math.Clamp(redPercent, 0, 100);
        var hero = Player.Instance;
        // HP is tested before the division. The comparison is strict: at 30 percent, 50 of 200
        // health (0.25) opens the alert and 80 of 200 (0.4) closes it.
        if (hero.IsAlive() && hero!.HP > 0 && hero.curHp / hero.HP < redPercent / 100f)
        {
            // isOpenAlert doubles as a latch, so a lasting low health starts one routine and not
            // one per call.
            if (isOpenAlert) return;
            isOpenAlert = true;
            StartRoutine(RedAlert());
        }
        else isOpenAlert = false;
    }

    /// <summary>
    /// Checked when the flash begins and again after each full pulse, so a revive must come before
    /// the alert opens for that alert to flash.
    /// </summary>
    private bool KeepFlashing => isOpenAlert && isRevive && GameManager.Instance?.gamestate != GameState.Failed;

    private IEnumerator RedAlert()
    {
        var group = imgRed?.GetComponent<CanvasGroup>();
        if (imgRed == null || group == null || !KeepFlashing) yield break;
        imgRed.SceneObject.SetActive(true);
        group.Alpha = 0;
        while (true)
        {
            while (group.Alpha < 1)
            {
                yield return null;
                group.Alpha = MathF.Min(1, group.Alpha + flashSpeed * World.Time.DeltaTime);
            }
            while (group.Alpha > 0)
            {
                yield return null;
                group.Alpha = MathF.Max(0, group.Alpha - flashSpeed * World.Time.DeltaTime);
            }
            // Tested only here, with alpha back at 0, so the flash finishes its fade instead of
            // vanishing midway.
            if (!KeepFlashing) break;
        }
        imgRed.SceneObject.SetActive(false);
    }

    /// <summary>The goal banner slides in for a few seconds when the level starts.</summary>
    private IEnumerator MoveNormalAlarm()
    {
        yield return new WaitForSeconds(0.1f);
        if (normalAlarm == null) yield break;
        normalAlarm.SetActive(false);
        normalAlarm.SetActive(true);
        if (textNormalAlarm != null) textNormalAlarm.Content = GetGoal();
        var t = normalAlarm.Transform;
        // The resting place must be read before the shift, as it is the target of the slide that
        // starts 30 units to one side.
        var home = t.Position;
        t.Position = home - new Vector3(30, 0, 0);
        t.MoveTo(home, 0.5f);
        // The wait includes the half-second slide, so the banner stands still for about two
        // seconds.
        yield return new WaitForSeconds(2.5f);
        normalAlarm.SetActive(false);
    }

    /// <summary>The current level's goals in words, joined.</summary>
    public string GetGoal()
    {
        var lm = Levels;
        var data = Data;
        if (lm == null) return "";
        // Mode 3 announces only its time limits, while the other modes announce every goal. The
        // texts are joined without a separator.
        var goals = data.selectChapterMode switch
        {
            2 => Entry(lm.levelBossInfors, data.SelectBossChapter),
            3 => Entry(lm.levelGoldInfors, data.GoldChapterLevel).Where(g => g.chapterGoalType == ChapterGoalType.TimeLimit).ToArray(),
            _ => Entry(lm.levelInfors, data.selectChapterI),
        };
        return string.Concat(goals.Select(BannerText));
    }

    /// <summary>
    /// Fractions are cut off, not rounded: a hpSurplus of 0.5 reads as 50%, and a limitTm of 90.5
    /// as 90. A goal type without wording adds nothing to the banner.
    /// </summary>
    private static string BannerText(LevelGoal g) => g.chapterGoalType switch
    {
        ChapterGoalType.TimeLimit => Say("{0}秒内通关", (int)g.limitTm),
        ChapterGoalType.EnemyMutiple => "击杀" + string.Concat(g.enemyGoal.Select(e => e.enemyMount + "只" + LevelManger.EnemyName((int)e.enmeyType))),
        ChapterGoalType.Revive => Say("复活次数不超过{0}", g.reviveCount),
        ChapterGoalType.HpHave => Say("通关血量不低于{0}%", (int)(g.hpSurplus * 100)),
        ChapterGoalType.EnemyWaveMutiple => Say("击杀{0}波怪物", g.waveMutiple),
        ChapterGoalType.BossMutiple => "击败" + string.Concat(g.enemyGoal.Select(e => LevelManger.EnemyName((int)e.enmeyType))),
        ChapterGoalType.Combo => Say("连击数达到{0}", g.comboCount),
        ChapterGoalType.NoDead => "不复活情况下通关",
        ChapterGoalType.Rechive => "抵达终点",
        ChapterGoalType.EnemyKillCnt => Say("消灭{0}只怪物", g.enemyKillCnt),
        ChapterGoalType.Guard => "守卫飞船",
        _ => "",
    };

    private static string Say(string format, object value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
