/*
 * Runs real levels through BossLevelRun, first at the page ends and then in the boss challenge.
 * WalkIntoBossArena hands over the boss once it meets the given condition; the tests then inject
 * damage with Strike or Finish and step until the expected state appears. Thresholds that could
 * interfere are emptied before large hits. Each test ends with Finish and a wait for the win, so a
 * boss that fights properly but does not close its level still fails.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;
using static Lanestrike.Enemies.Enemy;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The four named bosses in the levels that hold them: each shows its own way of fighting, and its fall wins.</summary>
public sealed class NamedBossLevelTests
{
    private static void Strike(Enemy boss, float damage) => boss.ReceiveAttack(Enemies.EnemyLevel.Hit(damage, HurtType.NormalHurt), null);

    private static void Finish(BossLevelRun run, Enemy boss)
    {
        // The extra 100 makes the hit deadly even if a little health comes back during the wait.
        var finish = Enemies.EnemyLevel.Hit(boss.curHp + 100f, HurtType.None);
        // AttackToSet is asked only when the boss can receive the hit, and a refusal such as a
        // dodge is tried again on the next step. The damage follows with no step between, so the
        // boss cannot change state first.
        run.StepUntil(() => boss.GetIsCanReceive(finish) && boss.AttackToSet(finish), 15f, "a moment the boss takes hits");
        boss.ReceiveAttack(finish, null);
    }

    [Fact]
    public void Pyrokhan_takes_off_after_a_fifth_of_its_health_is_knocked_down_lies_dazed_and_backs_off()
    {
        using var run = new BossLevelRun(BossKinds.Pyrokhan.PageEndLevel);
        var boss = (Pyrokhan)run.WalkIntoBossArena(e => e.curStateType == StateType.Move);
        Assert.Equal(ChapterType.BossChapter, run.Level.levelInfors[BossKinds.Pyrokhan.PageEndLevel].chapterType);
        boss.reduceHpPercent = 1f;
        // Without anger levels the two strikes, which take over two fifths of the health, cannot
        // set off an anger phase in the middle of the sequence.
        boss.angerHpLevels = Array.Empty<float>();

        // With 1000 health this is 201, just past a fifth. It raises the request to fly; the
        // take-off itself comes some steps later.
        Strike(boss, boss.HP * 0.2f + 1);
        Assert.True(boss.isCanSetFly);
        run.StepUntil(() => boss.curStateType == StateType.Fly, 15f, "the take-off");
        // The hero's height serves as ground level, because the boss has already left the ground.
        float ground = run.Hero.Transform.Position.Y;
        run.Seconds(1f);
        Assert.False(boss.isGravity);
        Assert.True(boss.Transform.Position.Y > ground + 1.5f, "the boss flies above the hero's head");

        Strike(boss, boss.HP * 0.2f + 1);
        Assert.Equal(StateType.HurtDown, boss.curStateType);
        run.StepUntil(() => boss.curStateType == StateType.DownDizziness, 10f, "the dazed landing");
        run.Seconds(0.2f);
        Assert.False(boss.isCanCheckAngerHp);
        // Together with the 0.2 s above, the boss must still be dazed after 9.7 s, and it has 3 s
        // more to get up and back off.
        run.Seconds(9.5f);
        Assert.Equal(StateType.DownDizziness, boss.curStateType);
        run.StepUntil(() => boss.curStateType == StateType.Back, 3f, "getting up and backing off");
        // The daze suspends the anger check, so the checks must be back on afterwards or later
        // phases would not start.
        Assert.True(boss.isCanCheckAngerHp && boss.isCanCheckQteHp && boss.isCanCheckWeakTm);

        Finish(run, boss);
        run.StepUntil(() => run.State == GameState.Win, 20f, "the win");
    }

    [Fact]
    public void Skorvath_comes_flying_falls_to_an_injected_burst_of_damage_and_rises_to_its_height_again()
    {
        using var run = new BossLevelRun(BossKinds.Skorvath.PageEndLevel);
        var boss = (Skorvath)run.WalkIntoBossArena(e => e.curStateType == StateType.Fly);
        Assert.False(boss.isGravity);
        Assert.Equal(boss.normalHeight, boss.Transform.Position.Y, 0.3f);
        boss.angerHpLevels = Array.Empty<float>();
        // Both threshold lists are emptied so that losing half the health in one hit leads to the
        // fall and not to another phase.
        boss.hpPercents.Clear();

        var fall = Enemies.EnemyLevel.Hit(boss.HP * 0.5f + 1, HurtType.NormalHurt);
        // Flying is not enough: the hit must also be allowed to play its hurt animation at that
        // moment, or no fall would follow.
        run.StepUntil(() => boss.curStateType == StateType.Fly && boss.GetIsCanSetHurtAnimation(fall), 10f, "a flight the hit can reach");
        boss.ReceiveAttack(fall, null);
        Assert.True(boss.isCanSetFlyDown);
        run.StepUntil(() => boss.curStateType == StateType.FlyDown, 5f, "the fall");
        run.StepUntil(() => boss.curStateType == StateType.WakeUp, 10f, "lying on the ground");
        Assert.True(boss.isGround);
        // Fly begins before the climb is done, so isReachH is needed for the height below to hold.
        run.StepUntil(() => boss.curStateType == StateType.Fly && boss.isReachH, 20f, "the climb back");
        Assert.Equal(boss.normalHeight, boss.Transform.Position.Y, 0.3f);


        Finish(run, boss);
        run.StepUntil(() => run.State == GameState.Win, 20f, "the win");
    }

    [Fact]
    public void With_damage_injected_morvex_rises_in_its_second_form_and_only_the_second_form_s_fall_wins_page_two()
    {
        int level = BossKinds.Morvex.PageEndLevel;
        using var run = new BossLevelRun(level);
        var info = run.Level.levelInfors[level];
        // The level's goal names the second form, which is why the first form's fall must not win.
        Assert.Equal(BossKinds.MorvexSecondForm, info.levelGoals.Single().enemyGoal.Single().enmeyType);
        Assert.Equal(2, info.level_bgfightBoss.Length);
        var first = (Morvex)run.WalkIntoBossArena(e => e.curStateType == StateType.Move);
        // A rate of 0 still leaves about one dodge in a hundred, which Finish waits out.
        first.backJumpRate = 0f;

        Finish(run, first);
        MorvexSecondForm? second = null;
        run.StepUntil(() => (second = run.Level.LevelEnemys.OfType<MorvexSecondForm>().FirstOrDefault()) != null, 15f, "the second form");
        run.StepUntil(() => second!.isBorned, 15f, "the second form's entrance");
        Assert.Equal(second!.listBossPattern.Count, second.curlistPattern.Count);
        Assert.NotEqual(GameState.Win, run.State);
        // The second entry of the boss music belongs to the second form and must be playing once
        // it has entered.
        Assert.Equal(info.level_bgfightBoss[1], Lanestrike.Level.SoundManager.self?.bgAS?.Clip);
        var panel = UIManager.mInstance.panelGame!;
        run.Seconds(0.5f);
        Assert.True(panel.goMonstHp!.ActiveSelf);
        Assert.Equal(second!.HP, panel.mBloodBar!.monsterHp);
        // Waits longer before asking again, to catch a win that the first form's fall would bring
        // late.
        run.Seconds(3f);
        Assert.NotEqual(GameState.Win, run.State);

        Finish(run, second);
        run.StepUntil(() => run.State == GameState.Win, 20f, "the win");
        Assert.DoesNotContain(run.Level.LevelEnemys, e => e.enemyType == BossKinds.MorvexSecondForm && !e.isNoHp);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void With_the_hero_placed_and_damage_injected_each_named_boss_plays_its_boss_challenge_slot_and_its_fall_opens_the_boss_result(int slot)
    {
        // The slot indexes both BossKinds.All and levelBossInfors, so the two must keep the same
        // order.
        using var run = new BossLevelRun(0, slot);
        var kind = BossKinds.All[slot];
        Assert.Equal(kind.Type, run.Level.levelBossInfors[slot].levelGoals.Single().enemyGoal.Single().enmeyType);
        // Both states are accepted because some bosses enter on foot and others flying.
        var boss = run.WalkIntoBossArena(e => e.curStateType is StateType.Move or StateType.Fly);
        Assert.Equal(kind.Type, boss.enemyType);
        Finish(run, boss);
        run.StepUntil(() => run.State == GameState.Win, 25f, "the win");
        Assert.DoesNotContain(run.Level.LevelEnemys, e => e.enemyType == BossKinds.MorvexSecondForm);
        run.StepUntil(() => UIManager.mInstance.GetUIObject(EnumUIType.PanelBossResult_New) != null, 10f, "the result panel");
    }

    [Fact]
    public void Skarel_in_the_boss_challenge_takes_off_on_its_damage_count_and_dives_at_the_hero()
    {
        using var run = new BossLevelRun(0, BossKinds.SkarelBoss.Index);
        var boss = (SkarelBoss)run.WalkIntoBossArena(e => e.curStateType == StateType.Move);
        Assert.NotEqual(RoleBaseType.Boss, boss.roleBaseType);
        Strike(boss, boss.HP * 0.2f + 1);
        Assert.True(boss.isCanSetFly);
        run.StepUntil(() => boss.curStateType == StateType.Fly, 15f, "the take-off");

        var hero = run.Hero;
        run.StepUntil(() =>
        {
            // The hero is put back in front of the moving boss on each step: with the boss at 10
            // he stands at 12.5 if it looks right, at 7.5 if left. The cleared cooldown lets the
            // dive start as soon as he is in range.
            hero.Transform.Position = hero.Transform.Position with { Z = boss.Transform.Position.Z + (boss.IsLookRight ? 2.5f : -2.5f) };
            boss.curAttackCD = 0;
            return boss.curStateType == StateType.FlyAttack;
        }, 10f, "the dive");
        run.StepUntil(() => boss.curStateType == StateType.Fly, 5f, "back in flight after the dive");
        // The dive may change the animation speed, and normal speed must be back in flight.
        Assert.Equal(1f, boss.animator!.Speed);

        Finish(run, boss);
        run.StepUntil(() => run.State == GameState.Win, 25f, "the win");
        // LeaveAnyBox returns true on both paths, so it runs on each step for its effect and the
        // panel check alone decides.
        run.StepUntil(() => LeaveAnyBox() && UIManager.mInstance.GetUIObject(EnumUIType.PanelBossResult_New) != null, 10f, "the result panel");
    }

    /// <summary>The challenge's soldiers bring dogs, super elites whose box may lie where the hero was put: he leaves it.</summary>
    private static bool LeaveAnyBox()
    {
        if (UIManager.mInstance.GetUI<Lanestrike.Shop.GameBoxPanel>(EnumUIType.GameBoxPanel) is not { } box) return true;
        box.OnClickExit();
        box.OnclickSure();
        return true;
    }
}
