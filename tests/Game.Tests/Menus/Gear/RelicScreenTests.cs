/*
 * Checks the relic screen: what a level or a purchase costs, which buttons show, how bonuses are
 * worded and which voice plays. Open writes ownership and level into the record before the screen
 * opens, then selects the relic, so the screen shows the prepared state. Most tests set the wallet
 * after that, press a button and compare record, wallet and screen. The voice tests open the
 * screen themselves, since opening it already plays a clip.
 */
using Lanestrike.Core;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Gear;

public class RelicScreenTests
{
    private static PanelHoly Open(GearWorld w, int relic, bool owned, int level)
    {
        var record = w.Record._saveHallows[relic];
        record.isHave = owned;
        record.hallowLevel = level;
        var screen = w.Open<PanelHoly>(EnumUIType.PanelHoly);
        screen.OnClickHoly(relic);
        return screen;
    }

    // relic 2 costs 5000 coins at level 5 and 100 diamonds at level 6
    [Theory]
    [InlineData(5, ItemIdEnum.JinBi)]
    [InlineData(6, ItemIdEnum.ZuanShi)]
    public void Levels_to_5_cost_coins_and_from_6_diamonds(int level, ItemIdEnum currency)
    {
        using var w = new GearWorld();
        // The row of the current level holds the price of leaving it: row 5 pays for the step from
        // 5 to 6.
        var row = ConfigData.Instance().hallowConfigData[2][level];
        int price = currency == ItemIdEnum.JinBi ? row.costCoin : row.costDiamond;
        var screen = Open(w, 2, true, level);
        // Both currencies hold the full price, so charging the wrong one would succeed too and is
        // caught by the two balances checked at the end.
        GearWorld.SetCount(ItemIdEnum.JinBi, price);
        GearWorld.SetCount(ItemIdEnum.ZuanShi, price);
        Assert.Equal(currency == ItemIdEnum.JinBi, screen.gobjGoldUpgrade!.ActiveSelf);
        Assert.Equal(currency == ItemIdEnum.ZuanShi, screen.gobjDiamondUpgrade!.ActiveSelf);

        screen.OnClickLevelUp();

        Assert.Equal(level + 1, w.Record._saveHallows[2].hallowLevel);
        Assert.Equal(0, GearWorld.Count(currency));
        Assert.Equal(price, GearWorld.Count(currency == ItemIdEnum.JinBi ? ItemIdEnum.ZuanShi : ItemIdEnum.JinBi));
    }

    [Fact]
    public void Short_of_coins_names_the_missing_coins_and_the_last_retry_opens_nothing()
    {
        using var w = new GearWorld();
        var screen = Open(w, 0, true, 1);
        int price = ConfigData.Instance().hallowConfigData[0][1].costCoin;
        // Forty coins below the price, so the pop-up must name 40 and not the whole price.
        GearWorld.SetCount(ItemIdEnum.JinBi, price - 40);

        screen.OnClickLevelUp();
        w.AssertShortage(PanelHoly.ShortCoins, 40);
        // The first pop-up has to be gone, or the null check below could not tell whether the
        // retry opened another.
        w.Shortage!.ClosePanel();
        w.Step();
        // With 0 passed, a shortage ends quietly: no pop-up, and the level stays at 1.
        screen.LevelUp(0);

        Assert.Null(w.Shortage);
        Assert.Equal(1, w.Record._saveHallows[0].hallowLevel);
    }

    /// <summary>
    /// 0.155 gives 15.5 and shows as 15, not 16. A bonus of zero is left out of the text, and two
    /// bonuses are joined with life first, as in the last row.
    /// </summary>
    [Theory]
    [InlineData(0, 0.155f, 0f, "增加生命值15%")]
    [InlineData(2, 0f, 0.02f, "增加攻击力2%")]
    [InlineData(4, 0.155f, 0.5f, "增加生命值15%和攻击力50%")]
    public void Bonus_fractions_show_as_whole_percentages_cut_toward_zero(int relic, float life, float attack, string text)
        => Assert.Equal(text, PanelHoly.BonusText(relic, new HallowData { lifeAddPercent = life, atkAddPercent = attack }));

