/*
 * Runs the pet screen's actions: level-up, fragment compose, purchase, the tab switch and the way
 * back. Level-up and compose compare the held counts with the costs in the pet's row, then either
 * spend, change the save record and redraw, or open a shortage pop-up whose retry calls the same
 * method again with a smaller allowance. Whether the upgrade view is on is a flag on
 * SelectManager.self, which Reveal sets and OnClickBack clears. Compose, purchase and Reveal read
 * petData, the row cached by the last UpdateDisplay, so a redraw has to follow a change of pet or
 * level.
 */
using System.Collections;
using Lanestrike.Core;
using Lanestrike.Engine.Routines;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

public partial class PanelSelectPet
{
    /// <summary>
    /// InitBuy takes one of these as its first argument to say what is short, followed by the
    /// missing amount.
    /// </summary>
    public const int ShortageCoins = 2;
    public const int ShortageDiamonds = 3;
    public const int ShortageFragments = 5;

    public void OnclickPropty()
    {
        MenuSound.Effect(s => s.exit);
        SetTabs(stats: true);
    }

    public void OnclickUpStar()
    {
        MenuSound.Effect(s => s.exit);
        SetTabs(stats: false);
    }

    /// <summary>
    /// The tabs exclude each other: three objects follow the flag and three its negation, so one
    /// call sets both halves. OnDisable also gets here, through OnclickPropty.
    /// </summary>
    private void SetTabs(bool stats)
    {
        ProptyAndUpStar?.SetActive(stats);
        obj_Content?.SetActive(stats);
        obj_MidDown?.SetActive(stats);
        UpstarAndPropty?.SetActive(!stats);
        obj_UpStarDetail?.SetActive(!stats);
        btn_upStar?.SetActive(!stats);
        panelPetUpdate?.UpdateDisplay();
    }

    /// <summary>The plain view's level-up button: one level-up attempt, then the upgrade view.</summary>
    public void OnClickLevelUp()
    {
        MenuSound.Effect(s => s.level);
        // Runs before the view opens, so on the entering tap IsUpdate is still false and a
        // successful level-up redraws the plain view only. The 1 allows a single shortage pop-up.
        PetLevelUp(1);
        if (!IsUpdate)
        {
            SelectManager.self?.PetUpdateCamera(Goalv3MoveCamera, true);
            if (textTitle != null) textTitle.Content = TitleUpgrade;
            StartRoutine(Reveal());
        }
        SelectManager.self?.CloseRole();
        Logment.Instance.SetPageLog(false, PageName, "升级按钮", Ui.beforePanelName);
    }

    /// <summary>
    /// Hides the button first and brings it back 0.1 seconds later, provided the pet is owned and
    /// below its row's limit. Otherwise the routine ends early and the button stays hidden.
    /// </summary>
    private IEnumerator Reveal()
    {
        btnLevelUp2?.SetActive(false);
        panelPetUpdate?.SceneObject.SetActive(true);
        if (SelectManager.self != null) SelectManager.self.isUpdate = true;
        var pet = Pet;
        if (!pet.isHave || petData == null || pet.petLevel == petData.levelLimit) yield break;
        yield return new WaitForSeconds(0.1f);
        btnLevelUp2?.SetActive(true);
    }

    /// <summary>Leaves the upgrade view, or the screen for the hero screen; over a lost level it closes back to the failure panel.</summary>
    public void OnClickBack()
    {
        MenuSound.Effect(s => s.exit);
        var stage = SelectManager.self;
        if (IsUpdate)
        {
            // IsUpdate is false when SelectManager.self is null, so the stage exists inside this
            // branch.
            stage!.isUpdate = false;
            if (Ui.IsOpen(EnumUIType.PanelFailure_New))
            {
                stage.Close();
                Ui.CloseUI(EnumUIType.PanelSelectPet);
                LostLevelReturn.Take();
                return;
            }
            // Hidden before the redraw below, because UpdateDisplay also redraws the upgrade area
            // while that is active.
            panelPetUpdate?.SceneObject.SetActive(false);
            Tool.SetCoroutine(this, UpdateDisplay, 0.5f, false);
            if (textTitle != null) textTitle.Content = TitleSelect;
            stage.PetUpdateCamera(Oriv3MoveCamera, false);
            stage.retunPet();
            UpdateDisplay();
            SwitchPower();
            return;
        }
        stage?.PetUpdateCamera(Rolev3MoveCamera, false);
        Ui.SwitchUI(EnumUIType.PanelSelectPet, EnumUIType.PanelSelectZorvane);
    }

