/*
 * Runs the relic screen around one selected index, currentHolyIndex. UpdateDisPlay looks up the
 * table row for that relic's saved level, redraws from it, and leaves currentHoly and forItemId
 * behind for Buy and LevelUp, so a redraw has to come before either. Both change the saved relic,
 * save and redraw; when currency is short they open a pop-up whose follow-up redraws and calls the
 * same method with one try fewer. Leaving returns to a lost level if there is one, otherwise to
 * the menu page that SelectManager names.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The relic screen: five relics shared by all heroes, bought once at their template price and
/// then levelled with coins up to level 5 and with diamonds from level 6.
/// </summary>
public class PanelHoly : Behaviour
{
    public const int FirstDiamondLevel = 6;
    public const int ShortCoins = GearSpend.ShortCoins;
    public const int ShortDiamonds = GearSpend.ShortDiamonds;

    public SceneObject? btnBuy;
    public SceneObject? btnLevelUp;
    public SceneObject? btnBack;
    public SceneObject?[] btnHoly = [];
    public Text? textName;
    public Text? textLevel;
    public Text? textAppendix;
    public Text? textAdd;
    public Text? textDiamond;
    public SceneObject?[] effectHoly = [];
    public string[] scribe = [];
    public SceneObject? gobjGoldBuy;
    public Text? textGoldBuy;
    public SceneObject? gobjDiamondBuy;
    public Text? textDiamondBuy;
    public SceneObject? gobjGoldUpgrade;
    public Text? textGoldUpgrade;
    public SceneObject? gobjDiamondUpgrade;
    public Text? textDiamondUpgrade;
    public List<CostItemNum> buyHoly = new();

    public int currentHolyIndex = 2;
    public HallowData? currentHoly;
    public int forItemId;

    private static DataManager Data => DataManager.Instance!;
    private static UIManager Ui => UIManager.mInstance;
    /// <summary>
    /// Looked up on each access, so it follows currentHolyIndex. The index must stay inside
    /// _saveHallows, which OnClickHoly checks before it stores a new one.
    /// </summary>
    private DataManager.HallowProperty Relic => Data._saveHallows[currentHolyIndex];

    protected override void Awake()
    {
        foreach (var b in new[] { btnBuy, btnLevelUp, btnBack })
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        // The relic's index travels as a handler parameter; OnButtonClick reads it back from
        // parameters[0] once the three named buttons are ruled out.
        for (int i = 0; i < btnHoly.Length; i++)
            if (btnHoly[i] != null) EventTriggerListener.Get(btnHoly[i]!).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick, i);
    }

    protected override void Start()
    {
        UpdateDisPlay();
        PlayVoice();
    }

    protected override void OnEnable() => Ui.AddBackAction(this, OnClickBack);

    protected override void OnDisable() => Ui.RemoveBackAction(this, OnClickBack);

    private void OnButtonClick(SceneObject go, object? args, object[] parameters)
    {
        if (go == btnBuy) OnClickBuy();
        else if (go == btnLevelUp) OnClickLevelUp();
        else if (go == btnBack) OnClickBack();
        else if (parameters.Length > 0 && parameters[0] is int i) OnClickHoly(i);
    }

    public void OnClickBuy()
    {
        Logment.Instance.SetPageLog(false, "神器界面", "购买按钮", Ui.beforePanelName);
        Buy(1);
    }

    public void OnClickLevelUp()
    {
        LevelUp(1);
        Logment.Instance.SetPageLog(false, "神器界面", "升级按钮", Ui.beforePanelName);
    }

    /// <summary>Shows relic i; its voice plays only when it was not already shown.</summary>
    public void OnClickHoly(int i)
    {
        if (i < 0 || i >= Data._saveHallows.Length) return;
        bool changed = i != currentHolyIndex;
        currentHolyIndex = i;
        UpdateDisPlay();
        if (changed) PlayVoice();
    }

    private void PlayVoice()
    {
        var sound = Lanestrike.Level.SoundManager.self;
        // A relic without a clip in ef_Holy stays silent instead of failing on the index.
        if (sound != null && currentHolyIndex < sound.ef_Holy.Length) sound.SetPlaySpeakAC(sound.ef_Holy[currentHolyIndex]);
    }

    /// <summary>A missing row or a level at the row's cap counts as the cap.</summary>
    private bool AtCap => currentHoly == null || Relic.hallowLevel >= currentHoly.levelLimit || GearRows.Relic(currentHolyIndex, Relic.hallowLevel + 1) == null;

    public void UpdateDisPlay()
    {
        int r = currentHolyIndex, l = Relic.hallowLevel;
        // The row belongs to the level held now, and its costs are those of the next step. After a
        // level-up this must run again, or the next purchase would use the old price.
        currentHoly = GearRows.Relic(r, l);
        var row = currentHoly;
        if (textName != null) textName.Content = row?.name ?? "";
        if (textLevel != null) textLevel.Content = string.Format("等级{0}", l);
        if (textAppendix != null) textAppendix.Content = r < scribe.Length ? scribe[r] : "";
        // Without a row the relic's index stands in for the row id.
        forItemId = Data.GetHolyItemId(row?.id ?? r);
        bool owned = Relic.isHave;
        btnBuy?.SetActive(!owned);
        btnLevelUp?.SetActive(owned);
        // The level held now decides the currency: going from 5 to 6 still costs coins, going from
        // 6 to 7 costs diamonds. LevelUp makes the same split with FirstDiamondLevel, so the two
        // must change together.
        bool coinsNext = l < FirstDiamondLevel;
        gobjGoldUpgrade?.SetActive(owned && coinsNext);
        gobjDiamondUpgrade?.SetActive(owned && !coinsNext);
        if (textGoldUpgrade != null) textGoldUpgrade.Content = row?.costCoin.ToString() ?? "";
        if (textDiamondUpgrade != null) textDiamondUpgrade.Content = row?.costDiamond.ToString() ?? "";
        var price = PriceOf(r);
        bool priceInCoins = price?.itemType == ItemIdEnum.JinBi;
        gobjGoldBuy?.SetActive(!owned && price != null && priceInCoins);
        gobjDiamondBuy?.SetActive(!owned && price != null && !priceInCoins);
        if (price != null && !owned)
        {
            var text = priceInCoins ? textGoldBuy : textDiamondBuy;
            if (text != null) text.Content = price.num.ToString();
        }
        // Has to follow the SetActive calls above, because they switch the level-up button on for
        // an owned relic even at its cap.
        if (owned && AtCap)
        {
            btnBuy?.SetActive(false);
            btnLevelUp?.SetActive(false);
        }
        for (int i = 0; i < effectHoly.Length; i++) effectHoly[i]?.SetActive(i == r);
        // With no row or no bonus line, textAdd keeps the text it had before.
        if (row != null && textAdd != null && BonusText(r, row) is { } bonus) textAdd.Content = bonus;
        if (textDiamond != null) textDiamond.Content = row?.costDiamond.ToString() ?? "";
    }

    /// <summary>
    /// The bonus line of a relic row, naming the bonus the row itself carries (the tables give the
    /// relics their bonuses in another order than their numbers), each fraction shown as a whole
    /// percentage cut toward zero. A row without any bonus takes the line of its relic's number;
    /// none for an unknown relic.
    /// </summary>
    public static string? BonusText(int relic, HallowData row)
    {
        // The double bonus is tested first; the single life test below would otherwise catch such
        // a row and drop its attack half.
        if (row.lifeAddPercent != 0 && row.atkAddPercent != 0) return LifeAndAttack(row);
        if (row.lifeAddPercent != 0) return Line(0, row.lifeAddPercent);
        if (row.critRateAddPercent != 0) return Line(1, row.critRateAddPercent);
        if (row.atkAddPercent != 0) return Line(2, row.atkAddPercent);
        if (row.critDamageAddPercent != 0) return Line(3, row.critDamageAddPercent);
        if (row.dodgeRateAddPercent != 0) return string.Format(DodgeLine, Percent(row.dodgeRateAddPercent));
        // Reached only when every bonus tested above is zero, so the line shows 0%: relic 1 gives
        // the critical rate line with 0.
        return relic switch
        {
            >= 0 and < 4 => Line(relic, 0),
            4 => LifeAndAttack(row),
            _ => null,
        };
    }

    /// <summary>
    /// The order matters twice: BonusText passes fixed positions for the bonus it finds, and its
    /// fallback uses relic numbers 0 to 3 as positions.
    /// </summary>
    private static readonly string[] Lines = ["增加生命值{0}%", "增加暴击率{0}%", "增加攻击力{0}%", "增加暴击伤害{0}%"];

    public const string DodgeLine = "增加闪避率{0}%";

    private static string Line(int kind, float fraction) => string.Format(Lines[kind], Percent(fraction));

    private static string LifeAndAttack(HallowData row)
        => string.Format("增加生命值{0}%和攻击力{1}%", Percent(row.lifeAddPercent), Percent(row.atkAddPercent));

    /// <summary>
    /// The cast drops the fraction: 0.125 becomes 12.5 and shows as 12.
    /// </summary>
    private static int Percent(float fraction) => (int)(fraction * 100);

    /// <summary>
    /// A relic beyond the price list has no price; UpdateDisPlay then hides both price tags and Buy
    /// logs an error and stops.
    /// </summary>
    private CostItemNum? PriceOf(int r) => r < buyHoly.Count ? buyHoly[r] : null;

    /// <summary>
    /// The argument is the number of shortage pop-ups still allowed. Buy(1) may open one; its
    /// follow-up calls Buy(0), which gives up quietly if the currency is still short.
    /// </summary>
    public void Buy(int i)
    {
        var price = PriceOf(currentHolyIndex);
        // Also stops a pop-up's follow-up from paying again for a relic that is owned by then.
        if (Relic.isHave) return;
        if (price == null)
        {
            Lanestrike.Engine.World.Current.Log.Error($"Relic {currentHolyIndex} has no price: it cannot be bought");
            return;
        }
        // False covers a refused payment and a pop-up just opened, so the relic is granted only by
        // the call that really paid.
        bool paid = GearSpend.PayPrice(price, i, () =>
        {
            UpdateDisPlay();
            Buy(i - 1);
        }, (ItemIdEnum)forItemId);
        if (!paid) return;
        Relic.isHave = true;
        Data.SetSaveData();
        UpdateDisPlay();
        int shown = currentHolyIndex;
        PanelCalls.Open<PanelGetNew>(EnumUIType.PanelGetNew, pop => pop.Init(4, null, 1, shown));
    }

    /// <summary>
    /// Counts pop-ups like Buy: one from the button, none from the follow-up.
    /// </summary>
    public void LevelUp(int i)
    {
        MenuSound.Effect(s => s.upgrade);
        var row = currentHoly;
        if (Relic.isHave && row != null && !AtCap)
        {
            bool diamonds = Relic.hallowLevel >= FirstDiamondLevel;
            var item = diamonds ? ItemIdEnum.ZuanShi : ItemIdEnum.JinBi;
            // The price comes from the row of the level held before the increment, the same figure
            // the button shows.
            int price = diamonds ? row.costDiamond : row.costCoin;
            int missing = price - GearSpend.Held(item);
            if (missing > 0)
            {
                if (i == 0) return;
                GearSpend.OpenShortage(diamonds ? ShortDiamonds : ShortCoins, missing, () =>
                {
                    UpdateDisPlay();
                    LevelUp(i - 1);
                });
            }
            else
            {
                Payment.Instance.UseItem(item, price, (ItemIdEnum)forItemId);
                Relic.hallowLevel++;
            }
        }
        // Runs after a payment, after opening a pop-up, and when the relic is unowned or capped;
        // only the return for a last try that is still short skips it.
        Data.SetSaveData();
        UpdateDisPlay();
    }

    public void OnClickBack()
    {
        MenuSound.Effect(s => s.exit);
        Data.SetSaveData();
        Data.GetPower();
        Ui.CloseUI(EnumUIType.PanelHoly);
        // A lost level takes precedence; opening a menu page as well would put it over the failure
        // or battle panel.
        if (LostLevelReturn.Take()) return;
        // Without a SelectManager the page counts as 0, and no menu page is opened here.
        var page = SelectManager.self?.nowPage ?? 0;
        if (page == 1) Ui.OpenUI(EnumUIType.PanelSelectZorvane);
        else if (page == 2) Ui.OpenUI(EnumUIType.PanelSelectPet);
    }
}
