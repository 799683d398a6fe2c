/*
 * Checks when a level is won, lost or left running. A LevelFixture takes the list of win goals,
 * SpawnRole puts the hero in, a test sets the level's counters by hand, and a step lets the level
 * judge them. GoalAchieves counts the goals still open, so it falls as goals are met and the win
 * comes at zero. Most cases stand in tables of a goal and an action on the level. The hero has to
 * be spawned before the steps that matter, because nothing is judged without one.
 */
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

public class GoalTests
{
    /// <summary>
    /// For goals that need no threshold; the others are written out in the tables with their
    /// limits.
    /// </summary>
    private static LevelGoal G(ChapterGoalType t) => new() { chapterGoalType = t };

    /// <summary>Sets the level's counters so that exactly the goal under test is met.</summary>
    public static TheoryData<string, LevelGoal, Action<LevelManger>> MetGoals => new()
    {
        { "time", new LevelGoal { chapterGoalType = ChapterGoalType.TimeLimit, limitTm = 60f }, _ => { } },
        { "kills per kind", new LevelGoal { chapterGoalType = ChapterGoalType.EnemyMutiple, enemyGoal = new[] { new EnemyGoal { enmeyType = EnemyType.VasKor, enemyMount = 2 } } }, lm => { lm.SetEnemyComboNum(1); lm.SetEnemyComboNum(1); } },
        { "boss kills", new LevelGoal { chapterGoalType = ChapterGoalType.BossMutiple, enemyGoal = new[] { new EnemyGoal { enmeyType = EnemyType.IceDragon, enemyMount = 1 } } }, lm => lm.SetEnemyComboNum(24) },
        { "revive", new LevelGoal { chapterGoalType = ChapterGoalType.Revive, reviveCount = 1 }, _ => { } },
        { "health", new LevelGoal { chapterGoalType = ChapterGoalType.HpHave, hpSurplus = 0.5f }, _ => { } },
        { "waves", new LevelGoal { chapterGoalType = ChapterGoalType.EnemyWaveMutiple, waveMutiple = 2 }, lm => { lm.curKillEnemyWaveNum = 2; lm.isWaveCreate = true; } },
        { "combo", new LevelGoal { chapterGoalType = ChapterGoalType.Combo, comboCount = 3 }, lm => { lm.SetAddCombo(); lm.SetAddCombo(); lm.SetAddCombo(); } },
        { "no death", G(ChapterGoalType.NoDead), _ => { } },
        { "road end", G(ChapterGoalType.Rechive), lm => lm.IsRechiveGoal = true },
        { "kill count", new LevelGoal { chapterGoalType = ChapterGoalType.EnemyKillCnt, enemyKillCnt = 1 }, lm => lm.SetEnemyComboNum(0) },
        { "fatal skill", new LevelGoal { chapterGoalType = ChapterGoalType.HaveUseFatalSkill, fatalSkillUseCnt = 1 }, lm => lm.curLevelUseFatalSkillCnt = 1 },
        { "dodges", new LevelGoal { chapterGoalType = ChapterGoalType.DodgeAttackCnt, DodgeAttackCnt = 2 }, lm => lm.curLevelDodgeAttackCnt = 2 },
        { "pet used", G(ChapterGoalType.HaveUsePetAttack), lm => lm.HaveUsePetAttack = true },
        { "pet in control", G(ChapterGoalType.UsePetToGoal), lm => lm.CurIsUsePet = true },
        { "guard", new LevelGoal { chapterGoalType = ChapterGoalType.Guard, waveMutiple = 1 }, lm => lm.curKillEnemyWaveNum = 1 },
    };

    /// <summary>
    /// Each goal is paired with the road end, which keeps at least one goal open in the first step
    /// even when the goal under test is met from the start. Numbers passed to SetEnemyComboNum
    /// stand for an enemy kind: two calls with 1 fill a goal of two VasKor.
    /// </summary>
    [Theory]
    [MemberData(nameof(MetGoals))]
    public void Once_its_goal_and_the_road_end_are_met_the_level_wins_in_that_frame(string name, LevelGoal goal, Action<LevelManger> meet)
    {
        using var f = new LevelFixture(goal, G(ChapterGoalType.Rechive));
        f.SpawnRole();
        f.Step();
        Assert.Equal(GameState.GameRun, f.State);
        Assert.True(f.Level.GoalAchieves >= 1);

        // Both goals are met between two steps, so the single step after them has to bring the
        // open count to 0 and declare the win.
        meet(f.Level);
        f.Level.IsRechiveGoal = true;
        f.Step();
        Assert.True(f.Level.GoalAchieves == 0, name);
        Assert.Equal(GameState.Win, f.State);
    }

    /// <summary>Goals of the table that a fresh level already meets: nothing is left to hold the win.</summary>
    private static readonly string[] MetFromTheStart = { "time", "revive", "health", "no death", "road end" };

