/*
 * Covers the hero trial, its skill preview, the suit-up card and the lottery, all on a GearWorld.
 * Trial tests set the record's current hero before opening the panel, which shows that hero.
 * Suit-up tests compare the global pause count before and after the card, since an unbalanced
 * pause would outlive it. Lottery tests fund or empty the wallet through Payment and compare
 * balances around a draw.
 */
using Lanestrike.Core;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Gear;

public class TrialAndShellTests
{
    /// <summary>
    /// Slot 0 is taken when it is -1 or holds a hero not owned. If its hero is owned, slot 1 is
    /// taken when it holds a hero not owned (3, 1 becomes 3, 2), but a -1 there stays (0, -1 is
    /// unchanged). TryPlayerId becomes 2 in all four cases.
    /// </summary>
    [Theory]
    [InlineData(0, -1, new[] { 0 }, 0, -1)]
    [InlineData(3, 1, new[] { 3 }, 3, 2)]
    [InlineData(-1, -1, new int[0], 2, -1)]
    [InlineData(4, -1, new[] { 0 }, 2, -1)]
    public void The_lent_hero_takes_the_first_slot_that_is_empty_or_not_owned(int slot0, int slot1, int[] owned, int after0, int after1)
    {
        using var w = new GearWorld();
        // Ownership is written for all heroes, so nothing the world set up beforehand can decide a
        // case.
        for (int h = 0; h < w.Record._savePlayers.Length; h++) w.Record._savePlayers[h].isHave = owned.Contains(h);
        w.Record.curPlayerArray = [slot0, slot1];

        Panelrole_shiyong.Lend(w.Record, 2);

        Assert.Equal(2, w.Record.TryPlayerId);
        Assert.Equal([after0, after1], w.Record.curPlayerArray);
    }

    [Fact]
    public void A_watched_video_lends_the_shown_hero_and_an_owned_hero_offers_neither_buy_nor_video()
    {
        using var w = new GearWorld();
        w.Record.isTestAd = true;
        Lanestrike.Level.InitSet.DeveloperMode = true;
        w.Record._savePlayers[0].isHave = true;
        w.Record.curPlayerArray = [0, -1];
        w.Record.curPlayerI = 3;
        var trial = w.Open<Panelrole_shiyong>(EnumUIType.Panelrole_shiyong);
        Assert.True(trial.obj_Video!.ActiveSelf);
        Assert.True(trial.obj_Buy!.ActiveSelf);

        trial.OnclickVideo();
        Assert.Equal(3, w.Record.TryPlayerId);

        trial.OnclickExit();
        w.Step();
        // Hero 0 is owned. The choice is made before reopening, because the panel decides on its
        // two buttons for the hero current at that time.
        w.Record.curPlayerI = 0;
        trial = w.Open<Panelrole_shiyong>(EnumUIType.Panelrole_shiyong);
        Assert.False(trial.obj_Video!.ActiveSelf);
        Assert.False(trial.obj_Buy!.ActiveSelf);
    }

    [Fact]
    public void Picking_a_skill_previews_it_on_the_next_frame()
    {
        using var w = new GearWorld();
        w.Record.curPlayerI = 1;
        // Entered through the hero screen's try button, and given ten frames before the preview is
        // read.
        w.Menus.OpenScreen().OnclickTry();
        w.Step(10);
        var trial = w.Ui.GetUI<Panelrole_shiyong>(EnumUIType.Panelrole_shiyong)!;
        var preview = UIRoleSkill.instance!;

        trial.OnclickSkill(2);

        Assert.Equal(2, w.Menus.Stage.CurSKill);
        // Picking a skill fills the timer up to its limit at once, so the preview need not wait
        // out the rest of the interval.
        Assert.Equal(preview.timeCd, preview.time);
        Assert.True(trial.obj_Selects[2]!.ActiveSelf);
    }

