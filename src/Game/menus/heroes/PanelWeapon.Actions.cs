using Lanestrike.Core;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

public partial class PanelWeapon
{
    public const int ShortCoins = GearSpend.ShortCoins;
    public const int ShortDiamonds = GearSpend.ShortDiamonds;
    public const int ShortTechStones = 7;
    public const int FirstStoneItem = 86;
    public const int LastStoneItem = 115;

    public void OnClickBuy(bool isBuy)
    {
        MenuSound.Effect(s => s.exit);
        Logment.Instance.SetPageLog(false, "武器界面", isBuy ? "购买按钮" : "升级按钮", Ui.beforePanelName);
        if (Hero.isHave) Buy(1);
        else GearSpend.OpenUnlock(HeroIndex, PanelType.PanelWeapon);
    }

    /// <summary>The price block of weapons 1 and 2 buys them; on an owned weapon it does nothing.</summary>
    public void OnClickPrice()
    {
        if (!Shown.isHave) OnClickBuy(true);
    }

    /// <summary>Levels up an owned weapon or buys the shown one; <paramref name="i"/> shortage pop-ups are still allowed.</summary>
    public void Buy(int i)
    {
        LoadShown();
        var weapon = Shown;
        if (weapon.isHave) LevelUp(weapon, i);
        else Purchase(weapon, i);
    }

    private void LevelUp(DataManager.WeaponProperty weapon, int i)
    {
        var row = currentWeapon;
        bool capTested = curWeapon != 0 || weapon.weaponStageI >= 3;
        if (row == null || (capTested && weapon.weaponLevel >= row.levelLimit) || RowAt(weapon.weaponLevel + 1) == null)
        {
            Data.SetSaveData();
            return;
        }
        int missing = row.costCoin - GearSpend.Held(ItemIdEnum.JinBi);
        if (missing > 0)
        {
            if (i == 0) return;
            GearSpend.OpenShortage(ShortCoins, missing, () => Buy(i - 1));
            Data.SetSaveData();
            return;
        }
        int before = GearSpend.PowerOf(HeroIndex);
        Payment.Instance.UseItem(ItemIdEnum.JinBi, row.costCoin, (ItemIdEnum)forItemId);
        weapon.weaponLevel++;
        GearSpend.PowerPopupLater(this, before);
        UIStart.WaitTips(Transform, 0);
        UpdateDisplay();
        Data.SetSaveData();
    }

    private void Purchase(DataManager.WeaponProperty weapon, int i)
    {
        var price = PriceOf(HeroIndex, curWeapon);
        if (price == null)
        {
            Lanestrike.Engine.World.Current.Log.Error($"Weapon {curWeapon} of hero {HeroIndex} has no price: it cannot be bought");
            return;
        }
        if (!GearSpend.PayPrice(price, i, () => Buy(i - 1), (ItemIdEnum)forItemId))
        {
            Data.SetSaveData();
            return;
        }
        weapon.isHave = true;
        Data.SetSaveData();
        int shown = curWeapon;
        PanelCalls.Open<PanelGetNew>(EnumUIType.PanelGetNew, pop => pop.Init(3, null, 2, shown));
        UpdateDisplay();
        Data.SetSaveData();
    }

    /// <summary>One more star for tech stones; refused at 3 stars and where the tables give no price.</summary>
    public void OnClickUpStar()
    {
        MenuSound.Effect(s => s.exit);
        if (Ui.IsOpen(EnumUIType.PanelTutorial)) Data.SetEndTeach();
        LoadShown();
        var weapon = Shown;
        if (!weapon.isHave || StarUpPrice() is not { } price)
        {
            UpdateDisplay();
            return;
        }
        int missing = price - GearSpend.Held(ItemIdEnum.Kejishi);
        if (missing > 0) GearSpend.OpenShortage(ShortTechStones, missing, OnClickUpStar);
        else
        {
            int before = GearSpend.PowerOf(HeroIndex);
            Payment.Instance.UseItem(ItemIdEnum.Kejishi, price, (ItemIdEnum)forItemId);
            weapon.weaponStars++;
            UIStart.WaitTips(Transform, 1);
            UiRequests.ShowPowerChange(before);
            UpdateDisplay();
        }
        Data.SetSaveData();
    }

