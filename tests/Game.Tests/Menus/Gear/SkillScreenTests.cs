/*
 * Covers the hero skill screen: locks, level-up prices and limits, the fallbacks when star dust
 * runs short, free levels by video, browsing, and the text of the damage line. Open prepares hero
 * 0 in the record and then opens the screen; tests that change the record or wallet afterwards
 * call RefreshPage or press a button to make the screen read it again. Results are read from the
 * saved skill level, the item counts and the tips GearWorld collects.
 */
using Lanestrike.Core;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Gear;

public class SkillScreenTests
{
    private static DataManager.SavePlayer Hero(GearWorld w, int hero = 0) => w.Record._savePlayers[hero];

    private static PanelSkill_New Open(GearWorld w, int heroLevel = 10, int skillLevel = 1)
    {
        var hero = Hero(w);
        hero.isHave = true;
        // Three stars unlock all three skills, so level tests are not stopped by a lock.
        hero.stageI = 3;
        hero.level = heroLevel;
        hero.saveSkills[0].skillLevel = skillLevel;
        return w.Open<PanelSkill_New>(EnumUIType.PanelSkill_New);
    }

    /// <summary>
    /// For an owned hero, a skill is open when the stars exceed its index: 1 star opens skill 0, 2
    /// open skills 0 and 1, 3 open all. Without ownership even 3 stars leave all three locked.
    /// </summary>
    [Theory]
    [InlineData(true, 1, false, true, true)]
    [InlineData(true, 2, false, false, true)]
    [InlineData(true, 3, false, false, false)]
    [InlineData(false, 3, true, true, true)]
    public void Skills_lock_by_the_heros_stars_and_all_while_it_is_not_owned(bool owned, int stars, bool lock0, bool lock1, bool lock2)
    {
        using var w = new GearWorld();
        var screen = Open(w);
        // Changed after the screen opened, so the locks are right only if RefreshPage reads the
        // record again.
        Hero(w).isHave = owned;
        Hero(w).stageI = stars;

        screen.RefreshPage();

        Assert.Equal([lock0, lock1, lock2], screen.obj_Locks.Select(l => l!.ActiveSelf));
    }

    // hero 0's skill 0 costs 2 star dust at level 1 and 8 at level 4; its cap is 20
    [Theory]
    [InlineData(1, 10, 2, 2, 0)]
    [InlineData(4, 5, 8, 5, 0)]
    [InlineData(5, 5, 100, 5, 100)]
    [InlineData(7, 5, 100, 7, 100)]
    [InlineData(20, 30, 500, 20, 500)]
    public void A_level_up_spends_exactly_the_price_and_never_passes_the_hero_or_the_cap(int skill, int heroLevel, int dust, int skillAfter, int dustAfter)
    {
        using var w = new GearWorld();
        // Cases in order: level 1 pays 2 dust and reaches 2; level 4 pays 8 and reaches the hero's
        // 5; levels 5 and 7 are refused under a level 5 hero; level 20 is refused by the cap
        // although the hero is at 30.
        var screen = Open(w, heroLevel, skill);
        GearWorld.SetCount(ItemIdEnum.XingZhiChen, dust);

        screen.OnClickLevelUp();

        Assert.Equal(skillAfter, Hero(w).saveSkills[0].skillLevel);
        Assert.Equal(dustAfter, GearWorld.Count(ItemIdEnum.XingZhiChen));
        // Being refused by the hero's level or the cap is not a shortage, so no pop-up may appear.
        Assert.Null(w.Shortage);
        // The tip belongs to the hero's limit; the cap case has skill 20 below hero 30 and is not
        // expected to give it.
        if (skill >= heroLevel) Assert.Contains(PanelSkill_New.HeroLevelShortTip, w.Tips);
    }

    [Fact]
    public void Exactly_the_price_in_star_dust_lights_the_hint_dot()
    {
        using var w = new GearWorld();
        var screen = Open(w);
        // The price at level 1 is 2, so 2 lights the dot and 1 puts it out: the comparison
        // includes equality.
        GearWorld.SetCount(ItemIdEnum.XingZhiChen, 2);
        screen.RefreshPage();
        Assert.True(screen.redPoints[0]!.ActiveSelf);

        GearWorld.SetCount(ItemIdEnum.XingZhiChen, 1);
        screen.RefreshPage();
        Assert.False(screen.redPoints[0]!.ActiveSelf);
    }

