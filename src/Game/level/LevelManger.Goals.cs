/*
 * Decides each frame whether the running level is won or lost, and carries out the ending. Update
 * tests the win goals of the chapter mode, or the time limit in mode 3, then steps the timers. A
 * broken goal goes to Fail, while a full set of met goals starts SetGameWin, which counts stars,
 * stores them and later opens the result panel. The game state ties this together: once it leaves
 * GameRun, Update does nothing more. The remaining methods pick the upgrade panel to offer after a
 * defeat, from what the save data shows as unowned or below its limit.
 */
using System.Collections;
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;
using Lanestrike.Engine.Routines;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Level;

public partial class LevelManger
{
    public const int MaxStars = 3;

    private static readonly LevelGoal[] NoGoals = Array.Empty<LevelGoal>();

    private static DataManager Data => DataManager.Instance!;

    private static bool IsRunning(Player? p) => p.IsAlive() && GameManager.Instance != null && GameManager.Instance.gamestate == GameState.GameRun;

    private static void SetState(GameState state)
    {
        if (GameManager.Instance != null) GameManager.Instance.gamestate = state;
    }

    protected override void Update()
    {
        var player = Player.Instance;
        if (!IsRunning(player)) return;

        // Mode 3 is won by lasting past the time limit, so its goal list is not tested.
        if (Data.selectChapterMode == 3)
        {
            if (curLevelUsedTm > GoldLimitTm())
            {
                SetState(GameState.Win);
                UIManager.mInstance.CloseUI(EnumUIType.GamePanel);
                UIManager.mInstance.OpenUI(EnumUIType.PanelSuccess_New);
                NoticeEnemy(true);
                return;
            }
        }
        else TestWinGoals(player!);

        if (World.Time.FrameCount % 20 == 0) AvoidEnemyOverlap();
        StepCombo();
        StepArenaGauge();
        // Added after the tests, so they see the time up to the previous frame. Time outside
        // GameRun is not counted, because of the early return above.
        curLevelUsedTm += World.Time.DeltaTime;
    }

    private float GoldLimitTm()
    {
        // Only the first goal's limitTm matters here, whatever type that goal has. A missing entry
        // or an empty goal list falls back to MAX_TM.
        var i = Data.GoldChapterLevel;
        if (i < 0 || i >= levelGoldInfors.Length || levelGoldInfors[i].levelGoals.Length == 0) return MAX_TM;
        return levelGoldInfors[i].levelGoals[0].limitTm;
    }

    /// <summary>The win list of the current chapter mode.</summary>
    public LevelGoal[] CurWinGoals()
    {
        // Modes 0 and 1 share one table and differ only in where their stars are stored. Other
        // modes, and indexes outside the table, give an empty list, with which TestWinGoals never
        // starts a win.
        var mode = Data.selectChapterMode;
        if (mode is 0 or 1) return EntryAt(levelInfors, Data.selectChapterI)?.levelGoals ?? NoGoals;
        if (mode == 2) return EntryAt(levelBossInfors, Data.SelectBossChapter)?.levelGoals ?? NoGoals;
        return NoGoals;
    }

    private static LevelInfor? EntryAt(LevelInfor[] table, int i) => i >= 0 && i < table.Length ? table[i] : null;

    private void TestWinGoals(Player player)
    {
        var goals = CurWinGoals();
        // Counts down the goals still unmet: with two goals, both met, it goes 2, 1, 0 and the win
        // may start; with one unmet it stops at 1. It restarts every frame, so a goal met earlier
        // must still hold now.
        GoalAchieves = goals.Length;
        foreach (var goal in goals)
        {
            if (TestWinGoal(goal, player)) GoalAchieves--;
            // When the goals are met in mid-air or during a QTE, the win waits for a later frame
            // on which the hero is grounded and out of it.
            if (GoalAchieves <= 0 && GameManager.Instance!.gamestate != GameState.Failed
                && player.isGround && player.stateType != PlayerStateType.QTE)
                StartRoutine(SetGameWin());
        }
    }