    /// <summary>
    /// Reuses the rows of MetGoals without their action, so that the goal stays unmet. The 15 rows
    /// less the 5 named above leave 10. The road end is among those left out because the test
    /// itself sets IsRechiveGoal.
    /// </summary>
    public static TheoryData<string, LevelGoal> UnmetGoals()
    {
        var unmet = new TheoryData<string, LevelGoal>();
        foreach (var row in MetGoals)
            if (!MetFromTheStart.Contains((string)row[0])) unmet.Add((string)row[0], (LevelGoal)row[1]);
        return unmet;
    }

    /// <summary>
    /// Of the two goals the road end is met and the other is not, so exactly one stays open. Five
    /// steps show that it also stays open, rather than being counted off again in each frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnmetGoals))]
    public void A_goal_not_yet_met_holds_the_win_at_the_road_end(string name, LevelGoal goal)
    {
        using var f = new LevelFixture(goal, G(ChapterGoalType.Rechive));
        f.SpawnRole();
        f.Level.IsRechiveGoal = true;
        f.Step(5);
        Assert.True(f.State == GameState.GameRun, name);
        Assert.True(f.Level.GoalAchieves == 1, $"{name}: {f.Level.GoalAchieves} goals open");
    }

    /// <summary>
    /// Each of these goals stands alone in its level, with no road end to hold the win in its
    /// place. The last row has its wave count reached and its waves created, and only the living
    /// entry in LevelEnemys keeps it open.
    /// </summary>
    public static TheoryData<string, LevelGoal, Action<LevelFixture>> NeverMet => new()
    {
        { "kills never made", new LevelGoal { chapterGoalType = ChapterGoalType.EnemyMutiple, enemyGoal = new[] { new EnemyGoal { enmeyType = EnemyType.ChuShou, enemyMount = 1 } } }, _ => { } },
        { "partner never dies", G(ChapterGoalType.PetNoDead), _ => { } },
        { "type past the last", G((ChapterGoalType)16), _ => { } },
        { "waves done but enemies left", new LevelGoal { chapterGoalType = ChapterGoalType.EnemyWaveMutiple, waveMutiple = 1 }, f => { f.Level.curKillEnemyWaveNum = 1; f.Level.isWaveCreate = true; f.Level.LevelEnemys.Add(new Engine.Objects.SceneObject("E").AddComponent<Enemy>()); } },
    };

    /// <summary>
    /// The setup runs after the hero is spawned and before the first step, so the level never
    /// judges a half-prepared state.
    /// </summary>
    [Theory]
    [MemberData(nameof(NeverMet))]
    public void Levels_that_cannot_be_won_stay_running(string name, LevelGoal goal, Action<LevelFixture> setup)
    {
        using var f = new LevelFixture(goal);
        f.SpawnRole();
        setup(f);
        f.Step(5);
        Assert.True(f.State == GameState.GameRun, name);
    }

    /// <summary>
    /// With no goals none is open, yet that must not be taken for a win.
    /// </summary>
    [Fact]
    public void An_empty_win_list_never_wins()
    {
        using var f = new LevelFixture();
        f.SpawnRole();
        f.Step(5);
        Assert.Equal(GameState.GameRun, f.State);
    }

    /// <summary>
    /// One kill of kind 0, a ChuShou, meets the first goal and takes the open count from 2 to 1.
    /// The road end is not reached, so the level goes on.
    /// </summary>
    [Fact]
    public void A_kill_goal_lowers_the_open_goal_count_once_so_the_win_waits_for_the_other_goals()
    {
        var kills = new LevelGoal { chapterGoalType = ChapterGoalType.EnemyMutiple, enemyGoal = new[] { new EnemyGoal { enmeyType = EnemyType.ChuShou, enemyMount = 1 } } };
        using var f = new LevelFixture(kills, G(ChapterGoalType.Rechive));
        f.SpawnRole();
        f.Level.SetEnemyComboNum(0);
        f.Step();
        Assert.Equal(1, f.Level.GoalAchieves);
        Assert.Equal(GameState.GameRun, f.State);
    }

    /// <summary>
    /// Each action breaks the goal beside it. A reviveCount of 0 makes the first death final. The
    /// two death rows differ in who is in control: with CurIsUsePet set, the same isDead flag
    /// counts as the partner's death.
    /// </summary>
    public static TheoryData<string, LevelGoal, Action<LevelFixture>> Failing => new()
    {
        { "time over", new LevelGoal { chapterGoalType = ChapterGoalType.TimeLimit, limitTm = 0.05f }, f => f.Level.curLevelUsedTm = 1f },
        { "dead at the revive threshold", new LevelGoal { chapterGoalType = ChapterGoalType.Revive, reviveCount = 0 }, f => Player.Instance!.isDead = true },
        { "health below", new LevelGoal { chapterGoalType = ChapterGoalType.HpHave, hpSurplus = 0.5f }, f => Player.Instance!.curHp = 40f },
        { "hero dies in control", G(ChapterGoalType.NoDead), f => Player.Instance!.isDead = true },
        { "partner dies in control", G(ChapterGoalType.PetNoDead), f => { f.Level.CurIsUsePet = true; Player.Instance!.isDead = true; } },
        { "ship lost", new LevelGoal { chapterGoalType = ChapterGoalType.Guard, waveMutiple = 1 }, f => { var ship = new Engine.Objects.SceneObject("Ship").AddComponent<SpaceShip>(); ship.isDead = true; f.Level.spaceShip = ship; } },
    };