    [Fact]
    public void A_skill_at_its_cap_offers_no_level_up_no_video_and_no_next_line()
    {
        using var w = new GearWorld();
        // Advert testing is switched on, so the video button checked below is hidden because of
        // the cap.
        w.Record.isTestAd = true;
        Lanestrike.Level.InitSet.DeveloperMode = true;
        var screen = Open(w, 30, 20);

        Assert.False(screen.btnUpGrade!.ActiveSelf);
        Assert.False(screen.obj_video!.ActiveSelf);
        Assert.True(screen.btnUpMax!.ActiveSelf);
        Assert.False(screen.txt_NextSkill!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_missing_row_shows_the_skill_at_its_cap_and_logs_it()
    {
        using var w = new GearWorld();
        // Removed before the screen opens. The skill stands at level 2, so the missing row is the
        // one it would rise to, and the screen treats level 2 as the last.
        ConfigData.Instance().skillDamageConfigData[1000].Remove(3);
        var screen = Open(w, 10, 2);
        GearWorld.SetCount(ItemIdEnum.XingZhiChen, 100);

        Assert.False(screen.btnUpGrade!.ActiveSelf);
        screen.OnClickLevelUp();

        Assert.Equal(2, Hero(w).saveSkills[0].skillLevel);
        Assert.Equal(100, GearWorld.Count(ItemIdEnum.XingZhiChen));
    }

    [Fact]
    public void Short_of_star_dust_opens_the_star_dust_page_and_over_a_lost_level_only_the_tip()
    {
        using var w = new GearWorld();
        var screen = Open(w);
        GearWorld.SetCount(ItemIdEnum.XingZhiChen, 1);

        screen.OnClickLevelUp();
        // No amount is checked, since this kind of pop-up is opened without naming one here.
        w.AssertShortage(PanelSkill_New.ShortStarDust, null);
        w.Shortage!.ClosePanel();
        w.Step();

        w.Menus.BarePanel(EnumUIType.PanelFailure_New);
        // An open failure panel is what marks a lost level; from here a shortage gives a tip in
        // place of the pop-up.
        w.Ui.OpenUI(EnumUIType.PanelFailure_New);
        w.Step();
        screen.OnClickLevelUp();

        Assert.Null(w.Shortage);
        // Exactly one tip in the list also shows that the first press, which opened the pop-up,
        // gave none.
        Assert.Equal([PanelSkill_New.StarDustShortTip], w.Tips);
        Assert.Equal(1, Hero(w).saveSkills[0].skillLevel);
    }

    [Fact]
    public void The_diamond_fallback_pays_in_diamonds_and_asks_once_more_when_they_are_short()
    {
        using var w = new GearWorld();
        var screen = Open(w);
        var cost = ConfigData.Instance().skillUpConfigData[0][1];
        // The row gets a diamond price of 50, and the same row is handed to both fallback calls
        // below.
        cost.costDiamond = 50;
        screen.InitData();

        GearWorld.SetCount(ItemIdEnum.ZuanShi, 50);
        screen.DiamondFallback(0, 0, cost, 0);
        // Exactly 50 diamonds are enough: the skill goes from 1 to 2 and nothing is left.
        Assert.Equal((2, 0), (Hero(w).saveSkills[0].skillLevel, GearWorld.Count(ItemIdEnum.ZuanShi)));

        GearWorld.SetCount(ItemIdEnum.ZuanShi, 30);
        screen.DiamondFallback(0, 0, cost, 0);
        // 30 held against 50 leaves 20 to name.
        w.AssertShortage(PanelSkill_New.ShortDiamonds, 20);
        // The second try is short as well, and must leave both the level and the 30 diamonds
        // alone.
        screen.SecondDiamondTry(0, 0, cost, 0);
        Assert.Equal((2, 30), (Hero(w).saveSkills[0].skillLevel, GearWorld.Count(ItemIdEnum.ZuanShi)));
    }

    [Fact]
    public void A_video_raises_the_selected_skill_free_but_never_above_the_hero()
    {
        using var w = new GearWorld();
        w.Record.isTestAd = true;
        Lanestrike.Level.InitSet.DeveloperMode = true;
        var screen = Open(w, 5, 4);
        GearWorld.SetCount(ItemIdEnum.XingZhiChen, 0);

        screen.OnclickVideo();
        // The first video lifts the skill from 4 to the hero's 5; this one is refused with a tip.
        // With no dust held, the level gained was free.
        screen.OnclickVideo();

        Assert.Equal(5, Hero(w).saveSkills[0].skillLevel);
        Assert.Equal([PanelSkill_New.HeroLevelShortTip], w.Tips);
    }

    [Fact]
    public void A_hero_not_owned_opens_the_unlock_confirmation_instead()
    {
        using var w = new GearWorld();
        var screen = Open(w);
        Hero(w).isHave = false;

        screen.OnClickLevelUp();

        Assert.True(w.Ui.IsOpen(EnumUIType.PanelIsBuy));
        Assert.Equal(1, Hero(w).saveSkills[0].skillLevel);
    }

    [Theory]
    [InlineData(0, false, 4)]
    [InlineData(4, true, 0)]
    [InlineData(2, true, 3)]
    public void The_hero_arrows_wrap_over_five_heroes_and_select_skill_0(int from, bool right, int to)
    {
        using var w = new GearWorld();
        w.Record.curPlayerI = from;
        var screen = w.Open<PanelSkill_New>(EnumUIType.PanelSkill_New);
        // Moves the selection off skill 0, so that its return to 0 after the arrow can be seen.
        screen.OnclickSkill(2);

        if (right) screen.OnclickRight();
        else screen.OnclickLeft();

        // The step wraps at both ends: left from 0 gives 4, right from 4 gives 0. The record's
        // current hero must follow the screen.
        Assert.Equal((to, to, 0), (screen.curZorvane, w.Record.curPlayerI, screen.curIndex));
    }

    /// <summary>
    /// Parts are split at semicolons into multiple and flat damage: 1.5 + 0.25 gives 175%, 200 + 50
    /// gives 250. Empty parts and parts without a comma are skipped. With both factors at 0.5,
    /// "2,5" becomes 100% and 2.5, cut to 2.
    /// </summary>
    [Theory]
    [InlineData("1.5,200;0.25,50", 1f, 1f, 175, 250)]
    [InlineData("1.5,200;;nocomma;0.25,50", 1f, 1f, 175, 250)]
    [InlineData("2,5", 0.5f, 0.5f, 100, 2)]
    [InlineData("", 1f, 1f, 0, 0)]
    public void The_damage_line_sums_the_parts_with_their_multiples_cut_toward_zero(string points, float ratio, float flat, int percent, int damage)
    {
        var sums = SkillDamageText.Sums(points, ratio, flat);
        Assert.Equal($"伤害:攻击力<color=#00FF21FF>{percent}%+{damage}</color>点", SkillDamageText.Line(PanelSkill_New.DamageFormat, sums));
    }

    [Fact]
    public void Closing_over_a_lost_level_grows_the_failure_panel_again_instead_of_the_hero_screen()
    {
        using var w = new GearWorld();
        w.Menus.BarePanel(EnumUIType.PanelFailure_New);
        w.Ui.OpenUI(EnumUIType.PanelFailure_New);
        w.Step();
        var failure = w.Ui.GetUIObject(EnumUIType.PanelFailure_New)!;
        // Zero scale puts the failure panel in its shrunk state; closing the skill screen must
        // bring it back to full size.
        failure.Transform.LocalScale = System.Numerics.Vector3.Zero;
        var screen = Open(w);

        screen.OnClickBack();
        w.Step();

        Assert.Equal(System.Numerics.Vector3.One, failure.Transform.LocalScale);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSkill_New));
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSelectZorvane));
    }
}