    /// <summary>One win goal this frame: whether it is met; a failing goal ends the level.</summary>
    private bool TestWinGoal(LevelGoal goal, Player player)
    {
        switch (goal.chapterGoalType)
        {
            case ChapterGoalType.TimeLimit:
                // A limit counts as met for as long as it is unbroken, so it is the other goals in
                // the list that hold back the win.
                if (curLevelUsedTm <= goal.limitTm) return true;
                UIManager.mInstance.CloseUI(EnumUIType.GamePanel);
                NoticeEnemy(true);
                Fail();
                return false;
            case ChapterGoalType.EnemyMutiple:
            case ChapterGoalType.BossMutiple:
                return CheckEnemyTypeKill(goal);
            case ChapterGoalType.Revive:
                // With reviveCount 2, the goal is met at 0 or 1 revives; at 2 it is unmet, and a
                // death then fails the level.
                if (curReviveNum < goal.reviveCount) return true;
                if (curReviveNum == goal.reviveCount && player.isDead) Fail();
                return false;
            case ChapterGoalType.HpHave:
                if (goal.hpSurplus <= HeroHpRatio()) return true;
                Fail();
                return false;
            case ChapterGoalType.EnemyWaveMutiple:
                // Needs the exact wave count, no enemies left and isWaveCreate set, so the last
                // wave's stragglers keep the goal open.
                return curKillEnemyWaveNum == goal.waveMutiple && LevelEnemys.Count == 0 && isWaveCreate;
            case ChapterGoalType.Combo:
                return curPlayerMaxComboNum >= goal.comboCount;
            case ChapterGoalType.NoDead:
                // A death while the pet form is in use does not break this goal.
                if (!(player.isDead && !CurIsUsePet)) return true;
                Fail();
                return false;
            case ChapterGoalType.Rechive:
                return IsRechiveGoal;
            case ChapterGoalType.EnemyKillCnt:
                return curLevelEnemyKillCnt >= goal.enemyKillCnt;
            case ChapterGoalType.PetNoDead:
                if (player.isDead && CurIsUsePet) Fail();
                return false;
            case ChapterGoalType.HaveUseFatalSkill:
                return curLevelUseFatalSkillCnt >= goal.fatalSkillUseCnt;
            case ChapterGoalType.DodgeAttackCnt:
                return curLevelDodgeAttackCnt >= goal.DodgeAttackCnt;
            case ChapterGoalType.HaveUsePetAttack:
                return HaveUsePetAttack;
            case ChapterGoalType.UsePetToGoal:
                return CurIsUsePet;
            case ChapterGoalType.Guard:
                return TestGuard(goal);
            default:
                return false;
        }
    }

    private bool TestGuard(LevelGoal goal)
    {
        // Without a living ship object only the wave count decides. A ship that exists but is
        // marked dead fails the level before the waves are looked at.
        var ship = spaceShip.IsAlive() ? spaceShip : null;
        if (ship != null && ship.isDead)
        {
            NoticeEnemy(true);
            Fail();
            return false;
        }
        if (curKillEnemyWaveNum < goal.waveMutiple) return false;
        // The goal is tested every frame, so this can be called repeatedly while other goals or
        // the landing are awaited.
        ship?.SetWin();
        return true;
    }

    private void Fail()
    {
        SetState(GameState.Failed);
        UIManager.mInstance.OpenUI(EnumUIType.PanelFailure_New);
    }

    /// <summary>The hero form's health ratio, whichever form is in control.</summary>
    public float HeroHpRatio()
    {
        // In pet form the hero is taken from the scene manager instead of Player.Instance. With no
        // hero, or a base health of zero, the ratio is 0, which also avoids the division and
        // breaks any goal with a positive hpSurplus.
        var hero = CurIsUsePet ? GameSceneManager.Instance?.nowPlayer : Player.Instance;
        if (!hero.IsAlive() || hero!.HpBase <= 0) return 0f;
        return hero.curHp / hero.HpBase;
    }