    /// <summary>
    /// The actions reach the hero through Player.Instance, so SpawnRole has to come first. One step
    /// must be enough to fail the level.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failing))]
    public void Failing_goals_end_the_level_as_failed(string name, LevelGoal goal, Action<LevelFixture> setup)
    {
        using var f = new LevelFixture(goal);
        f.SpawnRole();
        setup(f);
        f.Step();
        Assert.True(f.State == GameState.Failed, name);
    }

    /// <summary>
    /// The only goal is met from the beginning, so nothing but the hero's own state can hold the
    /// win back. Each hindrance is tried alone, and the win comes in the first step after both are
    /// gone.
    /// </summary>
    [Fact]
    public void The_win_waits_while_the_hero_is_in_the_air_or_in_a_quick_time_event()
    {
        using var f = new LevelFixture(G(ChapterGoalType.Rechive));
        var hero = f.SpawnRole();
        f.Level.IsRechiveGoal = true;
        hero.isGround = false;
        f.Step(3);
        Assert.Equal(GameState.GameRun, f.State);
        hero.isGround = true;
        hero.stateType = PlayerStateType.QTE;
        f.Step(3);
        Assert.Equal(GameState.GameRun, f.State);
        hero.stateType = PlayerStateType.Move;
        f.Step();
        Assert.Equal(GameState.Win, f.State);
    }

    /// <summary>
    /// The goal is already met, but without a hero the level is not judged and its clock stays at
    /// exactly 0. Both start once the hero is there.
    /// </summary>
    [Fact]
    public void Nothing_runs_and_the_clock_stands_before_the_hero_exists()
    {
        using var f = new LevelFixture(G(ChapterGoalType.Rechive));
        f.Level.IsRechiveGoal = true;
        f.Step(5);
        Assert.Equal(0f, f.Level.curLevelUsedTm);
        Assert.Equal(GameState.GameRun, f.State);
        f.SpawnRole();
        f.Step(2);
        Assert.True(f.Level.curLevelUsedTm > 0f);
    }

    /// <summary>
    /// Mode 3 with gold level 0 takes its limit from the first entry of levelGoldInfors. The
    /// fixture gets no goals, which alone would never win, so the win can only come from the time
    /// limit of 0.25: not yet passed after three steps, passed after five.
    /// </summary>
    [Fact]
    public void Gold_mode_is_won_when_its_time_runs_out_and_stores_no_stars()
    {
        using var f = new LevelFixture();
        f.Level.levelGoldInfors = new[] { new LevelInfor { levelGoals = new[] { new LevelGoal { limitTm = 0.25f } } } };
        f.Data.selectChapterMode = 3;
        f.Data.GoldChapterLevel = 0;
        f.SpawnRole();
        f.Step(3);
        Assert.Equal(GameState.GameRun, f.State);
        f.Step(2);
        Assert.Equal(GameState.Win, f.State);
        // An ordinary win could leave stars behind; a gold win must leave each entry at 0.
        Assert.All(f.Data.chapterStars, s => Assert.Equal(0, s));
    }

    /// <summary>
    /// The unmet road end keeps the level running while two timers are watched. Ten steps outlast
    /// the combo window of 0.25, so the current combo falls to 0 while the best one stays at 2.
    /// </summary>
    [Fact]
    public void The_combo_window_runs_out_and_the_arena_gauge_fills_to_its_cap()
    {
        using var f = new LevelFixture(G(ChapterGoalType.Rechive));
        f.SpawnRole();
        f.Level.PlayerComoIntervalTm = 0.25f;
        f.Level.SetAddCombo();
        f.Level.SetAddCombo();
        Assert.Equal(2, f.Level.curPlayerMaxComboNum);
        // The gauge fills by itself only in the arena. A short interval of 0.1 and a large gain of
        // 30 bring it to the top within the ten steps, and equality with MaxDodgeNum shows that it
        // stops there.
        f.Level.isInAttackRoom = true;
        f.Level.dodgeAddIntervalTm = 0.1f;
        f.Level.dodgeAddIntervalTmNum = 30f;
        f.Step(10);
        Assert.Equal(0, f.Level.curPlayerCombo);
        Assert.Equal(2, f.Level.curPlayerMaxComboNum);
        Assert.Equal(f.Level.MaxDodgeNum, f.Level.CurDodgeRate);
    }
}
