/*
 * Drives the weapon screen of hero 0 against a real game world and checks what it shows and what
 * it writes to the player's record. Each test builds its own GearWorld, changes the record or the
 * price table, opens the screen through Open, calls the click handlers directly and then compares
 * levels, stars and item counts. Set-up that the screen must see is written before the call that
 * refreshes it, because the handlers redraw from the record. Expected prices are mostly read from
 * the loaded tables, so a change of those prices does not break the tests.
 */
using Lanestrike.Core;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Gear;

public class WeaponScreenTests
{
    private static DataManager.SavePlayer Hero(GearWorld w) => w.Record._savePlayers[0];

    /// <summary>
    /// Marks hero 0 as owned and writes the level before the screen opens, so the first display
    /// already sees both. The level goes to weapon 0 whichever weapon is asked for; a test that
    /// needs a level on another weapon must write it itself. Weapon 0 is what the screen shows on
    /// opening, so it needs no click.
    /// </summary>
    private static PanelWeapon Open(GearWorld w, int level = 1, int weapon = 0)
    {
        var hero = Hero(w);
        hero.isHave = true;
        hero.saveWeapons[0].weaponLevel = level;
        var screen = w.Open<PanelWeapon>(EnumUIType.PanelWeapon);
        if (weapon != 0) screen.OnClickChangeWeapon(weapon);
        return screen;
    }

    [Theory]
    [InlineData(9, PanelWeapon.CaptionLevelUp)]
    [InlineData(10, PanelWeapon.CaptionAdvance)]
    [InlineData(11, PanelWeapon.CaptionLevelUp)]
    public void Weapon_0_shows_the_advance_caption_at_level_10_only(int level, string caption)
    {
        using var w = new GearWorld();
        var screen = Open(w, level);
        Assert.Equal(caption, screen.textUpdate!.Content);
    }

    /// <summary>
    /// Level 30 is the cap of weapon 0. With no next level the two after-texts are blank, and the
    /// current and after bars agree; the first bar must also be full, so two equal but partly
    /// filled bars would fail.
    /// </summary>
    [Fact]
    public void At_the_cap_the_next_texts_are_empty_and_both_bars_match()
    {
        using var w = new GearWorld();
        var screen = Open(w, 30);

        Assert.Equal(["", ""], screen.propertyAfter.Select(t => t!.Content));
        for (int k = 0; k < 2; k++) Assert.Equal(screen.imgFill[k]!.FillAmount, screen.imgFillAfter[k]!.FillAmount);
        Assert.Equal(1f, screen.imgFill[0]!.FillAmount);
        Assert.False(screen.btnLevelUp!.ActiveSelf);
        Assert.True(screen.obj_BtnMax!.ActiveSelf);
    }

    [Fact]
    public void Levelling_weapon_0_spends_its_coins_and_a_shortage_names_the_missing_coins()
    {
        using var w = new GearWorld();
        var screen = Open(w);
        // The last key is the level being left: row 1 prices the step from level 1 to 2, and row
        // 2, read below, the step from 2 to 3.
        int price = ConfigData.Instance().equipConfigData[0][1][1].costCoin;
        GearWorld.SetCount(ItemIdEnum.JinBi, price);

        screen.OnClickBuy(false);
        Assert.Equal((2, 0), (Hero(w).saveWeapons[0].weaponLevel, GearWorld.Count(ItemIdEnum.JinBi)));

        // The first purchase used up the coins, so the missing amount is the whole price of the
        // next step.
        screen.OnClickBuy(false);
        w.AssertShortage(PanelWeapon.ShortCoins, ConfigData.Instance().equipConfigData[0][1][2].costCoin);
        Assert.Equal(2, Hero(w).saveWeapons[0].weaponLevel);
    }

    [Fact]
    public void Showing_an_owned_weapon_2_equips_it_and_an_unowned_one_does_not()
    {
        using var w = new GearWorld();
        var screen = Open(w);
        Assert.Equal(0, Hero(w).weaponI);

        screen.OnClickChangeWeapon(2);
        Assert.Equal(0, Hero(w).weaponI);

        // Ownership changes while weapon 2 is already on display, which equips nothing by itself.
        // Going to weapon 1 and back shows weapon 2 again, and that showing is what equips it.
        Hero(w).saveWeapons[2].isHave = true;
        screen.OnClickChangeWeapon(1);
        screen.OnClickChangeWeapon(2);
        Assert.Equal(2, Hero(w).weaponI);
        Assert.False(screen.gObjTick[0]!.ActiveSelf);
    }