    /// <summary>Whether every kill pair of the goal is reached; a kind never killed counts as unmet.</summary>
    public bool CheckEnemyTypeKill(LevelGoal goal)
    {
        // Starts true and can only be turned false, so an empty pair list counts as reached.
        // Needing 3 of a kind with 2 killed makes it false, whatever the other pairs say. The
        // result also stays in the field after the call.
        isKillEnemyTypesAll = true;
        foreach (var pair in goal.enemyGoal)
        {
            if (!CurKillEnemyTypes.TryGetValue(pair.enmeyType, out var kills) || kills < pair.enemyMount)
                isKillEnemyTypesAll = false;
            // The first form's fall is not the fight's end while the form it raised still stands.
            if (pair.enmeyType == EnemyType.KrulVessa && LevelEnemys.Any(e => e.enemyType == EnemyType.SpeicalKrulVessa_New && !e.isNoHp))
                isKillEnemyTypesAll = false;
        }
        return isKillEnemyTypesAll;
    }

    public bool GetGoalHaveRechive()
        => EntryAt(levelInfors, Data.selectChapterI)?.levelGoals.Any(g => g.chapterGoalType == ChapterGoalType.Rechive) ?? false;

    /// <summary>Stars from the star list, never more than three.</summary>
    public void GetLevelStars()
    {
        StarsAchieves = 0;
        // Star goals come from their own table, separate from the win goals. Resetting the count
        // first makes a repeated call give the same result instead of adding up.
        var goals = EntryAt(levelStarsInfors, Data.selectChapterI)?.levelGoals ?? NoGoals;
        foreach (var goal in goals)
            if (IsStarEarned(goal)) StarsAchieves++;
        StarsAchieves = Math.Min(StarsAchieves, MaxStars);
    }

    /// <summary>Whether a star goal is met; the win panel shows what this decides, so shown and saved stars agree.</summary>
    public bool IsStarEarned(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.TimeLimit => curLevelUsedTm <= goal.limitTm,
        ChapterGoalType.EnemyMutiple or ChapterGoalType.BossMutiple => CheckEnemyTypeKill(goal),
        // "No more than" the count, as the goal's text says.
        ChapterGoalType.Revive => curReviveNum <= goal.reviveCount,
        ChapterGoalType.HpHave => goal.hpSurplus <= HeroHpRatio(),
        ChapterGoalType.EnemyWaveMutiple => curKillEnemyWaveNum >= goal.waveMutiple,
        ChapterGoalType.Combo => curPlayerMaxComboNum >= goal.comboCount,
        ChapterGoalType.NoDead => curReviveNum <= 0,
        ChapterGoalType.Rechive => IsRechiveGoal,
        ChapterGoalType.EnemyKillCnt => curLevelEnemyKillCnt >= goal.enemyKillCnt,
        ChapterGoalType.PetNoDead => curPetReviveCnt <= 0,
        ChapterGoalType.HaveUseFatalSkill => curLevelUseFatalSkillCnt >= goal.fatalSkillUseCnt,
        ChapterGoalType.DodgeAttackCnt => curLevelDodgeAttackCnt >= goal.DodgeAttackCnt,
        ChapterGoalType.HaveUsePetAttack => HaveUsePetAttack,
        ChapterGoalType.UsePetToGoal => CurIsUsePet,
        _ => false,
    };