    /// <summary>A free level from a video, for an owned weapon below its cap only.</summary>
    public void OnclickVideo()
    {
        int hero = HeroIndex, shown = curWeapon;
        Data.OnVideoGiftPackgeClick((int)VideoWatchPos.PanelWeapon, pos =>
        {
            if (pos != VideoWatchPos.PanelWeapon || HeroIndex != hero || curWeapon != shown) return;
            LoadShown();
            var weapon = Shown;
            if (!weapon.isHave || currentWeapon == null || weapon.weaponLevel >= currentWeapon.levelLimit || RowAt(weapon.weaponLevel + 1) == null) return;
            weapon.weaponLevel++;
            Data.SetSaveData();
            UIStart.WaitTips(Transform, 0);
            UpdateDisplay();
        });
    }

    public void OnclickUpWeapon()
    {
        ShowView(stones: false);
        btnUpStar?.SetActive(false);
    }

    public void OnClickXiaoqian()
    {
        ShowView(stones: true);
        UpdateDisplay();
        if (Ui.IsOpen(EnumUIType.PanelTutorial)) Data.SetEndTeach();
        Tool.SetCoroutine(this, StoneViewTutorial, 0.2f, false);
    }

    /// <summary>The stone view (sockets and star-up) or the upgrade view (stats and level-up).</summary>
    private void ShowView(bool stones)
    {
        MenuSound.Effect(s => s.exit);
        obj_Slot?.SetActive(stones);
        StoneAndUp?.SetActive(stones);
        MidDown?.SetActive(!stones);
        WeaponInfo?.SetActive(!stones);
        UpAndStone?.SetActive(!stones);
    }

    public void OnClickChangeWeapon(int i)
    {
        if (i < 0 || i >= WeaponsPerHero || i >= Hero.saveWeapons.Length) return;
        MenuSound.Effect(s => s.exit);
        At(gObjWeapon, curWeapon + HeroIndex * WeaponsPerHero)?.SetActive(false);
        curWeapon = i;
        hasInitIndex = true;
        UpdateDisplay();
    }

    public void OnClickBefore() => OnClickChangeWeapon((curWeapon + 2) % WeaponsPerHero);

    public void OnClickAfter() => OnClickChangeWeapon((curWeapon + 1) % WeaponsPerHero);

    public void OnClickClose()
    {
        MenuSound.Effect(s => s.exit);
        Data.SetSaveData();
        Data.GetPower();
        Ui.CloseUI(EnumUIType.PanelWeapon);
        if (LostLevelReturn.Take(() => SelectManager.self?.cameraTf?.SceneObject.SetActive(false))) return;
        var screen = Lanestrike.Ui.Version.mInstance.curUIType;
        if (screen is EnumUIType.PanelSelectZorvane or EnumUIType.PanelSelectPet) Ui.OpenUI(screen);
    }

    private bool EquippedHasNoStone => Data.GetWeaponStone(Data.GetWeaponItemId(HeroIndex, Hero.weaponI)).Count == 0;

    private bool EquippedHasNoStar => Hero.weaponI < Hero.saveWeapons.Length && Hero.saveWeapons[Hero.weaponI].weaponStars == 0;

    private void ShownTutorial()
    {
        if (HeroIndex != 0) return;
        if (Data.savePassChapterI == 9 && EquippedHasNoStone) Data.SetStartTeach(teachStone1);
        else if (Data.savePassChapterI == 15 && Hero.isHave && EquippedHasNoStar) Data.SetStartTeach(teachStone1);
    }

    /// <summary>The stone page's tutorial steps; the first one points at a stone item, which comes with the stone page.</summary>
    private void StoneViewTutorial()
    {
        if (HeroIndex == 0 && Data.savePassChapterI == 15 && Hero.isHave && EquippedHasNoStar) Data.SetStartTeach(teachStone4);
    }

    /// <summary>Developer grant: <see cref="count"/> of the stone item, one only of the first and last stones.</summary>
    public void AddStone()
        => Payment.Instance.AddItem((ItemIdEnum)StoneId, StoneId is FirstStoneItem or LastStoneItem ? 1 : count);

    public void AddAllStone()
    {
        for (int id = FirstStoneItem; id <= LastStoneItem; id++) Payment.Instance.AddItem((ItemIdEnum)id, 1);
    }
}
