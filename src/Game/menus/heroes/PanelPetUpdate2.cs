/*
 * Runs the pet upgrade panel on its own index, curSlectI, which ChosePet picks each time the panel
 * is enabled. SelectPet shows that pet's model, redraws texts and prices and restarts the power
 * counter. UpdateDisplay must have run for the shown pet before a level-up or purchase, because it
 * sets petData and forItemId, which LevelUp, OnClickBuy and PieceCompose use. When a stock is too
 * small, these open a pop-up and hand it a callback that carries on with the action.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The pet upgrade panel over a lost level (panel 33): one pet at a time as a 2D model in a
/// carousel, its stats, price and power; a level-up from a level ending in 4 or 9 also adds a star.
/// It works on its own selection and leaves the selected pet alone.
/// </summary>
public class PanelPetUpdate2 : Behaviour
{
    public const string PageName = "宠物升级界面";
    public const int MaxStars = 5;

    public Prosperity? prosperity;
    public SceneObject? gObjNotBuy;
    public SceneObject? gObjNotMax;
    public Text? textName;
    public Text? textLevel;
    public Image? imgPortrait;
    public Sprite?[] spPortrait = [];
    public Image? imgSab;
    public Sprite?[] spSab = [];
    public Transform? petFa;
    public Template?[] petPrefab = [];
    public SceneObject?[] points = [];
    public SceneObject? gObjCoin;
    public SceneObject? gObjDiamond;
    public SceneObject? gObjFragment;
    public Text? textCoin;
    public Text? textDiamond;
    public Text? textFragment;
    public Text? textHaveFragment;
    public Text? textLevelUp;
    public Text? textNowFragment;
    public Text? textFragmentNum;
    public SceneObject? diamondBuyTf;
    public Text? textDiamondBuy;
    public SceneObject? gObjFight;
    public SceneObject? objUpPower;
    public SceneObject? objDownPower;
    public Image?[] imgFightNum = [];
    public Sprite?[] spriteNum = [];

    public int curSlectI;
    /// <summary>
    /// One slot per petPrefab entry, filled when SelectPet first shows that pet; null means it has
    /// no model yet.
    /// </summary>
    public Transform?[] petTFs = [];
    public Pet_Data? petData;
    public ItemIdEnum forItemId;
    /// <summary>
    /// Names the fragment and the pet for the shortage pop-up; LevelUp and PieceCompose fill it in
    /// just before passing it on.
    /// </summary>
    public TempUse curTempUse = new();
    public int powerNum;
    public int powerNumNow;
    public int powerBefore;
    public float saveTime = float.NegativeInfinity;

    private static DataManager Data => DataManager.Instance!;
    private static UIManager Ui => UIManager.mInstance;
    private DataManager.PetProperty Rec => Data._savePets[curSlectI];
    private static int CurrentPower => Data.curPlayerI < DataManager.fighterPower.Length ? DataManager.fighterPower[Data.curPlayerI] : 0;

    protected override void OnEnable()
    {
        // Sized like petPrefab because SelectPet uses one index for both; it has to come before
        // SelectPet, which fills it.
        petTFs = new Transform?[petPrefab.Length];
        curSlectI = ChosePet();
        SelectPet(curSlectI);
        Ui.AddBackAction(this, OnClickBack);
        curTempUse = new TempUse();
    }

    /// <summary>
    /// Undoes the registration made in OnEnable, so it has to name the same owner and method.
    /// </summary>
    protected override void OnDisable() => Ui.RemoveBackAction(this, OnClickBack);

    /// <summary>The first pet not owned or below level 20; the selected pet when every pet is full.</summary>
    public int ChosePet()
    {
        var pets = Data._savePets;
        // Both lengths bound the search, so a pet needs a template slot and a save record. With
        // pet 0 owned at the cap and pet 1 not owned, the result is 1.
        for (int i = 0; i < petPrefab.Length && i < pets.Length; i++)
            if (!pets[i].isHave || pets[i].petLevel < PanelSelectPet.LevelCap) return i;
        return Math.Clamp(Data.curPetI, 0, pets.Length - 1);
    }

    public void SelectPet(int slectI)
    {
        curSlectI = slectI;
        for (int i = 0; i < petTFs.Length; i++)
        {
            // A model made earlier is only switched on or off; a new one is spawned just for the
            // pet being shown, so each is created when first needed.
            if (petTFs[i] is { } shown) shown.SceneObject.SetActive(i == slectI);
            else if (i == slectI && petPrefab[i] is { } template && petFa != null)
            {
                var model = ResourcePool.Instance.Spawn(template, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
                model.SetParent(petFa, false);
                if (model is RectTransform rt) rt.AnchoredPosition = System.Numerics.Vector2.Zero;
                model.LocalScale = System.Numerics.Vector3.One;
                model.SceneObject.SetActive(true);
                petTFs[i] = model;
            }
        }
        UpdateDisplay();
        Data.GetPower();
        // The base is the power with the pet's real ownership, while SwitchPower aims at the power
        // with it owned. If an unowned pet would raise 1000 to 1150, the counter runs from 1000 to
        // 1150; for an owned pet both are equal and nothing runs.
        powerNum = powerNumNow = powerBefore = CurrentPower;
        SwitchPower();
        UpdatePower();
    }

    /// <summary>The previous (left) or next pet, wrapping round.</summary>
    public void ChangePet(bool isLeft)
    {
        // The lower limit of 1 keeps the remainder below from dividing by zero. Adding n keeps a
        // left step from going negative: with 4 pets, left from 0 gives (0 - 1 + 4) % 4 = 3, and
        // right from 3 gives 0.
        int n = Math.Max(1, petPrefab.Length);
        curSlectI = isLeft ? (curSlectI - 1 + n) % n : (curSlectI + 1) % n;
        SelectPet(curSlectI);
    }

    /// <summary>The redraw for the shown pet; a level ending in 4 or 9 is a star level, paid in fragments.</summary>
    public void UpdateDisplay()
    {
        var d = Data;
        var rec = Rec;
        int level = rec.petLevel;
        forItemId = (ItemIdEnum)d.GetPetItemId(curSlectI);
        // Decides which single price block shows: levels 4, 9, 14 and 19 show fragments, other
        // levels below 10 coins, and the rest diamonds. Level 9 thus shows fragments and level 10
        // diamonds.
        bool starLevel = level % 5 == 4;
        gObjCoin?.SetActive(!starLevel && level < 10);
        gObjDiamond?.SetActive(!starLevel && level >= 10);
        gObjFragment?.SetActive(starLevel);
        Set(textLevelUp, starLevel ? "进 阶" : "升 级");
        petData = PanelSelectPet.PetRow(curSlectI, level);
        int held = Count((ItemIdEnum)d.GetFragmentId(curSlectI));
        Set(textFragment, "/" + (petData?.costFragment ?? 0));
        Set(textCoin, (petData?.costCoin ?? 0).ToString());
        Set(textDiamond, (petData?.costDiamond ?? 0).ToString());
        Set(textHaveFragment, held.ToString());
        Set(textName, string.Format("{0}", petData?.name ?? ""));
        Set(textLevel, string.Format("等级:{0}", level));
        prosperity?.UpdataPetProsperity(curSlectI);
        if (imgPortrait != null && curSlectI < spPortrait.Length) imgPortrait.Sprite = spPortrait[curSlectI];
        if (imgSab != null && curSlectI < spSab.Length) imgSab.Sprite = spSab[curSlectI];
        bool max = level >= PanelSelectPet.LevelCap;
        gObjNotBuy?.SetActive(!max && !rec.isHave);
        gObjNotMax?.SetActive(!max && rec.isHave);
        Set(textFragmentNum, string.Format("/{0}", petData?.creatCostFragment ?? 0));
        Set(textNowFragment, held.ToString());
        bool diamondSale = petData?.buyCostType == 1;
        diamondBuyTf?.SetActive(diamondSale);
        if (diamondSale) Set(textDiamondBuy, string.Format("{0}", Payment.Instance.GetPayConfigItem(forItemId, 1, DealPayReason.购买, false).priceInDiamond));
        for (int i = 0; i < points.Length; i++)
        {
            if (points[i] is not { } dot) continue;
            // Child 0 marks an unselected pet and child 1 the selected one, so their order inside
            // the dot matters; a dot lacking either is tolerated.
            if (dot.Transform.ChildCount > 0) dot.Transform.GetChild(0).SceneObject.SetActive(i != curSlectI);
            if (dot.Transform.ChildCount > 1) dot.Transform.GetChild(1).SceneObject.SetActive(i == curSlectI);
        }
    }

    /// <summary>Runs the counter from the last target to the power with the shown pet counted as owned.</summary>
    public void SwitchPower()
    {
        powerNumNow = powerBefore = powerNum;
        var rec = Rec;
        if (rec.isHave) Data.GetPower();
        else
        {
            // Ownership is set just for this calculation and put back at once, so the preview
            // leaves the record as it was.
            rec.isHave = true;
            Data.GetPower();
            rec.isHave = false;
        }
        powerNum = CurrentPower;
        // A badge that is already on is switched off first so that it is enabled anew.
        if (gObjFight is { ActiveSelf: true }) gObjFight.SetActive(false);
        gObjFight?.SetActive(true);
        if (powerNum == powerNumNow) return;
        // Each step's value is stored in powerNumNow and drawn at once; the second callback turns
        // on one arrow and turns off the other.
        StartRoutine(PowerCounter.Run(powerNumNow, powerNum, () => World.Time.DeltaTime, v =>
        {
            powerNumNow = v;
            UpdatePower();
        }, rising =>
        {
            objUpPower?.SetActive(rising);
            objDownPower?.SetActive(!rising);
        }));
    }

    public void UpdatePower()
    {
        powerNumNow = Math.Clamp(powerNumNow, 0, PanelSelectZorvane.MaxPower);
        PanelSelectZorvane.DrawDigits(imgFightNum, spriteNum, powerNumNow);
    }

    public void OnClickLevelUp()
    {
        float now = World.Time.UnscaledTime;
        if (now - saveTime < PanelSelectPet.SwitchGap) return;
        MenuSound.Effect(s => s.upgrade);
        saveTime = now;
        LevelUp(1);
        Logment.Instance.SetPageLog(false, PageName, "升级按钮", Ui.beforePanelName);
    }

    /// <summary>
    /// One level-up of the shown pet with the in-battle star step. Every price is tested first; a
    /// shortage opens one pop-up while <paramref name="i"/> allows it. Stars never pass five.
    /// </summary>
    public void LevelUp(int i)
    {
        var d = Data;
        var rec = Rec;
        if (rec.petLevel >= PanelSelectPet.LevelCap || petData is not { } row) return;
        int coins = Count(ItemIdEnum.JinBi), diamonds = Count(ItemIdEnum.ZuanShi);
        var fragment = (ItemIdEnum)d.GetFragmentId(curSlectI);
        if (coins < row.costCoin || diamonds < row.costDiamond)
        {
            // The number i is how many shortage pop-ups are still allowed. The click passes 1 and
            // the callback i - 1, so a shortage at 0 ends without another pop-up.
            if (i == 0) return;
            // Coins go first when both run short, so one pop-up names one currency. With a price
            // of 500 and 300 coins held, it is asked for 200.
            bool coinShort = coins < row.costCoin;
            PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.InitBuy(coinShort ? PanelSelectPet.ShortageCoins : PanelSelectPet.ShortageDiamonds,
                coinShort ? row.costCoin - coins : row.costDiamond - diamonds, () => LevelUp(i - 1), null));
            d.SetSaveData();
            return;
        }
        int held = Count(fragment);
        if (held < row.costFragment)
        {
            if (i == 0) return;
            curTempUse.itemIdEnum = fragment;
            curTempUse.curSelect = curSlectI;
            var use = curTempUse;
            PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.InitBuy(PanelSelectPet.ShortageFragments, row.costFragment - held, () => LevelUp(i - 1), [use]));
            d.SetSaveData();
            return;
        }
        // Read before petLevel rises, as the increment changes the remainder: 9 % 5 is 4, but 10 %
        // 5 is 0.
        bool starLevel = rec.petLevel % 5 == 4;
        var pay = Payment.Instance;
        // Payment starts only after all three stocks have passed their test, so a shortage takes
        // nothing.
        pay.UseItem(ItemIdEnum.JinBi, row.costCoin, forItemId);
        pay.UseItem(ItemIdEnum.ZuanShi, row.costDiamond, forItemId);
        pay.UseItem(fragment, row.costFragment, forItemId);
        rec.petLevel++;
        if (starLevel)
        {
            // Stars bought in the menus may already be full; the in-battle step never goes past them.
            rec.petStageI = Math.Min(MaxStars, rec.petStageI + 1);
            // Copied so that the pop-up gets the pet that was raised even if curSlectI changes
            // before it is set up.
            int shown = curSlectI;
            // On a star level the redraw and the counter wait for the pop-up's callback; on a
            // plain level the redraw follows at once.
            PanelCalls.Open<PanelGetNew>(EnumUIType.PanelGetNew, pop => pop.Init(2, () =>
            {
                UpdateDisplay();
                Tool.SetCoroutine(this, SwitchPower, 1.5f, false);
            }, 0, shown));
        }
        else
        {
            UIStart.WaitTips(Transform, 0);
            UpdateDisplay();
            Tool.SetCoroutine(this, SwitchPower, 1.5f, false);
        }
        d.SetSaveData();
    }

    public void OnClickBuy()
    {
        MenuSound.Effect(s => s.exit);
        var d = Data;
        // Pet, price and item are held in locals, so a purchase finished through the pop-up still
        // concerns the pet that was clicked, not one shown since.
        int p = curSlectI;
        void Done()
        {
            UpdateDisplay();
            SwitchPower();
        }
        if (petData?.buyCostType == 1)
        {
            int price = Payment.Instance.GetPayConfigItem(forItemId, 1, DealPayReason.购买, false).priceInDiamond;
            var forItem = forItemId;
            void Purchase()
            {
                // Payment comes first: if UseItem returns false, ownership and level stay as they
                // were.
                if (!Payment.Instance.UseItem(ItemIdEnum.ZuanShi, price, forItem)) return;
                d._savePets[p].isHave = true;
                d._savePets[p].petLevel = 1;
                d.SetSaveData();
                PanelCalls.Open<PanelGetNew>(EnumUIType.PanelGetNew, pop => pop.Init(2, null, 1, p));
                Done();
            }
            int diamonds = Count(ItemIdEnum.ZuanShi);
            // With a price of 100 and 60 diamonds held, the pop-up is asked for 40 and given
            // Purchase to call; with enough diamonds, Purchase runs directly.
            if (diamonds < price) PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.InitBuy(PanelSelectPet.ShortageDiamonds, price - diamonds, Purchase, null));
            else Purchase();
        }
        else if (petData?.buyCostType == 2)
            PanelCalls.Open<PanelIsBuy>(EnumUIType.PanelIsBuy, dialog => dialog.SetBuy(2, p, Done, false, PanelType.PanelPetUpdate));
        Logment.Instance.SetPageLog(false, PageName, "购买按钮", Ui.beforePanelName);
    }

    public void OnClickPieceCompose() => PieceCompose(1);

    public void PieceCompose(int i)
    {
        MenuSound.Effect(s => s.exit);
        var d = Data;
        int need = petData?.creatCostFragment ?? 0;
        var fragment = (ItemIdEnum)d.GetFragmentId(curSlectI);
        int held = Count(fragment);
        // Holding exactly the needed number is enough: 50 of 50 composes the pet, while 35 of 50
        // leads to a pop-up for 15.
        if (held >= need)
        {
            Rec.isHave = true;
            Payment.Instance.UseItem(fragment, need, forItemId);
            d.SetSaveData();
            UpdateDisplay();
            SwitchPower();
            return;
        }
        // As in LevelUp, i limits the pop-ups: the button passes 1 and the callback then passes 0.
        if (i == 0) return;
        curTempUse.itemIdEnum = fragment;
        curTempUse.curSelect = curSlectI;
        var use = curTempUse;
        PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.InitBuy(PanelSelectPet.ShortageFragments, need - held, () => PieceCompose(i - 1), [use]));
    }

    /// <summary>Closes back to the lost level: the failure panel at full size again, or the revive box.</summary>
    public void OnClickBack()
    {
        LostLevelReturn.Take();
        Ui.CloseUI(EnumUIType.PanelPetUpdate2);
    }

    private static int Count(ItemIdEnum item) => Payment.Instance.GetItem(item)?.Count ?? 0;

    private static void Set(Text? text, string value)
    {
        if (text != null) text.Content = value;
    }
}