    /// <summary>The shipped table: each relic's line names the bonus its own rows carry, at the level shown.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_shipped_relic_names_the_bonus_of_its_own_row(int relic)
    {
        using var w = new GearWorld();
        var screen = Open(w, relic, true, 3);
        var row = ConfigData.Instance().hallowConfigData[relic][3];
        // Keeps the bonuses that are not zero, paired with the word the screen should use for
        // each.
        var carried = new (float Fraction, string Word)[]
        {
            (row.lifeAddPercent, "生命值"), (row.critRateAddPercent, "暴击率"), (row.atkAddPercent, "攻击力"),
            (row.critDamageAddPercent, "暴击伤害"), (row.dodgeRateAddPercent, "闪避率"),
        }.Where(b => b.Fraction != 0).ToArray();

        // An empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(carried);
        foreach (var (fraction, word) in carried) Assert.Contains(word + (int)(fraction * 100) + "%", screen.textAdd!.Content);
    }

    [Fact]
    public void Buying_a_relic_spends_its_template_price_shows_level_1_and_the_reward()
    {
        using var w = new GearWorld();
        var screen = Open(w, 1, false, 1);
        // The price carries its own currency, so the wallet is set and read through itemType
        // instead of assuming coins.
        var price = screen.buyHoly[1];
        Assert.True(screen.btnBuy!.ActiveSelf);
        Assert.False(screen.btnLevelUp!.ActiveSelf);
        GearWorld.SetCount(price.itemType, price.num);

        screen.OnClickBuy();

        Assert.True(w.Record._saveHallows[1].isHave);
        Assert.Equal(0, GearWorld.Count(price.itemType));
        Assert.Equal("等级1", screen.textLevel!.Content);
        Assert.True(screen.btnLevelUp!.ActiveSelf);
        // A relic fresh at level 1 is in the range paid with coins, so the gold part shows.
        Assert.True(screen.gobjGoldUpgrade!.ActiveSelf);
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelGetNew));
    }

    [Fact]
    public void A_relic_at_its_cap_shows_neither_button_and_levels_no_further()
    {
        using var w = new GearWorld();
        var screen = Open(w, 3, true, 20);
        // Plenty of diamonds, so it is the cap of 20 that stops the level and not the wallet.
        GearWorld.SetCount(ItemIdEnum.ZuanShi, 100000);

        screen.LevelUp(1);

        Assert.False(screen.btnBuy!.ActiveSelf);
        Assert.False(screen.btnLevelUp!.ActiveSelf);
        Assert.Equal(20, w.Record._saveHallows[3].hallowLevel);
    }

    [Fact]
    public void Choosing_the_shown_relic_does_not_replay_its_voice()
    {
        using var w = new GearWorld();
        var sound = new Lanestrike.Engine.Objects.SceneObject("Sound").AddComponent<Lanestrike.Level.SoundManager>();
        sound.speakAS = sound.SceneObject.AddComponent<Lanestrike.Engine.Audio.AudioSource>();
        // Five separate clips, one per relic, let the checks tell by reference whose voice was
        // set.
        var voices = Enumerable.Range(0, 5).Select(i => new Lanestrike.Engine.Audio.AudioClip("holy" + i, new float[100])).ToArray();
        sound.ef_Holy = voices;
        var screen = w.Open<PanelHoly>(EnumUIType.PanelHoly);
        w.Step();
        // The screen starts on relic 2 and speaks for it without a click.
        Assert.Same(voices[2], sound.speakAS.Clip);

        // Clearing the clip makes a replay visible: it stays null when relic 2 is chosen again and
        // is set once relic 4 is chosen.
        sound.speakAS.Clip = null;
        screen.OnClickHoly(2);
        Assert.Null(sound.speakAS.Clip);
        screen.OnClickHoly(4);
        Assert.Same(voices[4], sound.speakAS.Clip);
    }

    [Fact]
    public void In_the_game_every_relic_speaks_with_its_own_voice()
    {
        using var w = new Lanestrike.Game.Tests.Shop.MenuWorld();
        var sound = Lanestrike.Level.SoundManager.self!;
        var screen = w.Open<PanelHoly>(EnumUIType.PanelHoly);
        w.Step();
        // Opening has already spoken for the first relic, so the list starts with that clip.
        var heard = new List<Lanestrike.Engine.Audio.AudioClip?> { sound.speakAS!.Clip };
        int first = screen.currentHolyIndex;
        for (int i = 0; i < w.Data._saveHallows.Length; i++)
        {
            // Choosing the shown relic plays nothing new; it would add the previous clip again and
            // break the count of distinct voices.
            if (i == first) continue;
            screen.OnClickHoly(i);
            heard.Add(sound.speakAS.Clip);
        }

        Assert.Equal(w.Data._saveHallows.Length, heard.Count);
        Assert.All(heard, Assert.NotNull);
        Assert.Equal(heard.Count, heard.Distinct().Count());
    }
}
