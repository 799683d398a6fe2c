/*
 * Handles what the player does on the preparation panel: buying the offered pet, opening and
 * claiming the star chest, starting or sweeping a level, picking a hero and going back. The chosen
 * level and page come from DataManager, and chapterIndex from the panel's display half. Start goes
 * through RolePowerJudge, which either shows the power warning or calls StartGame, where stamina
 * is spent. Purchases and chest claims change the saved data and then call SetSaveData.
 */
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

public partial class PanelChapterGoal
{
    public const string SweepNeedsThreeStars = "三星通关才能扫荡";

    /// <summary>The pet offered once the current hero is at its level cap: the first of pets 1 and up not owned, while pets 1 and 2 are not both owned.</summary>
    public static int? PetOffer(DataManager data)
    {
        var hero = data._savePlayers[data.curPlayerI];
        // A hero without a table row has limit 0 and so counts as capped here.
        if (hero.level < HeroLevelLimit(data.curPlayerI, hero.level)) return null;
        var pets = data._savePets;
        // With pets 1 and 2 owned the offer ends even if pet 3 is missing. With 1 owned and 2 not,
        // the loop below returns 2. Index 0 is never offered.
        if (pets.Length > 2 && pets[1].isHave && pets[2].isHave) return null;
        for (int i = 1; i < pets.Length; i++)
            if (!pets[i].isHave) return i;
        return null;
    }

    /// <summary>
    /// Price of one unit from the pay configuration, or 0 when it has no entry.
    /// </summary>
    private static int PetPrice(DataManager data, int petIndex)
        => Payment.Instance.GetPayConfigItem((ItemIdEnum)data.GetPetItemId(petIndex), 1, DealPayReason.购买, false)?.priceInDiamond ?? 0;

    /// <summary>
    /// Reads the pet's level 1 row; a pet without one counts as not priced in diamonds.
    /// </summary>
    private static bool PricedInDiamonds(int petIndex)
        => ConfigData.Instance().petConfigData.TryGetValue(petIndex, out var rows) && rows.TryGetValue(1, out var row) && row.buyCostType == 1;

    /// <summary>
    /// Puts the pet in the hero's place. UpdateDisplay resets the diamond and level buttons first,
    /// so a pet not priced in diamonds leaves the normal button showing.
    /// </summary>
    private void ShowPetOffer(int offered)
    {
        petI = offered;
        ChangePet();
        CloseRole();
        if (!PricedInDiamonds(offered)) return;
        imaDiamond?.SetActive(true);
        textLevelBtn?.SceneObject.SetActive(false);
        if (textDiamond != null) textDiamond.Content = PetPrice(Data, offered).ToString();
    }

