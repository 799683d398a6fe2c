/*
 * Handles one shop cell, which sells in one of two ways: coin and diamond cells pay out through a
 * rewarded video, while the others cost diamonds at the price given by DiamondGood. UpdateDisplay
 * hides video cells that have no video and draws the random daily fragment, whose identity and
 * bought flag live in DataManager. OnClickToBuy checks the balance, charges, grants and then
 * refreshes the cell and the shop, or hands a shortage to PanelTanChu.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>One good of the shop: its visibility and label, and what a tap on its buy button does.</summary>
public class ShopItem : Behaviour
{
    public ItemIdEnum itemId;
    public SceneObject? btnBuy;
    public SceneObject? objBuyEffect;
    public SceneObject? obj_buy;
    public SceneObject? obj_haveBuy;
    public Image? img_bg;
    public Text? txt_name;
    public Text? txt_des;
    public List<itemGet> itemGetNews = new();
    /// <summary>
    /// Price of the good last tapped, kept from the table lookup in OnClickToBuy.
    /// </summary>
    public int useDiamond;

    /// <summary>
    /// Once set, this cell stays hidden even if a video becomes available later. PanelShop also
    /// refreshes inactive cells, so UpdateDisplay still reaches it.
    /// </summary>
    private bool hiddenForGood;

    /// <summary>What a diamond good costs and grants.</summary>
    public static (int Price, ItemIdEnum Grant, int Count)? DiamondGood(ItemIdEnum id, ItemIdEnum dailyFragment) => (int)id switch
    {
        5 => (100, ItemIdEnum.XingZhiChen, 50),
        73 => (100, ItemIdEnum.Kejishi, 10),
        74 => (50, ItemIdEnum.Jiejing, 100),
        119 => (20, ItemIdEnum.JinBi, 5000),
        128 => (50, dailyFragment, 3),
        130 => (80, ItemIdEnum.KeJiJiYin, 5),
        _ => null,
    };

    /// <summary>The hero named by a hero fragment of the daily offer.</summary>
    public static string FragmentHeroName(ItemIdEnum fragment) => (int)fragment switch
    {
        82 => "霄钺",
        83 => "茵格罗薇",
        84 => "擎岳",
        85 => "劳维琛",
        _ => "墨萨",
    };

    protected override void Start()
    {
        if (btnBuy != null) EventTriggerListener.Get(btnBuy).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnClickToBuy());
    }

    protected override void OnEnable() => UpdateDisplay();

    public void UpdateDisplay()
    {
        var data = DataManager.Instance;
        if (data == null) return;
        if (itemId is ItemIdEnum.ZuanShi or ItemIdEnum.JinBi)
        {
            if (hiddenForGood || !data.HasAd(VideoWatchPos.PanelShop))
            {
                hiddenForGood = true;
                if (SceneObject.ActiveSelf) SceneObject.SetActive(false);
            }
            return;
        }
        if (itemId != ItemIdEnum.SuiJiSuiPian) return;
        // The fragment is drawn once and then kept in DataManager, so reopening the shop does not
        // reroll it. FragmentHeroName lists 82 to 85, and 81 takes its default name.
        if (!data.isHaveSuiji)
        {
            data.SuiPian = (ItemIdEnum)World.Random.Range(81, 86);
            data.isHaveSuiji = true;
        }
        var fragment = data.SuiPian;
        if (img_bg != null) img_bg.Sprite = ImageManager.ItemSprite((int)fragment);
        if (txt_name != null) txt_name.Content = FragmentHeroName(fragment) + "碎片";
        bool bought = data.isHaveBuy;
        // Shows what is left of the daily purchase: 1/1 before buying, 0/1 after.
        if (txt_des != null) txt_des.Content = "每日限购" + (bought ? 0 : 1) + "/1";
        if (obj_buy != null)
        {
            obj_buy.SetActive(!bought);
            obj_haveBuy?.SetActive(bought);
        }
    }

    public void OnClickToBuy()
    {
        var data = DataManager.Instance;
        if (data == null) return;
        if (itemId is ItemIdEnum.ZuanShi or ItemIdEnum.JinBi)
        {
            BuyByVideo(data);
            return;
        }
        // Refuses a second daily fragment before any diamonds are touched.
        if (itemId == ItemIdEnum.SuiJiSuiPian && data.isHaveBuy) return;
        var good = DiamondGood(itemId, data.SuiPian);
        if (good == null) return;
        useDiamond = good.Value.Price;
        int diamonds = Payment.Instance.GetItem(ItemIdEnum.ZuanShi)?.Count ?? 0;
        // For a price of 50 with 30 diamonds held, the pop-up is opened for the missing 20 and the
        // purchase ends; the player has to tap again afterwards.
        if (diamonds < useDiamond)
        {
            UIManager.mInstance.OpenUI(EnumUIType.PanelTanChu);
            UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.InitBuy(3, useDiamond - diamonds, null, null);
            return;
        }
        // Payment comes first, so a refused charge grants nothing.
        if (!Payment.Instance.UseItem(ItemIdEnum.ZuanShi, useDiamond, itemId)) return;
        Payment.Instance.AddItem(good.Value.Grant, good.Value.Count);
        itemGetNews = new List<itemGet> { new(good.Value.Grant, good.Value.Count) };
        // Has to be set before End, whose refresh draws the bought state from it.
        if (itemId == ItemIdEnum.SuiJiSuiPian) data.isHaveBuy = true;
        data.AwardGetShow(itemGetNews);
        End();
        BuyEffect();
    }

    private void BuyByVideo(DataManager data)
    {
        bool diamonds = itemId == ItemIdEnum.ZuanShi;
        int used = diamonds ? data.curDiamondVideoShowCnt : data.curCoinVideoShowCnt;
        int limit = diamonds ? data.diamondVideoCntConfig : data.coinVideoCntConfig;
        // Counter, limit and video position are the ones PanelTanChu uses for the same currency,
        // so watching in either place draws on one daily allowance.
        if (used >= limit)
        {
            UiRequests.ShowWordTips(PanelTanChu.DailyLimitTip);
            return;
        }
        var pos = diamonds ? VideoWatchPos.LackOfDiamondVideo : VideoWatchPos.LackOfCoinVideo;
        data.OnVideoGiftPackgeClick((int)pos, data.WatchVideoGetAward);
    }

    public void End()
    {
        // This cell is refreshed directly, so it is up to date even when no shop panel is found;
        // the shop then refreshes its cells and tab buttons.
        UpdateDisplay();
        UIManager.mInstance.GetUI<PanelShop>(EnumUIType.PanelShop)?.UpdateDisplay();
    }

    /// <summary>Shows the buy effect for 1 s of game time on the coin and diamond tabs.</summary>
    public void BuyEffect()
    {
        var shop = UIManager.mInstance.GetUI<PanelShop>(EnumUIType.PanelShop);
        if (objBuyEffect == null || shop == null || shop.currentIndex > 1) return;
        objBuyEffect.SetActive(true);
        Tool.SetCoroutine(this, () =>
        {
            // The effect object may have been destroyed during the wait, so it is checked before
            // being switched off.
            if (objBuyEffect.IsAlive()) objBuyEffect.SetActive(false);
        }, 1f, false);
    }
}
