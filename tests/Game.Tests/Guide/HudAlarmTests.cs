/*
 * Checks the HUD's time-driven signals: countdown, goal banner, go-ahead arrow and low-health
 * flash. A test sets goals, progress or health on a HudFixture, opens the HUD and advances frames
 * or seconds. Level goals are set before OpenHud, so the HUD opens with them in place.
 */
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Guide;

/// <summary>The HUD's banner, countdown, go-ahead arrow and low-health flash on the shipped HUD.</summary>
public class HudAlarmTests
{
    /// <summary>
    /// Fractions of a second are dropped: 125 - 104.5 leaves 20.5 and reads 00:20 in the normal
    /// colour, while 125 - 105.5 leaves 19.5 and reads 00:19 in red. At 60 - 61 the rest is
    /// negative, so the text stops at 00:00 and the watch is hidden.
    /// </summary>
    [Theory]
    [InlineData(125f, 0f, "02:05", false, true)]
    [InlineData(125f, 104.5f, "00:20", false, true)]
    [InlineData(125f, 105.5f, "00:19", true, true)]
    [InlineData(60f, 61f, "00:00", true, false)]
    public void The_countdown_shows_minutes_and_seconds_and_turns_red_at_twenty(float limit, float used, string text, bool red, bool shown)
    {
        using var f = new HudFixture();
        f.Level.levelInfors[0].levelGoals = [new LevelGoal { chapterGoalType = ChapterGoalType.TimeLimit, limitTm = limit }];
        f.SpawnHero();
        var hud = f.OpenHud();
        f.Level.curLevelUsedTm = used;
        // Called directly, so the used time just set is read before any frame can add to it.
        hud.UpdateWatch();

        Assert.True(hud.hasWatch);
        Assert.Equal(text, hud.textWatch!.Content);
        Assert.Equal(red, hud.gObjWatchRed!.ActiveSelf);
        Assert.Equal(shown, hud.gObjWatch!.ActiveSelf);
        if (red) Assert.Equal(Lanestrike.Hud.GamePanel.WatchRed, hud.textWatch.Color);
    }

    [Fact]
    public void A_level_without_a_time_limit_has_no_countdown()
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        Assert.False(hud.hasWatch);
        Assert.False(hud.gObjWatch!.ActiveSelf);
    }

    [Fact]
    public void The_banner_joins_the_goal_texts_in_goal_order()
    {
        using var f = new HudFixture();
        f.Level.levelInfors[0].levelGoals =
        [
            new LevelGoal { chapterGoalType = ChapterGoalType.TimeLimit, limitTm = 90.7f },
            new LevelGoal { chapterGoalType = ChapterGoalType.HpHave, hpSurplus = 0.3f },
            new LevelGoal { chapterGoalType = ChapterGoalType.Rechive },
            new LevelGoal { chapterGoalType = ChapterGoalType.PetNoDead },
        ];
        f.SpawnHero();
        var hud = f.OpenHud();
        // The limit of 90.7 is cut to 90 and 0.3 becomes 30%. The texts follow one another without
        // a separator, and the PetNoDead goal adds none.
        Assert.Equal("90秒内通关通关血量不低于30%抵达终点", hud.GetGoal());
        f.Seconds(0.3f);
        Assert.True(hud.normalAlarm!.ActiveSelf);
        Assert.Equal(hud.GetGoal(), hud.textNormalAlarm!.Content);
        f.Seconds(3f);
        Assert.False(hud.normalAlarm.ActiveSelf);
    }

    [Fact]
    public void The_go_arrow_waits_three_enemy_free_seconds_and_an_enemy_at_2_9_seconds_starts_the_wait_again()
    {
        using var f = new HudFixture();
        // With the first level cleared, the enemy below starts no attack lesson, which would pause
        // the game and disturb the timing.
        f.Data.savePassChapterI = 0;
        f.SpawnHero();
        var hud = f.OpenHud();
        var enemy = new SceneObject("enemy").AddComponent<Enemy>();
        enemy.Enabled = false;

        f.Seconds(2.9f);
        Assert.False(hud.gObjGo!.ActiveSelf);
        f.Level.LevelEnemys.Add(enemy);
        // One frame with an enemy in the list is enough to reset the wait. The two spans of 2.9 s
        // together exceed three seconds, yet the arrow stays hidden until the second wait alone
        // reaches 3.1 s.
        f.Step();
        f.Level.LevelEnemys.Remove(enemy);
        f.Seconds(2.9f);
        Assert.False(hud.gObjGo.ActiveSelf);
        f.Seconds(0.2f);
        Assert.True(hud.gObjGo.ActiveSelf);

        f.Level.LevelEnemys.Add(enemy);
        f.Step();
        Assert.False(hud.gObjGo.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Low_health_flashes_red_only_after_a_revive(bool revived, bool flashes)
    {
        using var f = new HudFixture();
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        hud.isRevive = revived;
        hero.curHp = hero.HP * 0.1f;
        f.Seconds(0.25f);

        // A tenth of full health raises the alert in both cases; the revive flag decides whether
        // the red image is shown.
        Assert.True(hud.isOpenAlert);
        Assert.Equal(flashes, hud.imgRed!.SceneObject.ActiveSelf);
        if (flashes) Assert.InRange(hud.imgRed.GetComponent<CanvasGroup>()!.Alpha, 0.1f, 1f);
    }
}
