/*
 * Plays the first levels' lessons and other HUD moments on the shipped HUD through HudFixture.
 * Lessons share one pattern: a request made while the hero is busy is kept in an isCheck flag and
 * shown on the first frame he is free. An open lesson holds one count of TimeScale.PauseNum, which
 * has to be back at 0 once it ends. Other tests cover the opening level's end, the mechanism
 * button, the boss plate and warning, the struggle tip and trial heroes.
 */
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Guide;

/// <summary>The first levels' steps, the end of the opening level, the mechanism button and the boss plate on the shipped HUD.</summary>
public class HudTutorialTests
{
    /// <summary>
    /// Null while no tutorial step is open, which lets one comparison cover both shown and not
    /// shown.
    /// </summary>
    private static TeachEnum? Shown => UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.curTeachStage?.teachEnum;

    /// <summary>
    /// The enemy is disabled, so it counts in the level's list, where the HUD looks, without acting
    /// by itself.
    /// </summary>
    private static Enemy AddEnemy(HudFixture f)
    {
        var enemy = new SceneObject("enemy").AddComponent<Enemy>();
        enemy.Enabled = false;
        f.Level.LevelEnemys.Add(enemy);
        return enemy;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_enemy_asks_for_the_attack_step_once_and_a_busy_hero_gets_it_on_his_first_free_frame(bool busy)
    {
        using var f = new HudFixture();
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        // The state is set before the enemy appears, so the request meets a hero who cannot take
        // the lesson yet.
        if (busy) hero.stateType = PlayerStateType.Skill;
        AddEnemy(f);
        f.Step();

        Assert.True(hud.isInAttack);
        // isInAttack records that the lesson was asked for, isCheckAttack that it still waits. A
        // waiting lesson must not pause the game, or the hero could never become free.
        Assert.Equal(busy, hud.isCheckAttack);
        Assert.Equal(busy ? null : TeachEnum.GamePanel_Attack, Shown);
        Assert.Equal(busy ? 0 : 1, TimeScale.PauseNum);

        hero.stateType = PlayerStateType.Move;
        // For the busy hero this frame opens the lesson; for the free one it must leave the open
        // lesson as it is.
        f.Step();
        Assert.False(hud.isCheckAttack);
        Assert.Equal(TeachEnum.GamePanel_Attack, Shown);

        f.Buttons.OnClickButtonEnter();
        f.Step();
        Assert.Null(Shown);
        Assert.Equal(0, TimeScale.PauseNum);
        // A second enemy proves that the lesson is not given twice in the same level.
        AddEnemy(f);
        f.Step();
        Assert.Null(Shown);
    }

    [Fact]
    public void After_the_first_clear_an_enemy_starts_no_attack_step()
    {
        using var f = new HudFixture();
        // 0 stands for progress after the first clear, so this lesson is no longer due.
        f.Data.savePassChapterI = 0;
        f.SpawnHero();
        var hud = f.OpenHud();
        AddEnemy(f);
        f.Step();
        Assert.False(hud.isInAttack);
        Assert.Null(Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_skill_step_shows_skill_button_0_and_waits_for_a_free_hero(bool busy)
    {
        using var f = new HudFixture();
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        var skill0 = f.Buttons.btnSkill[0]!;
        // The button is hidden until the lesson itself brings it out, which is why a waiting
        // lesson leaves it hidden.
        Assert.False(skill0.ActiveSelf);
        if (busy) hero.stateType = PlayerStateType.RushAttack;
        hud.SetSkill0Teach();

        Assert.Equal(busy, hud.isCheckSkill0);
        Assert.Equal(!busy, skill0.ActiveSelf);
        hero.stateType = PlayerStateType.Move;
        f.Step();
        Assert.True(skill0.ActiveSelf);
        Assert.Equal(TeachEnum.GamePanel_Skill0, Shown);
        // The lit button is moved under the tutorial panel, so its parent is the panel while the
        // step is open.
        Assert.Same(skill0.Transform.Parent, UIManager.mInstance.GetUIObject(EnumUIType.PanelTutorial)!.Transform);
    }

    [Fact]
    public void The_roll_step_waits_for_a_free_hero_and_the_roll_button_ends_it()
    {
        using var f = new HudFixture();
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        hero.stateType = PlayerStateType.Skill;
        hud.SetRollingTeach();
        Assert.True(hud.isCheckRolling);
        Assert.Null(Shown);

        hero.stateType = PlayerStateType.Move;
        f.Step();
        Assert.Equal(TeachEnum.GamePanel_Rolling, Shown);
        // The roll button ends the step within the call, so no frame is needed before the checks.
        hud.OnclickRoll();
        Assert.Null(Shown);
        Assert.Equal(0, TimeScale.PauseNum);
    }

    /// <summary>
    /// The first row meets the conditions and ends the level; each other row breaks one of them: a
    /// kill too few, the gift already given, or the player already leaving.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, true)]
    [InlineData(4, false, false, false)]
    [InlineData(5, true, false, false)]
    [InlineData(5, false, true, false)]
    public void The_opening_level_ends_at_its_fifth_kill_before_the_starter_gift(int kills, bool giftGiven, bool leaving, bool ends)
    {
        using var f = new HudFixture();
        // The HUD opens the gift panel by itself when the level ends, so a template must be
        // registered for it beforehand.
        f.World.Assets.Register(new Template("UI/PanelGift", () =>
        {
            var o = new SceneObject("PanelGift", new Engine.UI.RectTransform());
            o.AddComponent<PanelGift>();
            return o;
        }));
        f.Data.isPassStartCG = giftGiven;
        f.SpawnHero();
        var hud = f.OpenHud();
        hud.isInAttack = true;
        hud.isClickExit = leaving;
        // The counter is set directly, so no enemies have to be spawned and killed.
        f.Level.curLevelEnemyKillCnt = kills;
        f.Step();

        Assert.Equal(ends, f.Level.isGameOver);
        Assert.Equal(!ends, f.Ui.IsOpen(EnumUIType.GamePanel));
        var gift = f.Ui.GetUI<PanelGift>(EnumUIType.PanelGift);
        Assert.Equal(ends, gift != null);
        if (gift == null) return;
        Assert.Equal(0, gift.kind);
        Assert.Equal(1, gift.index);
    }

    [Fact]
    public void A_second_mechanism_while_its_button_is_up_replaces_the_action_and_takes_no_second_pause()
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        var ran = new List<string>();
        hud.SetOrganActive(() => ran.Add("first"));
        // The second request finds the button already up, so it swaps the action and leaves the
        // pause count at 1. One click can then release the game fully.
        hud.SetOrganActive(() => ran.Add("second"));

        Assert.True(hud.OrganRect!.ActiveSelf);
        Assert.Equal(1, TimeScale.PauseNum);
        hud.OrganButtonClick();
        Assert.Equal(["second"], ran);
        Assert.False(hud.OrganRect.ActiveSelf);
        Assert.Equal(0, TimeScale.PauseNum);
    }

    /// <summary>
    /// The number is the index in monsterName of the picture to show; -1 matches no index, so for
    /// that kind all pictures stay hidden.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.VemDrosa, 5)]
    [InlineData(EnemyType.LandCloseEnemyBoss, 4)]
    [InlineData(EnemyType.IceDragon, 7)]
    [InlineData(EnemyType.ChuShou, -1)]
    public void The_name_plate_fills_its_strip_shows_the_kinds_picture_and_lowers_the_camera_when_it_goes(EnemyType kind, int picture)
    {
        using var f = new HudFixture();
        var camera = new SceneObject("UICamera").AddComponent<Camera>();
        new SceneObject("UIStart").AddComponent<UIStart>().UICamera = camera;
        f.SpawnHero();
        var hud = f.OpenHud();
        // The HUD is hidden first, so finding it active at the end proves that the plate's end
        // brought it back.
        hud.HideAllUI(true);
        hud.BossName(kind, 1f, 1f);

        Assert.Equal(GamePanel.PlateCameraDepth, camera.Depth);
        Assert.True(hud.ginsengOn!.ActiveSelf);
        f.Seconds(0.25f);
        // A quarter second in, the strip is partly filled and no picture is shown yet; at 0.65 s
        // it is full and the picture is up. By 1.75 s the plate is gone.
        Assert.InRange(hud.imgBackName!.FillAmount, 0.3f, 0.7f);
        Assert.All(hud.monsterName, n => Assert.False(n!.ActiveSelf));
        f.Seconds(0.4f);
        Assert.Equal(1f, hud.imgBackName.FillAmount);
        for (int i = 0; i < hud.monsterName.Length; i++) Assert.Equal(i == picture, hud.monsterName[i]!.ActiveSelf);

        f.Seconds(1.1f);
        Assert.False(hud.ginsengOn.ActiveSelf);
        Assert.All(hud.monsterName, n => Assert.False(n!.ActiveSelf));
        Assert.All(hud.AllUI, e => Assert.True(e!.ActiveSelf));
        // The camera is raised for the plate, so it must return to the HUD's own depth afterwards.
        Assert.Equal(GamePanel.HudCameraDepth, camera.Depth);
    }

    /// <summary>
    /// Chapter -1 stands for a side mode, where the pause button stays hidden when the rest of the
    /// HUD returns.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_pause_button_hides_with_the_HUD_and_comes_back_with_it_except_in_the_side_modes(int level, bool back)
    {
        using var f = new HudFixture();
        f.Data.selectChapterI = level;
        f.SpawnHero();
        var hud = f.OpenHud();
        hud.HideAllUI(true);
        Assert.False(hud.btnPause!.ActiveSelf);

        hud.HideAllUI(false);
        Assert.Equal(back, hud.btnPause.ActiveSelf);
    }

    [Fact]
    public void The_struggle_tip_carries_its_fill_which_shows_the_rate_it_is_given()
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        hud.SetStruggleTip(true);
        Assert.True(hud.imgStruggleRate!.SceneObject.ActiveInHierarchy);
        Assert.Equal(0f, hud.imgStruggleRate.FillAmount);

        hud.UpdateStruggle(0.4f);
        Assert.Equal(0.4f, hud.imgStruggleRate.FillAmount);
        // A rate above 1 is held at a full bar.
        hud.UpdateStruggle(3f);
        Assert.Equal(1f, hud.imgStruggleRate.FillAmount);
        hud.SetStruggleTip(false);
        Assert.False(hud.imgStruggleRate.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_boss_warning_shows_for_three_seconds()
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        hud.BossAlarm();
        f.Step();
        Assert.True(hud.bossAlarm!.ActiveSelf);
        // With the single frame before it this makes about 2.92 s, just inside the three seconds;
        // the next 0.2 s passes the limit.
        f.Seconds(2.9f);
        Assert.True(hud.bossAlarm.ActiveSelf);
        f.Seconds(0.2f);
        Assert.False(hud.bossAlarm.ActiveSelf);
    }

    /// <summary>
    /// The level played is the larger of the saved one and 5: saved 3 plays at 5, saved 8 stays 8.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(8, 8)]
    public void A_trial_hero_plays_at_its_saved_level_but_at_least_5(int saved, int plays)
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        // Written before ChangePlayer, which reads the saved level when it puts the trial hero in.
        f.Data._savePlayers[2].level = saved;
        hud.ChangePlayer(2);

        Assert.True(hud.isInShiYong);
        Assert.Equal(2, hud.shiyongIndex);
        Assert.EndsWith("等级:" + plays, hud.textHeroName!.Content);
    }
}