    [Fact]
    public void Buying_weapon_1_spends_its_template_price_and_shows_the_reward()
    {
        using var w = new GearWorld();
        var screen = Open(w, weapon: 1);
        // The price list starts at weapon 1, so its index is the weapon number minus one; the
        // retry test below reads index 1 for weapon 2.
        var price = screen.weaponCost[0];
        Assert.False(screen.btnBuy!.ActiveSelf);
        Assert.True(screen.gObJBuyGold!.ActiveSelf);
        Assert.Equal(price.num.ToString(), screen.textBuyGold!.Content);
        GearWorld.SetCount(price.itemType, price.num);

        screen.OnClickPrice();

        Assert.True(Hero(w).saveWeapons[1].isHave);
        Assert.Equal(0, GearWorld.Count(price.itemType));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelGetNew));
    }

    /// <summary>
    /// Buy takes a number that decides what a shortage does: with 1 it opens the pop-up, with 0 it
    /// ends quietly. The count is never topped up here, so both calls fail and the weapon stays
    /// unowned.
    /// </summary>
    [Fact]
    public void The_purchase_retry_stops_after_one_follow_up()
    {
        using var w = new GearWorld();
        var screen = Open(w, weapon: 2);
        var price = screen.weaponCost[1];
        // Seven below the price, so the pop-up has to name 7, not the full price or the amount
        // held.
        GearWorld.SetCount(price.itemType, price.num - 7);

        screen.Buy(1);
        w.AssertShortage(PanelWeapon.ShortDiamonds, 7);
        w.Shortage!.ClosePanel();
        w.Step();

        screen.Buy(0);
        w.Step();
        Assert.Null(w.Shortage);
        Assert.False(Hero(w).saveWeapons[2].isHave);
    }

    /// <summary>
    /// With no stars the price is the first entry, 5: five stones give one star and leave 0, while
    /// four stones stay untouched. At 3 stars the price text still has entries, but MaxStars stops
    /// the purchase and the 500 stones remain.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, 0)]
    [InlineData(0, 4, 0, 4)]
    [InlineData(3, 500, 3, 500)]
    public void A_star_up_takes_exactly_its_price_and_none_past_3_stars(int stars, int stones, int starsAfter, int stonesAfter)
    {
        using var w = new GearWorld();
        var screen = Open(w);
        // Stars and stones must be in place before OnClickXiaoqian, since that call refreshes the
        // star button.
        Hero(w).saveWeapons[0].weaponStars = stars;
        GearWorld.SetCount(ItemIdEnum.Kejishi, stones);
        screen.OnClickXiaoqian();
        // The button depends on the stars alone: it is active with four stones too, and the click
        // then refuses.
        Assert.Equal(stars < PanelWeapon.MaxStars, screen.btnUpStar!.ActiveSelf);

        // weapon 0's star prices are 5;10;20;40;80
        screen.OnClickUpStar();

        Assert.Equal((starsAfter, stonesAfter), (Hero(w).saveWeapons[0].weaponStars, GearWorld.Count(ItemIdEnum.Kejishi)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0;0")]
    public void A_missing_or_zero_star_price_makes_the_star_unavailable_never_free(string prices)
    {
        using var w = new GearWorld();
        // Every level row of weapon 0 gets the same text, so the result does not hang on which row
        // the screen reads. The 50 stones rule out a refusal for lack of stones.
        foreach (var row in ConfigData.Instance().equipConfigData[0][1].Values) row.costTechnologyStone = prices;
        var screen = Open(w);
        GearWorld.SetCount(ItemIdEnum.Kejishi, 50);
        screen.OnClickXiaoqian();

        screen.OnClickUpStar();

        Assert.False(screen.btnUpStar!.ActiveSelf);
        Assert.Equal((0, 50), (Hero(w).saveWeapons[0].weaponStars, GearWorld.Count(ItemIdEnum.Kejishi)));
    }

    [Theory]
    [InlineData(0, 5, true, 6)]
    [InlineData(0, 30, false, 30)]
    [InlineData(1, 1, false, 1)]
    public void The_video_level_up_is_offered_and_given_only_for_an_owned_weapon_below_its_cap(int weapon, int level, bool offered, int levelAfter)
    {
        using var w = new GearWorld();
        w.Record.isTestAd = true;
        Lanestrike.Level.InitSet.DeveloperMode = true;
        // Open writes its level argument to weapon 0 afterwards. For weapon 0 the same level is
        // therefore passed again below; for weapon 1 this line sets the level and weapon 0 gets 1.
        Hero(w).saveWeapons[weapon].weaponLevel = level;
        var screen = Open(w, weapon == 0 ? level : 1, weapon);
        Assert.Equal(offered, screen.obj_video!.ActiveSelf);

        // The handler is called even when its button is hidden, so it has to refuse by itself at
        // the cap or for an unowned weapon.
        screen.OnclickVideo();

        Assert.Equal(levelAfter, Hero(w).saveWeapons[weapon].weaponLevel);
    }

    [Fact]
    public void A_developer_grant_of_the_first_stone_gives_one()
    {
        using var w = new GearWorld();
        var screen = Open(w);
        screen.StoneId = PanelWeapon.FirstStoneItem;
        // A count of 5 is set on purpose to differ from the result: for the first stone item the
        // grant is one, whatever the count says.
        screen.count = 5;
        int before = GearWorld.Count((ItemIdEnum)PanelWeapon.FirstStoneItem);

        screen.AddStone();

        Assert.Equal(before + 1, GearWorld.Count((ItemIdEnum)PanelWeapon.FirstStoneItem));
    }
}