    /// <summary>
    /// One level-up of the selected pet, up to level 20 whatever the row's limit. Coins, diamonds and
    /// fragments must all be held; a shortage opens one shortage pop-up while <paramref name="i"/>
    /// pop-ups are still allowed, with a retry that allows one less. A level-up here adds no star.
    /// </summary>
    public void PetLevelUp(int i)
    {
        var d = Data;
        var pet = Pet;
        if (pet.petLevel >= LevelCap) return;
        // The row of the present level holds the price of leaving it: going from level 4 to 5 pays
        // the costs of row 4. Without a row the attempt ends here, with nothing spent or saved.
        var row = PetRow(d.curPetI, pet.petLevel);
        if (row == null) return;
        var fragment = (ItemIdEnum)d.GetFragmentId(d.curPetI);
        // Coins are tested before diamonds, and one shortage is reported at a time. With costs of
        // 500 coins and 20 diamonds against 300 and 5 held, the pop-up asks for 200 coins. From i
        // = 1 its retry runs PetLevelUp(0), which opens no further pop-up if the diamonds are
        // still short.
        if (Count(ItemIdEnum.JinBi) < row.costCoin || Count(ItemIdEnum.ZuanShi) < row.costDiamond)
        {
            bool coins = Count(ItemIdEnum.JinBi) < row.costCoin;
            int missing = coins ? row.costCoin - Count(ItemIdEnum.JinBi) : row.costDiamond - Count(ItemIdEnum.ZuanShi);
            if (i != 0)
                PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.InitBuy(coins ? ShortageCoins : ShortageDiamonds, missing, () => PetLevelUp(i - 1), null));
        }
        else if (Count(fragment) >= row.costFragment)
        {
            // Spending starts after all three costs have been compared, so a shortage of one item
            // takes nothing of the others.
            var pay = Payment.Instance;
            var forItem = (ItemIdEnum)d.GetPetItemId(d.curPetI);
            pay.UseItem(ItemIdEnum.JinBi, row.costCoin, forItem);
            pay.UseItem(ItemIdEnum.ZuanShi, row.costDiamond, forItem);
            pay.UseItem(fragment, row.costFragment, forItem);
            // Raised before the redraw, so that UpdateDisplay caches the new level's row in
            // petData.
            pet.petLevel++;
            UIStart.WaitTips(Transform, 0);
            UpdateDisplay();
            SwitchPower();
            if (IsUpdate && panelPetUpdate != null)
            {
                panelPetUpdate.UpdateDisplay();
                Tool.SetCoroutine(this, () =>
                {
                    // Asked again because the player can leave the upgrade view within the 1.5
                    // seconds.
                    if (IsUpdate) panelPetUpdate.SwitchPower();
                }, 1.5f, false);
            }
        }
        else if (i != 0) OpenFragmentShortage(row.costFragment - Count(fragment), () => PetLevelUp(i - 1));
        // Reached after a shortage as well as after a level-up; the early returns above skip it.
        d.SetSaveData();
    }

    /// <summary>
    /// Shared by level-up and compose. The fragment and pet index are written to curTempUse before
    /// the pop-up opens, and the local copy of the reference or value keeps a later reassignment of
    /// that field, as in OnEnable, from changing what the pop-up is given.
    /// </summary>
    private void OpenFragmentShortage(int missing, Action retry)
    {
        curTempUse.itemIdEnum = (ItemIdEnum)Data.GetFragmentId(Data.curPetI);
        curTempUse.curSelect = Data.curPetI;
        var use = curTempUse;
        PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.InitBuy(ShortageFragments, missing, retry, [use]));
    }

    public void OnClickPieceCompose() => PieceCompose(1);

    /// <summary>Makes the pet from its fragments; the level and stars stay those of the record.</summary>
    public void PieceCompose(int i)
    {
        MenuSound.Effect(s => s.exit);
        var d = Data;
        // Takes the row cached by the last redraw and looks it up afresh when there is none.
        int need = petData?.creatCostFragment ?? PetRow(d.curPetI, Pet.petLevel)?.creatCostFragment ?? 0;
        var fragment = (ItemIdEnum)d.GetFragmentId(d.curPetI);
        int held = Count(fragment);
        // Holding exactly the needed number is enough. With 30 needed and 22 held, the pop-up asks
        // for 8 and its retry runs PieceCompose(0), which either makes the pet or ends without
        // another pop-up.
        if (held >= need)
        {
            Pet.isHave = true;
            Payment.Instance.UseItem(fragment, need, (ItemIdEnum)d.GetPetItemId(d.curPetI));
            d.SetSaveData();
            UpdateDisplay();
            SwitchPower();
            return;
        }
        if (i != 0) OpenFragmentShortage(need - held, () => PieceCompose(i - 1));
    }

    /// <summary>Buys the pet for diamonds here, or through the unlock confirmation for a pet sold that way.</summary>
    public void OnClickBuy()
    {
        MenuSound.Effect(s => s.exit);
        var d = Data;
        // Fixed at the tap, so a purchase finished later from a pop-up still goes to the pet that
        // was selected then.
        int p = d.curPetI;
        // Reads IsUpdate when the purchase completes, not when the button is tapped, so it redraws
        // the view that is showing by then.
        void Done()
        {
            if (IsUpdate && panelPetUpdate != null)
            {
                panelPetUpdate.UpdateDisplay();
                panelPetUpdate.SwitchPower();
            }
            else
            {
                UpdateDisplay();
                SwitchPower();
            }
        }
        // Type 1 pays diamonds directly and type 2 goes through the confirmation. Any other value,
        // including the 0 used without a row, buys nothing, though the tap is still logged.
        int type = petData?.buyCostType ?? 0;
        if (type == 1)
        {
            var forItem = (ItemIdEnum)d.GetPetItemId(p);
            int price = Payment.Instance.GetPayConfigItem(forItem, 1, DealPayReason.购买, false).priceInDiamond;
            void Purchase()
            {
                // A payment that fails leaves before ownership is granted. This matters for the
                // pop-up, which calls Purchase again as its retry.
                if (!Payment.Instance.UseItem(ItemIdEnum.ZuanShi, price, forItem)) return;
                var pet = d._savePets[p];
                pet.isHave = true;
                // A purchase starts the pet at level 1, whereas PieceCompose leaves the recorded
                // level alone.
                pet.petLevel = 1;
                d.SetSaveData();
                PanelCalls.Open<PanelGetNew>(EnumUIType.PanelGetNew, pop => pop.Init(2, null, 1, p));
                Done();
            }
            int diamonds = Count(ItemIdEnum.ZuanShi);
            // With a price of 300 and 120 held, the pop-up is asked for the missing 180.
            if (diamonds < price) PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.InitBuy(ShortageDiamonds, price - diamonds, Purchase, null));
            else Purchase();
        }
        else if (type == 2)
            PanelCalls.Open<PanelIsBuy>(EnumUIType.PanelIsBuy, dialog => dialog.SetBuy(2, p, Done, false, PanelType.PanelSelectPet));
        Logment.Instance.SetPageLog(false, PageName, "购买按钮", Ui.beforePanelName);
    }
}