    /// <summary>
    /// Skill 0 starts in Skill0Pre for hero 0 but in Skill0 for hero 1, and skill 2 plays the state
    /// named FatalSkill.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Skill0Pre")]
    [InlineData(1, 0, "Skill0")]
    [InlineData(1, 1, "Skill1")]
    [InlineData(0, 2, "FatalSkill")]
    public void The_preview_model_plays_the_picked_skills_state_with_its_middle_part(int hero, int skill, string state)
    {
        using var w = new GearWorld();
        w.Record.curPlayerI = hero;
        w.Menus.OpenScreen().OnclickTry();
        w.Step(10);
        var trial = w.Ui.GetUI<Panelrole_shiyong>(EnumUIType.Panelrole_shiyong)!;

        trial.OnclickSkill(skill);
        w.Step(2);

        var preview = UIRoleSkill.instance!;
        Assert.True(preview.animator!.GetCurrentAnimatorStateInfo(0).IsName(state));
        // Compares all three skills, so a middle part left on from another skill fails as well.
        Assert.Equal(new[] { 0, 1, 2 }.Select(s => s == skill), preview.skills.Select(s => s.MidSkill!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_suit_up_card_closes_in_the_frame_its_entrance_ends_and_releases_its_pause_once()
    {
        using var w = new GearWorld();
        // Read before the card opens; the card must add one pause and later take away that same
        // one.
        int before = TimeScale.PauseNum;
        var panel = w.Open<PanelSuitUp>(EnumUIType.PanelSuitUp);
        Assert.Equal(before + 1, TimeScale.PauseNum);
        var entrance = panel.aniVyrnakenter!;

        int frames = 0;
        // The frame limit turns a card that never closes into a failed assertion instead of an
        // endless loop.
        while (w.Ui.IsOpen(EnumUIType.PanelSuitUp) && frames < 600)
        {
            // Sampled before the step, so the time check skips the frame in which the entrance
            // first appears.
            bool wasShowing = panel.objVyrnakenter!.ActiveSelf;
            w.Step();
            frames++;
            // A card still open after a step must have an unfinished entrance; reaching 1 while
            // open would mean it closed a frame late.
            if (wasShowing && w.Ui.IsOpen(EnumUIType.PanelSuitUp)) Assert.True(entrance.GetCurrentAnimatorStateInfo(0).NormalizedTime < 1f);
        }

        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSuitUp));
        Assert.Equal(before, TimeScale.PauseNum);
        // Further frames would reveal a second release, which would push the count below its
        // start.
        w.Step(5);
        Assert.Equal(before, TimeScale.PauseNum);
    }

    [Fact]
    public void A_suit_up_card_gone_another_way_gives_its_pause_back_once()
    {
        using var w = new GearWorld();
        // One pause is already held, so a card that releases twice would eat into it and end below
        // the starting count.
        TimeScale.SetPause(true);
        int before = TimeScale.PauseNum;
        w.Open<PanelSuitUp>(EnumUIType.PanelSuitUp);

        w.Ui.CloseUI(EnumUIType.PanelSuitUp);
        w.Step(3);

        Assert.Equal(before, TimeScale.PauseNum);
    }

    [Fact]
    public void The_lotterys_repeat_before_any_draw_is_lucky_and_after_a_normal_draw_normal()
    {
        using var w = new GearWorld();
        // Both currencies are funded, since the repeat is tried as a lucky and as a normal draw.
        Payment.Instance.AddItem(ItemIdEnum.ZuanShi, 100);
        Payment.Instance.AddItem(ItemIdEnum.JinBi, 5000);
        var draw = w.Open<PanelDraw>(EnumUIType.PanelDraw);
        Assert.False(draw.tfReward!.SceneObject.ActiveSelf);

        draw.OnClickAgain();
        // False stands for the lucky kind. The reward area becoming active shows that a draw
        // really ran.
        Assert.False(draw.isOnce);
        Assert.True(draw.tfReward.SceneObject.ActiveSelf);

        draw.OnClickExit();
        draw.OnClickDrawNormal();
        draw.OnClickAgain();
        Assert.True(draw.isOnce);

        draw.OnClickClose();
        w.Step();
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelDraw));
    }

    /// <summary>
    /// A normal draw is paid in coins and grants the reward once; a lucky one is paid in diamonds
    /// and grants it twice.
    /// </summary>
    [Theory]
    [InlineData(false, ItemIdEnum.JinBi, 1)]
    [InlineData(true, ItemIdEnum.ZuanShi, 2)]
    public void A_paid_draw_grants_the_drawn_reward_through_the_wallet_and_lights_its_picture(bool lucky, ItemIdEnum currency, int times)
    {
        using var w = new GearWorld();
        var draw = w.Open<PanelDraw>(EnumUIType.PanelDraw);
        var price = lucky ? draw.luckyPrice : draw.normalPrice;
        Payment.Instance.AddItem(currency, price.num);
        // Counts are taken after the price was added and before it is spent. Keying by dropId
        // requires the ids in the list to be distinct, or ToDictionary throws.
        var before = draw.listDraw.ToDictionary(d => d.dropId, d => CoreCount((ItemIdEnum)d.dropId));
        int currencyBefore = CoreCount(currency);

        if (lucky) draw.OnClickDrawLucky();
        else draw.OnClickDrawNormal();
        w.Step();

        var drawn = draw.lastDrawn!;
        // Holds what the draw pays back in its own currency: a reward of 10 diamonds on a lucky
        // draw gives 20, a reward of another item gives 0.
        int spent = drawn.dropId == (int)currency ? drawn.dropNum * times : 0;
        Assert.Equal(currencyBefore - price.num + spent, CoreCount(currency));
        // The same draw seen from the reward's side: the price is taken off only when the reward
        // is the currency that paid.
        Assert.Equal(before[drawn.dropId] + drawn.dropNum * times - (drawn.dropId == (int)currency ? price.num : 0), CoreCount((ItemIdEnum)drawn.dropId));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelGetNew));
        // Pictures and rewards share one order, so the reward's index finds its picture.
        int shown = draw.listDraw.IndexOf(drawn);
        Assert.Equal(Lanestrike.Engine.Maths.Color.White, draw.imgItem[shown]!.Color);
        Assert.All(draw.imgItem.Where((_, i) => i != shown), img => Assert.NotEqual(Lanestrike.Engine.Maths.Color.White, img!.Color));
    }

    [Fact]
    public void A_draw_short_of_its_price_grants_nothing_and_opens_the_shortage_pop_up()
    {
        using var w = new GearWorld();
        var draw = w.Open<PanelDraw>(EnumUIType.PanelDraw);
        // Emptied completely, so the missing amount named at the end equals the full lucky price.
        Payment.Instance.UseItem(ItemIdEnum.ZuanShi, CoreCount(ItemIdEnum.ZuanShi), ItemIdEnum.ZuanShi);
        var before = draw.listDraw.Select(d => CoreCount((ItemIdEnum)d.dropId)).ToArray();

        draw.OnClickDrawLucky();
        w.Step();

        Assert.Null(draw.lastDrawn);
        Assert.Equal(before, draw.listDraw.Select(d => CoreCount((ItemIdEnum)d.dropId)));
        Assert.False(draw.tfReward!.SceneObject.ActiveSelf);
        w.AssertShortage(GearSpend.ShortDiamonds, draw.luckyPrice.num);
    }

    /// <summary>
    /// An item with no entry in the wallet counts as 0.
    /// </summary>
    private static int CoreCount(ItemIdEnum id) => Payment.Instance.GetItem(id)?.Count ?? 0;
}