    /// <summary>The win sequence: stars, the close-up, and the result panel after the delays.</summary>
    public IEnumerator SetGameWin()
    {
        bool rechive = GetGoalHaveRechive();
        // Leaving GameRun stops Update, so the goals are not tested again and the wait below does
        // not add to the time that a TimeLimit star is judged by.
        SetState(GameState.Win);
        var entry = EntryAt(levelInfors, Data.selectChapterI);
        if (entry is { isHaveCameraProperty: true } && CameraManager.Instance != null)
            CameraManager.Instance.SetCameraNear(entry.cameraProperty, GetCameraLookTarget());
        yield return new WaitForSeconds(rechive ? 0f : 3f);
        // The state may have changed during the wait; then no stars are counted and no panel is
        // opened.
        if (GameManager.Instance == null || GameManager.Instance.gamestate != GameState.Win) yield break;

        GetLevelStars();
        World.Log.Info("StarsAchieves" + StarsAchieves);
        StoreStars();
        var panel = UIManager.mInstance.GetUI<GamePanel>(EnumUIType.GamePanel);
        // hadOpenPanel lets the tips and the delayed result panel be started once, even if this
        // sequence runs again.
        if (!hadOpenPanel && panel != null)
        {
            panel.WinTips();
            Player.Instance?.ChangeRotation(true);
            Tool.SetCoroutine(this, OpenResultPanel, 2f, false);
            hadOpenPanel = true;
        }
    }

    private void StoreStars()
    {
        var i = Data.selectChapterI;
        // Only modes 0 and 1 keep stars, each in its own array; other modes store nothing.
        var stars = Data.selectChapterMode switch
        {
            0 => Data.chapterStars,
            1 => Data.chapterHardStars,
            _ => null,
        };
        if (stars == null || i < 0 || i >= stars.Length) return;
        // Keeps the best result: replaying a three-star level for two stars leaves 3 in place.
        if (StarsAchieves > stars[i]) stars[i] = StarsAchieves;
    }

    private void OpenResultPanel()
    {
        // This runs after a delay, so the game panel may have been closed meanwhile; then nothing
        // is opened.
        if (!UIManager.mInstance.IsOpen(EnumUIType.GamePanel)) return;
        if (Player.Instance.IsAlive()) Player.Instance!.ChangeRotation(true);
        bool dialog = PanelDialog.StartDue(Data.selectChapterI, DialogPath.Path_ChapterEnd);
        UIManager.mInstance.CloseUI(EnumUIType.GamePanel);
        // A chapter-end dialog takes the place of the result panel here, and the background music
        // call is skipped as well.
        if (dialog) return;
        UIManager.mInstance.OpenUI(Data.selectChapterMode == 2 ? EnumUIType.PanelBossResult_New : EnumUIType.PanelSuccess_New);
        SoundManager.self?.SetPlayBgAC(false);
    }

    /// <summary>The first boss, else the nearest enemy ahead of the controlled character, else the character.</summary>
    public Transform? GetCameraLookTarget()
    {
        var player = Player.Instance;
        if (!player.IsAlive()) return null;
        Transform? chosen = null;
        // Starts far above ordinary distances, so the first enemy found ahead replaces it.
        float best = 2147483648f;
        var from = player!.curTransform.Position;
        var forward = player.curTransform.Forward;
        foreach (var enemy in LevelEnemys)
        {
            if (!enemy.IsAlive()) continue;
            if (enemy.roleBaseType == RoleBaseType.Boss) return enemy.curTransform;
            var to = enemy.curTransform.Position - from;
            float distance = to.Length();
            if (distance < best && AngleBetween(forward, to) < 90f)
            {
                best = distance;
                chosen = enemy.curTransform;
            }
        }
        return chosen ?? player.curTransform;
    }