    public void OnClickLevelUp()
    {
        MenuSound.Effect(s => s.level);
        var data = Data;
        // The offer is worked out afresh instead of trusting petI. Without a diamond offer the
        // click only plays its sound.
        if (PetOffer(data) is not int offered || !PricedInDiamonds(offered)) return;
        int price = PetPrice(data, offered);
        int held = GearSpend.Held(ItemIdEnum.ZuanShi);
        if (held < price)
        {
            // Asks for the shortfall alone: price 300 with 120 held passes 180.
            PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.InitBuy(3, price - held, null, null));
            return;
        }
        // The pet is granted only after the payment succeeds; a refusal leaves the save untouched.
        if (!Payment.Instance.UseItem(ItemIdEnum.ZuanShi, price, (ItemIdEnum)data.GetPetItemId(offered))) return;
        var bought = data._savePets[offered];
        bought.isHave = true;
        bought.petLevel = 1;
        data.SetSaveData();
        PanelCalls.Open<PanelGetNew>(EnumUIType.PanelGetNew, pop => pop.Init(2, null, 1, offered));
        petI = offered;
        ChangePet();
        imaDiamond?.SetActive(false);
        textLevelBtn?.SceneObject.SetActive(true);
    }

    public void OnClickBox()
    {
        panelBox?.SetActive(true);
        // While the chest is open, the back action closes it; OnClickBoxBack removes the
        // registration again.
        UIManager.mInstance.AddBackAction(this, OnClickBoxBack);
        int stars = CountStar(Data, Page);
        // The cast keeps the fraction: 9 of 15 stars gives 0.6, where integer division would give
        // 0.
        if (imgPercent != null) imgPercent.FillAmount = stars / (float)PageStars;
        if (imgStarBar2 != null) imgStarBar2.FillAmount = stars / (float)PageStars;
        if (textStarCount != null) textStarCount.Content = string.Format("{0}/{1}", stars, PageStars);
        var rewards = Page < boxItem.Count ? boxItem[Page].reward : new List<CostItemNum>();
        for (int i = 0; i < rewards.Count && i < item.Count; i++)
        {
            item[i]?.SceneObject.SetActive(true);
            item[i]?.SetInit(rewards[i].itemType, rewards[i].num);
        }
    }

    /// <summary>
    /// A page beyond the array reads as unclaimed, so OnClickReceive must check the length itself
    /// before writing.
    /// </summary>
    private bool Claimed => Page < Data.receiveBox.Length && Data.receiveBox[Page];

    /// <summary>
    /// Draws three states: not full, full and unclaimed, full and claimed. The chest animates and
    /// the receive button lights up only in the second; the opened chest sprite belongs to the
    /// third.
    /// </summary>
    public void UpdateBox()
    {
        int stars = CountStar(Data, Page);
        bool full = stars >= PageStars;
        if (aniBox != null) aniBox.Enabled = full && !Claimed;
        if (imgBox != null && imgBoxSprite.Length > 1) imgBox.Sprite = full && Claimed ? imgBoxSprite[1] : imgBoxSprite[0];
        if (boxBtnReceive != null && boxBtnReceiveSprite.Length > 1) boxBtnReceive.Sprite = full && !Claimed ? boxBtnReceiveSprite[1] : boxBtnReceiveSprite[0];
        if (textCue != null) textCue.Content = full ? "点击确定领取奖励" : string.Format("还差{0}颗星星即可领取奖励", PageStars - stars);
        if (textReceive != null) textReceive.Content = !full ? "不可领取" : Claimed ? "已领取" : "可领取";
    }

    public void OnClickReceive()
    {
        var data = Data;
        // Checks everything again at the click, because the button responds in the other states
        // too; then it just closes the chest.
        if (CountStar(data, Page) >= PageStars && !Claimed && Page < boxItem.Count && Page < data.receiveBox.Length)
        {
            var granted = new List<itemGet>();
            foreach (var reward in boxItem[Page].reward)
            {
                data.AddGameItem(reward.itemType, reward.num);
                granted.Add(new itemGet(reward.itemType, reward.num));
            }
            PanelCalls.Open<PanelGetNew>(EnumUIType.PanelGetNew, pop => pop.InitGetNewObj(granted.ToArray()));
            // The flag is set and saved together with the rewards, so a later click finds the
            // chest claimed. UpdateBox must follow to show it.
            data.receiveBox[Page] = true;
            data.SetSaveData();
            UpdateBox();
        }
        OnClickBoxBack();
    }

    public void OnClickBoxBack()
    {
        panelBox?.SetActive(false);
        UIManager.mInstance.RemoveBackAction(this, OnClickBoxBack);
    }

    public void OnClickStart()
    {
        MenuSound.Effect(s => s.N_Start);
        RolePowerJudge();
    }

    /// <summary>Only the current hero's power counts, and only a hero that can still level up is warned.</summary>
    public void RolePowerJudge()
    {
        var data = Data;
        var hero = data._savePlayers[data.curPlayerI];
        // Power 800 against 1000 warns a hero at level 10 of 20, but not one at its limit. Before
        // level 0 is passed nobody is warned.
        bool weak = GearSpend.PowerOf(data.curPlayerI) < RecommendPower(data)
            && hero.level < HeroLevelLimit(data.curPlayerI, hero.level)
            && data.savePassChapterI >= 0;
        if (weak) levelMaxTf?.SceneObject.SetActive(true);
        else StartGame();
    }

    /// <summary>
    /// Confirms the warning: the level starts without a second power check.
    /// </summary>
    public void OnClickToStartGame()
    {
        levelMaxTf?.SceneObject.SetActive(false);
        StartGame();
    }

    public void OnClickExitJudge() => levelMaxTf?.SceneObject.SetActive(false);

    public void StartGame()
    {
        // A missing energy manager counts as unpaid. Unpaid starts end at the popup with both
        // panels still open, unless IsApply is set.
        bool paid = EnargyManager.self?.updateEnargy(-1) == true;
        if (!paid && !Ui.Version.mInstance.IsApply)
        {
            PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.Init(3));
            return;
        }
        UIManager.mInstance.CloseUI(EnumUIType.PanelChapterGoal_New);
        UIManager.mInstance.CloseUI(EnumUIType.PanelSelectChapter_New);
        // Turns page and tab into the running level index: page 2, tab 3 gives 13.
        LevelManger.Instance?.loadGameLevel(chapterIndex + Page * Tabs);
        CloseRole();
    }

    public void OnClickSweep()
    {
        var data = Data;
        Logment.Instance.SetPageLog(false, "关卡目标界面", "扫荡按钮", UIManager.mInstance.beforePanelName);
        int i = data.selectChapterI;
        if (i >= 0 && i < data.chapterStars.Length && data.chapterStars[i] >= 3)
        {
            // With no stamina left, or no energy manager, page 3 of the popup opens instead of
            // page 1.
            int page = (EnargyManager.self?.CurEnargy ?? 0) <= 0 ? 3 : 1;
            PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.Init(page));
            return;
        }
        if (textTips != null) textTips.Content = SweepNeedsThreeStars;
        gObjTips?.SetActive(true);
        Tool.SetCoroutine(this, () => gObjTips?.SetActive(false), 1f, false);
    }

    public void OnclickSelectRole(int index)
    {
        obj_SelectRole?.SetActive(!obj_SelectRole.ActiveSelf);
        // Remembers which of the two team slots was clicked; a second click on either portrait
        // closes the picker.
        Data.curSelectIndex = index;
        InitRole();
    }

    public void InitRole()
    {
        if (trans_Parent == null || roleItem == null) return;
        // Iterates over a copy, since destroying cells may change the child list during the loop.
        foreach (var child in trans_Parent.Children.ToArray()) World.Destroy(child.SceneObject);
        var data = Data;
        for (int id = 0; id < data._savePlayers.Length; id++)
        {
            var cell = World.Instantiate(roleItem.SceneObject, trans_Parent);
            cell.Transform.LocalScale = System.Numerics.Vector3.One;
            cell.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            // The roleItem template must carry a RoleItem component, or the next line fails on
            // null.
            var role = cell.GetComponent<RoleItem>()!;
            role.panelchapterGoal = this;
            role.Init(data._savePlayers[id], id);
            cell.SetActive(true);
        }
    }

    public void OnClickBack()
    {
        MenuSound.Effect(s => s.exit);
        UIManager.mInstance.CloseUI(EnumUIType.PanelChapterGoal_New);
        // Set before the map opens, so that it can start on the page just left.
        Data.curSelectPlane = Data.selectPlanetI;
        UIManager.mInstance.OpenUI(EnumUIType.PanelSelectChapter_New);
        CloseRole();
    }
}
