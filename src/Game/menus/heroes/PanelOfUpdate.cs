/*
 * Takes the clicks and payments of the upgrade panel inside a level, acting on the hero at
 * curPlayerI. LevelUp sends every fifth step to CrystalLevelUp and pays the others directly; both
 * go through TryPay, and a shortage opens a pop-up whose callback tries again. OnclickUpStar
 * spends fragments instead. OnclickProsperity and OnclickTeam switch between the two views, with
 * obj_UpStar's active state marking the star view, and UpdateDisplay redraws after each change.
 * OnEnable takes the pause that OnClickBack gives back.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Hud;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The hero upgrade reachable inside a level: the line-up's two heroes, level-up and star-up
/// without leaving the fight. Every fifth level is bought with hero crystals plus coins, and
/// missing crystals can be replaced by diamonds. The panel holds its own pause while it shows.
/// Every price is checked before anything is paid, and the level rises only once all is paid.
/// </summary>
public partial class PanelOfUpdate : Behaviour
{
    /// <summary>
    /// Three missing crystals cost 150 diamonds.
    /// </summary>
    public const int DiamondsPerCrystal = 50;
    public const string BuyFirstTip = "请先购买当前人物";

    public Prosperity? prosperity;
    public SceneObject? team;
    public SceneObject? obj_UpStar;
    public Text? textSuibian;
    public Image? img_suiPian;
    public Text? textExplain;
    public List<string> UpStartExplain = new();
    public SceneObject?[] obj_Stars = [];
    public Text? txt_Explain;
    public SceneObject?[] obj_StarsExplains = [];
    public SceneObject? obj_Next;
    public Image? img_star01;
    public Image? img_star02;
    public Text? txt_star01;
    public Text? txt_star02;
    public SceneObject? obj_Max;
    public SkillPanel? obj_SkillPanel;
    public Image? img_Role01;
    public Image? img_Role02;
    public Sprite?[] spZorvane = [];
    public UIRole?[] player = [];
    public SceneObject? btnBack;
    public SceneObject? btnLevelUp;
    public SceneObject? objMax;
    public Image? imgProtrait;
    public Sprite?[] spProtrait = [];
    public Image? imgKuang;
    public Sprite?[] spKuang = [];
    public Image? imgSabc;
    public Sprite?[] spSab = [];
    public Text? textName;
    public Text? textLevel;
    public Text? textLevelUp;
    public SceneObject? gObjCoin;
    public SceneObject? gObjCrystal;
    public SceneObject? gObjDiamond;
    public Text? textCoin;
    public Text? textCryStal;
    public Text? textDiamond;
    /// <summary>
    /// The table row of the selected hero at its current level, renewed by UpdateDisplay and
    /// LevelUp; null when the tables have none.
    /// </summary>
    public Hero_Data? heroData;

    private static DataManager Data => DataManager.Instance!;
    /// <summary>
    /// Resolved on each access, so it changes as soon as curPlayerI does. Methods that need one
    /// hero throughout keep it in a local.
    /// </summary>
    private static DataManager.SavePlayer Hero => Data._savePlayers[Data.curPlayerI];
    private static int Count(ItemIdEnum item) => Payment.Instance.GetItem(item)?.Count ?? 0;
    private static ItemIdEnum ForItem => (ItemIdEnum)Data.GetPlayerItemId(Data.curPlayerI);

    protected override void OnEnable()
    {
        // The pause is held in this panel's name; OnClickBack must release it with the same owner.
        UIManager.mInstance.HoldPause(this);
        UIManager.mInstance.AddBackAction(this, OnClickBack);
        OnclickProsperity();
    }

    protected override void OnDisable() => UIManager.mInstance.RemoveBackAction(this, OnClickBack);

    protected override void Start()
    {
        foreach (var button in new[] { btnBack, btnLevelUp })
            if (button != null) EventTriggerListener.Get(button).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        if (imgSabc != null) imgSabc.Sprite = At(spSab, Data.curPlayerI == 0 ? 1 : 2);
        UpdateDisplay();
    }

    private void OnButtonClick(SceneObject listener, object? args, object[] parameters)
    {
        if (listener == btnBack) OnClickBack();
        else if (listener == btnLevelUp) OnClickLevelUp();
    }

    public void OnClickLevelUp()
    {
        MenuSound.Voice(s => s.upgrade);
        // The button allows one shortage pop-up.
        if (Hero.isHave) LevelUp(1);
        else UiRequests.ShowWordTips(BuyFirstTip);
    }

    /// <summary>One level-up with <paramref name="i"/> shortage pop-ups still allowed.</summary>
    public void LevelUp(int i)
    {
        var hero = Hero;
        // Fetched again on each call, since a pop-up's callback can run after the level has
        // changed and the price with it.
        var row = heroData = PanelSelectZorvane.RoleRow(Data.curPlayerI, hero.level);
        if (row == null || hero.level >= row.levelLimit)
        {
            UpdateDisplay();
            return;
        }
        // The step to a multiple of five is the special one: 4 % 5 and 9 % 5 are both 4, so 4 to 5
        // and 9 to 10 go to CrystalLevelUp. For other steps TryPay skips zero prices, so a row
        // that costs only coins takes only coins.
        if (hero.level % 5 == 4) CrystalLevelUp(row, i);
        else if (TryPay(row, (ItemIdEnum.JinBi, row.costCoin), (ItemIdEnum.ZuanShi, row.costDaimond), (ItemIdEnum.ZorvShuiJing, row.costCrystal)))
        {
            hero.level++;
            UIStart.WaitTips(Transform, 0);
        }
        else if (i != 0) OpenShortage(row, i);
        // Also runs when nothing was paid or a pop-up has just opened; only the missing row and
        // the cap return earlier.
        Data.SetSaveData();
        Data.GetPower();
        UpdateDisplay();
    }

    private void CrystalLevelUp(Hero_Data row, int i)
    {
        if (TryPay(row, (ItemIdEnum.ZorvShuiJing, row.costCrystal), (ItemIdEnum.JinBi, row.costCoin)))
        {
            LevelUp0(row, (int)ForItem);
            return;
        }
        if (i == 0) return;
        // TryPay has just refused, so if the crystals suffice the coins must be short and the
        // amount is positive. With both short, the crystal pop-up comes first. Neither callback
        // receives the count i, so each limits its own retries.
        if (Count(ItemIdEnum.ZorvShuiJing) >= row.costCrystal)
            Shortage(PanelSelectZorvane.ShortageCoins, row.costCoin - Count(ItemIdEnum.JinBi), () => RetryCrystalLevel(row));
        else
            Shortage(PanelSelectZorvane.ShortageCrystals, row.costCrystal - Count(ItemIdEnum.ZorvShuiJing), () => SubstituteDiamonds(row, true));
    }

    /// <summary>The coin pop-up's retry: pays crystals and coins only when both are held now.</summary>
    public void RetryCrystalLevel(Hero_Data row)
    {
        if (TryPay(row, (ItemIdEnum.ZorvShuiJing, row.costCrystal), (ItemIdEnum.JinBi, row.costCoin))) LevelUp0(row, (int)ForItem);
    }

    /// <summary>
    /// The crystal pop-up's substitute: the missing crystals are bought at 50 diamonds each. Short of
    /// diamonds, the first call opens the diamond pop-up with a second try; the second try does
    /// nothing while still short.
    /// </summary>
    public void SubstituteDiamonds(Hero_Data row, bool mayAskForDiamonds)
    {
        // Counted again on each try, so crystals gained while a pop-up was open lower the diamond
        // price. At a cost of 10 with 7 held, 3 are missing and 150 diamonds are needed; with 12
        // held, none are.
        int held = Count(ItemIdEnum.ZorvShuiJing);
        int missing = Math.Max(0, row.costCrystal - held);
        int diamonds = missing * DiamondsPerCrystal;
        if (Count(ItemIdEnum.ZuanShi) < diamonds)
        {
            if (mayAskForDiamonds) Shortage(PanelSelectZorvane.ShortageDiamonds, diamonds - Count(ItemIdEnum.ZuanShi), () => SubstituteDiamonds(row, false));
            return;
        }
        // Min keeps the payment at the row's cost when more crystals are held. In the example, 7
        // crystals and 150 diamonds are paid.
        if (TryPay(row, (ItemIdEnum.ZorvShuiJing, Math.Min(held, row.costCrystal)), (ItemIdEnum.ZuanShi, diamonds))) LevelUp0(row, (int)ForItem);
    }

    /// <summary>
    /// Raises the level without checking price or cap, so the caller must have paid already.
    /// </summary>
    public void LevelUp0(Hero_Data row, int forItemID)
    {
        Hero.level++;
        Data.SetSaveData();
        Data.GetPower();
        UpdateDisplay();
    }

    /// <summary>Pays every price, or nothing when any one is not held.</summary>
    private static bool TryPay(Hero_Data row, params (ItemIdEnum Item, int Price)[] prices)
    {
        // All prices are checked in a first pass before the second one spends anything. Each entry
        // is compared with the full count held, so an item may appear only once in a call; two
        // entries of 60 coins would both pass with 100 held.
        foreach (var (item, price) in prices)
            if (price > 0 && Count(item) < price) return false;
        var pay = Payment.Instance;
        foreach (var (item, price) in prices)
            if (price > 0) pay.UseItem(item, price, ForItem);
        return true;
    }

    private void OpenShortage(Hero_Data row, int i)
    {
        // Called only after TryPay refused the same three prices, so at least one is short and the
        // last branch needs no test of its own. With 320 of 500 coins held, the pop-up asks for
        // 180. Only the first shortage is named; the callback calls LevelUp with one pop-up fewer.
        if (Count(ItemIdEnum.JinBi) < row.costCoin) Shortage(PanelSelectZorvane.ShortageCoins, row.costCoin - Count(ItemIdEnum.JinBi), () => LevelUp(i - 1));
        else if (Count(ItemIdEnum.ZuanShi) < row.costDaimond) Shortage(PanelSelectZorvane.ShortageDiamonds, row.costDaimond - Count(ItemIdEnum.ZuanShi), () => LevelUp(i - 1));
        else Shortage(PanelSelectZorvane.ShortageCrystals, row.costCrystal - Count(ItemIdEnum.ZorvShuiJing), () => LevelUp(i - 1));
    }

    private static void Shortage(int kind, int missing, Action next)
        => PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.InitBuy(kind, missing, next, null));

    /// <summary>A star-up with the hero's fragments; too few fragments pay nothing.</summary>
    public void OnclickUpStar()
    {
        var d = Data;
        var hero = Hero;
        if (!hero.isHave)
        {
            UiRequests.ShowWordTips(BuyFirstTip);
            return;
        }
        var row = PanelSelectZorvane.RoleRow(d.curPlayerI, hero.level);
        // Without a row, or beyond stage 5, the cost stays null and the payment below is never
        // tried.
        var cost = row == null || hero.stageI > 5 ? null : PanelZorvaneUpdate.StarUpCost(row, hero.stageI);
        var fragment = (ItemIdEnum)d.GetSuiPianItemIdByRoleID(d.curPlayerI);
        // UseItem comes last because it spends: the fragments go only after the cost and count
        // tests hold, and the star is added only when it reports success.
        if (cost != null && Count(fragment) >= cost && Payment.Instance.UseItem(fragment, cost.Value, fragment))
        {
            MenuSound.Effect(s => s.upgrade);
            hero.stageI++;
            UIStart.WaitTips(Transform, 1);
        }
        prosperity?.UpdataProsperity();
        d.SetSaveData();
        d.GetPower();
        UpdateDisplay();
    }

    public void OnclickProsperity()
    {
        MenuSound.Effect(s => s.exit);
        // Hidden before the redraw, because UpdateDisplay reads its state to decide whether the
        // level-up button may show.
        obj_UpStar?.SetActive(false);
        prosperity?.SceneObject.SetActive(true);
        team?.SetActive(false);
        UpdateDisplay();
    }

    public void OnclickTeam()
    {
        MenuSound.Effect(s => s.exit);
        obj_UpStar?.SetActive(true);
        var hero = Hero;
        // A hero beyond stage 5 or not yet bought has no star-up to offer, so the block just shown
        // is hidden again before UpdateDisplay reads it.
        if (hero.stageI > 5 || !hero.isHave) obj_UpStar?.SetActive(false);
        btnLevelUp?.SetActive(false);
        prosperity?.SceneObject.SetActive(false);
        team?.SetActive(true);
        UpdateDisplay();
    }

    /// <summary>Selects the line-up's first (0) or second hero; an empty second slot keeps the selection.</summary>
    public void OnclickRole(int i)
    {
        MenuSound.Effect(s => s.exit);
        var pair = Data.curPlayerArray;
        if (i != 0)
        {
            if (pair.Length > 1 && pair[1] != -1) Data.curPlayerI = pair[1];
        }
        else Data.curPlayerI = pair[0];
        // Stays in the star view if its block was showing for the previous hero. Either call
        // redraws, so the new selection needs no redraw here.
        if (obj_UpStar is { ActiveSelf: true }) OnclickTeam();
        else OnclickProsperity();
    }

    public void RoleBuy()
        => PanelCalls.Open<PanelIsBuy>(EnumUIType.PanelIsBuy, dialog => dialog.SetBuy(1, Data.curPlayerI, UpdateDisplay, true, PanelType.PanelSelectZorvane));

    public void OnclickSKill(int i)
    {
        MenuSound.Effect(s => s.exit);
        if (obj_SkillPanel == null) return;
        obj_SkillPanel.SceneObject.SetActive(true);
        obj_SkillPanel.Init(PanelZorvaneUpdate.SkillRow(Data.curPlayerI, i), i, false);
    }

    /// <summary>Gives back the panel's own pause, closes, and returns to the lost level's failure or revive screen.</summary>
    public void OnClickBack()
    {
        MenuSound.Effect(s => s.exit);
        var ui = UIManager.mInstance;
        ui.ReleasePause(this);
        ui.CloseUI(EnumUIType.PanelZorvaneUpdate2);
        // The failure panel is checked before the battle panel and ends the method, so the revive
        // box is not raised behind it. Its figures are refreshed before it grows back to full
        // size.
        if (ui.GetUIObject(EnumUIType.PanelFailure_New) is { } failure)
        {
            failure.GetComponent<PanelFailure>()?.UpdateDisplay();
            failure.Transform.LocalScale = System.Numerics.Vector3.One;
            return;
        }
        var game = ui.IsOpen(EnumUIType.GamePanel) ? ui.panelGame ?? ui.GetUI<GamePanel>(EnumUIType.GamePanel) : null;
        if (game == null) return;
        // The free revive goes first; otherwise Dead runs only while the revive box is not already
        // showing.
        if (game.isCanSetDeadTeach) game.SetFreeRevive();
        else if (game.tfRevive is not { ActiveSelf: true }) game.Dead();
    }

    /// <summary>
    /// Any index outside the array, -1 included, gives null, so a missing sprite or block leaves a
    /// gap instead of throwing.
    /// </summary>
    private static T? At<T>(T?[] items, int i) where T : class => i >= 0 && i < items.Length ? items[i] : null;
}