    private static float AngleBetween(Vector3 a, Vector3 b)
    {
        float d = a.Length() * b.Length();
        // A vector of almost no length has no direction; returning 0 makes an enemy standing on
        // the hero's position count as ahead.
        if (d < 1e-6f) return 0f;
        // Rounding can push the cosine slightly past 1, where Acos gives NaN, hence the clamp.
        // Vectors at right angles give a cosine of 0 and so 90 degrees, which the caller no longer
        // counts as ahead.
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / d, -1f, 1f)) * 180f / MathF.PI;
    }

    private void StepCombo()
    {
        // Zero or less means no combo is running, so the reset below happens once per combo. The
        // best combo, which the goals read, is left alone.
        if (curPlayerComoIntervalTm <= 0f) return;
        curPlayerComoIntervalTm -= World.Time.DeltaTime;
        if (curPlayerComoIntervalTm > 0f) return;
        curPlayerCombo = 0;
        curPlayerComoIntervalTm = 0f;
        Combo.self?.SetConboNum(0);
    }

    private void StepArenaGauge()
    {
        // In the room, each full interval adds one step up to MaxDodgeNum. The countdown also runs
        // outside the room, so a hero who enters with it spent gains a step at once.
        if (isInAttackRoom && dodgeAddTm <= 0f)
        {
            CurDodgeRate = Math.Min(CurDodgeRate + dodgeAddIntervalTmNum, MaxDodgeNum);
            dodgeAddTm = dodgeAddIntervalTm;
        }
        else if (dodgeAddTm > 0f) dodgeAddTm -= World.Time.DeltaTime;
    }

    /// <summary>After a defeat, opens the upgrade panel most worth showing.</summary>
    public void DeadPanelOpen()
    {
        var config = ConfigData.Instance();
        var hero = Data._savePlayers[Data.curPlayerI];
        // The order of the tests is the priority: hero level, pets, weapons, relics, skills. A
        // hero without a config row for his level is passed over here, but his panel is still the
        // fallback when nothing else can be improved.
        if (config.roleConfigData.TryGetValue(Data.curPlayerI, out var rows) && rows.TryGetValue(hero.level, out var row) && hero.level < row.levelLimit)
            UIManager.mInstance.OpenUI(EnumUIType.PanelZorvaneUpdate2);
        else if (IsPetSelect()) UIManager.mInstance.OpenUI(EnumUIType.PanelPetUpdate2);
        else if (IsWeaponSelect())
        {
            SelectManager.self?.cameraTf?.SceneObject.SetActive(true);
            UIManager.mInstance.OpenUI(EnumUIType.PanelWeapon);
        }
        else if (IsHolySelect()) UIManager.mInstance.OpenUI(EnumUIType.PanelHoly);
        else if (IsSkillSelect()) UIManager.mInstance.OpenUI(EnumUIType.PanelSkill_New);
        else UIManager.mInstance.OpenUI(EnumUIType.PanelZorvaneUpdate2);
    }

    public bool IsPetSelect() => Data._savePets.Any(p => !p.isHave || p.petLevel < 20);

    /// <summary>
    /// A weapon is finished at level 10; one that is not owned counts as something to improve.
    /// </summary>
    public bool IsWeaponSelect() => Data._savePlayers[Data.curPlayerI].saveWeapons.Any(w => !w.isHave || w.weaponLevel <= 9);

    public bool IsHolySelect()
    {
        var config = ConfigData.Instance();
        for (int k = 0; k < Data._saveHallows.Length; k++)
        {
            var relic = Data._saveHallows[k];
            if (!relic.isHave) return true;
            // The array index is the config key, and the limit is read from row 1 whatever the
            // relic's level. A relic without config is skipped.
            if (config.hallowConfigData.TryGetValue(k, out var rows) && rows.TryGetValue(1, out var row) && relic.hallowLevel < row.levelLimit) return true;
        }
        return false;
    }

    public bool IsSkillSelect()
    {
        var config = ConfigData.Instance();
        var skills = Data._savePlayers[Data.curPlayerI].saveSkills;
        // Only the first two skills are considered, or fewer if the save holds fewer.
        for (int index = 0; index < 2 && index < skills.Length; index++)
        {
            if (config.skillDamageConfigData.TryGetValue(Data.GetSkillDamageId(Data.curPlayerI, index), out var rows)
                && rows.TryGetValue(1, out var row) && skills[index].skillLevel < row.levelLimit) return true;
        }
        return false;
    }

    public int SelectLastPet()
    {
        // Searches from the end, so the owned pet with the highest index wins. The result 0 can
        // mean either pet 0 or no pet at all.
        for (int i = Data._savePets.Length - 1; i >= 0; i--)
            if (Data._savePets[i].isHave) return i;
        return 0;
    }
}
