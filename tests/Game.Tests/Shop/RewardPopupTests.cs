/*
 * Checks the reward pop-up PanelGetNew, the item cells inside it, and the fragment notice. Each
 * test boots a MenuWorld, opens a panel, fills it through InitGetNewObj, Init or SetContent, and
 * then reads texts, sprites and active flags from the scene. Timed behaviour is driven by stepping
 * frames of 1/60 second, so frame counts in these tests stand for seconds.
 */
using Lanestrike.Core;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Shop;

public class RewardPopupTests
{
    /// <summary>
    /// Passing true includes inactive cells, so a cell left over or hidden by mistake would also be
    /// counted.
    /// </summary>
    private static Item[] Cells(PanelGetNew pop) => pop.itemFa!.SceneObject.GetComponentsInChildren<Item>(true);

    [Fact]
    public void The_strip_shows_one_cell_per_line_in_order_and_a_hero_with_stage_counts_once()
    {
        using var w = new MenuWorld();
        var pop = w.Open<PanelGetNew>(EnumUIType.PanelGetNew);

        pop.InitGetNewObj(new[] { new itemGet(ItemIdEnum.JinBi, 500), new itemGet((ItemIdEnum)133, 5), new itemGet((ItemIdEnum)83, 3) });

        // Item 133 comes in with a count of 5 but its cell reads x1, since a hero is gained once
        // whatever number comes with it. The coins and fragments keep their amounts.
        Assert.Equal(new[] { (2, "x500"), (133, "x1"), (83, "x3") }, Cells(pop).Select(c => (c.ItemId, c.textNum!.Content)));
        Assert.True(pop.itemTF!.SceneObject.ActiveSelf);
        Assert.True(pop.objUpTips[1]!.ActiveSelf);
    }

    [Fact]
    public void The_pop_up_closes_after_four_seconds_of_real_time_even_while_the_game_is_paused()
    {
        using var w = new MenuWorld();
        int closed = 0;
        var pop = w.Open<PanelGetNew>(EnumUIType.PanelGetNew);
        pop.Init(1, () => closed++, 1);
        TimeScale.SetPause(true);

        // 235 frames are about 3.9 seconds and 245 about 4.1, so the two checks bracket the
        // four-second limit. With the game paused, a timer on game time would not get there.
        w.Step(235);
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelGetNew));
        w.Step(10);

        Assert.False(w.Ui.IsOpen(EnumUIType.PanelGetNew));
        Assert.Equal(1, closed);
        TimeScale.SetPause(false);
    }

    [Fact]
    public void Confirming_early_runs_the_action_once_and_the_timer_runs_nothing_after()
    {
        using var w = new MenuWorld();
        int closed = 0;
        var pop = w.Open<PanelGetNew>(EnumUIType.PanelGetNew);
        pop.Init(2, () => closed++);
        w.Step(30);

        pop.OnClickSure();
        // The second press must find the action already spent. The 300 frames that follow are five
        // seconds, longer than the pop-up's four-second timer, so a late second run would be
        // counted.
        pop.OnClickSure();
        w.Step(300);

        Assert.Equal(1, closed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_showcase_headline_is_the_tip_index_alone_after_a_second(int tip)
    {
        using var w = new MenuWorld();
        var pop = w.Open<PanelGetNew>(EnumUIType.PanelGetNew);
        pop.Init(1, null, tip);
        // 62 frames are just over one second, the delay after which the headline is checked.
        w.Step(62);
        // Compares the whole row of headlines, so one left on from an earlier state fails as
        // surely as a missing one.
        Assert.Equal(Enumerable.Range(0, pop.objUpTips.Length).Select(i => i == tip), pop.objUpTips.Select(o => o!.ActiveSelf));
    }

    [Fact]
    public void A_weapon_showcase_picks_the_current_heros_weapon_model()
    {
        using var w = new MenuWorld();
        w.Data.curPlayerI = 2;
        var pop = w.Open<PanelGetNew>(EnumUIType.PanelGetNew);
        pop.Init(3, null, 2, 1);
        // Lists the indexes of the active models; for hero 2 that list must be 7 and nothing else.
        Assert.Equal(new[] { 7 }, pop.DisplayItem!.weapon.Select((o, i) => (o, i)).Where(p => p.o!.ActiveSelf).Select(p => p.i));
    }

    /// <summary>
    /// Item 4 turns its count into an unlock text, and item 81 shows a plain count plus the badge.
    /// A count of -1 still writes "x-1", but the text is kept hidden.
    /// </summary>
    [Theory]
    [InlineData(4, 12, "解锁到12关", true, false)]
    [InlineData(81, 3, "x3", true, true)]
    [InlineData(2, -1, "x-1", false, false)]
    public void An_item_cell_shows_its_count_its_badge_and_opens_the_details(int id, int count, string text, bool textShown, bool badge)
    {
        using var w = new MenuWorld();
        var pop = w.Open<PanelGetNew>(EnumUIType.PanelGetNew);
        pop.InitGetNewObj(new[] { new itemGet((ItemIdEnum)id, count) });
        var cell = Cells(pop).Single();

        Assert.Equal((text, textShown, badge), (cell.textNum!.Content, cell.textNum.SceneObject.ActiveSelf, cell.imgItem!.SceneObject.ActiveSelf));
        Assert.Same(ImageManager.ItemSprite(id), cell.imgPet!.Sprite);
        cell.OnButtonClick();
        var detail = w.Ui.GetUI<PanelItemDetail>(EnumUIType.PanelItemDetail)!;
        Assert.Equal((Payment.Instance.GetItem((ItemIdEnum)id)!.name, badge), (detail.txt_Name!.Content, detail.imgItem!.SceneObject.ActiveSelf));
        // One back key closes the details alone; the pop-up underneath has to stay open.
        UIStart.instance!.OnBackKey();
        w.Step();
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelItemDetail));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelGetNew));
    }

    /// <summary>
    /// With lackCrystal false the notice asks whether to spend 40 crystals and leaves the second
    /// line empty. With true it says they are lacking and adds the 7 the player owns.
    /// </summary>
    [Theory]
    [InlineData(false, "您当前碎片不足，是否花费40辉甲水晶，进行升级？", "")]
    [InlineData(true, "辉甲水晶不足，升级需要40辉甲水晶", "当前拥有7辉甲水晶")]
    public void The_fragment_notice_opens_by_its_id_shows_its_lines_and_either_button_closes_it(bool lackCrystal, string content, string have)
    {
        using var w = new MenuWorld();
        MenuWorld.SetCount(ItemIdEnum.ZorvShuiJing, 7);
        // Runs the notice once per button. The first tap must really close it, since the second
        // round opens it afresh.
        foreach (var pick in new Func<PanelLackFragment, Lanestrike.Engine.Objects.SceneObject?>[] { p => p.btnRefuse, p => p.btnAccept })
        {
            var notice = w.Open<PanelLackFragment>(EnumUIType.PanelLackFragment);
            w.Step();
            notice.SetContent(40, lackCrystal, 0);
            Assert.Equal((content, have), (notice.textContent!.Content, notice.textHave!.Content));

            w.Tap(pick(notice)!);

            Assert.False(w.Ui.IsOpen(EnumUIType.PanelLackFragment));
            // Even the accept button spends nothing itself: the count remains 7 after either tap.
            Assert.Equal(7, MenuWorld.Count(ItemIdEnum.ZorvShuiJing));
        }
    }
}
