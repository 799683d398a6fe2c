using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The weapon screen: the selected hero's three weapons one at a time. Weapon 0 is levelled with
/// coins and starred up with tech stones in the stone view; weapons 1 and 2 are bought at their
/// template price. Showing an owned weapon equips it.
/// </summary>
public partial class PanelWeapon : Behaviour
{
    public const int WeaponsPerHero = 3;
    public const int MaxStars = 3;
    public const string CaptionLevelUp = "升 级";
    public const string CaptionAdvance = "进 阶";
    public const int AdvanceLevel = 10;

    public SceneObject? btnBefore;
    public SceneObject? btnAfter;
    public SceneObject? btnBuy;
    public SceneObject? btnLevelUp;
    public SceneObject? btnClose;
    public SceneObject? btnShowStone;
    public SceneObject? btnShowUp;
    public SceneObject? btnUpStar;
    public SceneObject?[] btnWeapon = new SceneObject?[WeaponsPerHero];
    public SceneObject? obj_Slot;
    public SceneObject? MidDown;
    public SceneObject? WeaponInfo;
    public SceneObject? UpAndStone;
    public SceneObject? StoneAndUp;
    public Text? textName;
    public Text? textLevel;
    public Text? textDescript;
    public Text? textUpdate;
    public Text? textUpdateGold;
    public Text? textUpdateStar;
    public Text?[] property = new Text?[2];
    public Text?[] propertyAfter = new Text?[2];
    public Image?[] imgFill = new Image?[2];
    public Image?[] imgFillAfter = new Image?[2];
    public Image? imgSabc;
    public Sprite?[] spSabc = new Sprite?[4];
    public Image? imgWeaponSabc;
    public Sprite?[] spSabcSmall = [];
    public Image?[] imgWeaponSelect = new Image?[WeaponsPerHero];
    public Sprite?[] spWeapon = [];
    public SceneObject?[] imgChooseRect = new SceneObject?[WeaponsPerHero];
    public SceneObject?[] gObjWeapon = [];
    public SceneObject?[] stars = [];
    public SceneObject?[] gObjTick = [];
    public SceneObject? gObjBuyDiamond;
    public Text? textBuyDiamond;
    public SceneObject? gObJBuyGold;
    public Text? textBuyGold;
    public SceneObject? obj_RedPoint;
    public SceneObject? obj_BtnMax;
    public SceneObject? obj_video;
    public string[] scribe = [];
    public List<CostItemNum> weaponCost = new();
    public TeachStep? teachStone1;
    public TeachStep? teachStone2;
    public TeachStep? teachStone3;
    public TeachStep? teachStone4;
    public int StoneId;
    public int count;

    public int curWeapon;
    public bool hasInitIndex;
    public Equip_Data? currentWeapon;
    public int forItemId;

    private static DataManager Data => DataManager.Instance!;
    private static UIManager Ui => UIManager.mInstance;
    private static int HeroIndex => Data.curPlayerI;
    private static DataManager.SavePlayer Hero => Data._savePlayers[HeroIndex];
    private DataManager.WeaponProperty Shown => Hero.saveWeapons[curWeapon];

    protected override void Awake()
    {
        foreach (var b in new[] { btnBuy, btnLevelUp, btnClose, btnBefore, btnAfter, btnShowStone, btnShowUp, btnUpStar })
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        for (int i = 0; i < btnWeapon.Length; i++)
            if (btnWeapon[i] != null) EventTriggerListener.Get(btnWeapon[i]!).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick, i);
    }

    protected override void Start()
    {
        if (!hasInitIndex)
        {
            int equipped = Hero.weaponI;
            curWeapon = equipped >= 0 && equipped < Hero.saveWeapons.Length && Hero.saveWeapons[equipped].isHave ? equipped : 0;
            hasInitIndex = true;
        }
        SelectManager.self?.CloseRole();
        foreach (var model in gObjWeapon) model?.SetActive(false);
        UpdateDisplay();
    }

    protected override void OnEnable()
    {
        Data.OpenScreenAdvertisement(8);
        Ui.AddBackAction(this, OnClickClose);
        Tool.SetCoroutine(this, ShownTutorial, 0.2f, false);
        OnclickUpWeapon();
    }

    protected override void OnDisable() => Ui.RemoveBackAction(this, OnClickClose);

    private void OnButtonClick(SceneObject go, object? args, object[] parameters)
    {
        if (go == btnBuy) OnClickBuy(true);
        else if (go == btnLevelUp) OnClickBuy(false);
        else if (go == btnClose) OnClickClose();
        else if (go == btnBefore) OnClickBefore();
        else if (go == btnAfter) OnClickAfter();
        else if (go == btnShowStone) OnClickXiaoqian();
        else if (go == btnShowUp) OnclickUpWeapon();
        else if (go == btnUpStar) OnClickUpStar();
        else if (parameters.Length > 0 && parameters[0] is int i) OnClickChangeWeapon(i);
    }

    /// <summary>The shown weapon's row at its stage and level; none, logged, when the tables lack it.</summary>
    private Equip_Data? RowAt(int level) => GearRows.Weapon(HeroIndex, curWeapon, Shown.weaponStageI, level);

    private void LoadShown()
    {
        forItemId = Data.GetWeaponItemId(HeroIndex, curWeapon);
        currentWeapon = RowAt(Shown.weaponLevel);
    }

    /// <summary>The tech stones of the next star, or none when that star cannot be bought (at 3 stars, or no price).</summary>
    public int? StarUpPrice()
    {
        if (currentWeapon == null || Shown.weaponStars >= MaxStars) return null;
        int price = Data.GetWeaponCostUpNumStart(currentWeapon);
        return price > 0 ? price : null;
    }

    /// <summary>A missing row counts as the cap: the weapon shows at its level with nothing further to buy.</summary>
    private bool AtCap => currentWeapon == null || Shown.weaponLevel >= currentWeapon.levelLimit;

    public void UpdateDisplay()
    {
        int h = HeroIndex, w = curWeapon;
        var weapon = Shown;
        LoadShown();
        obj_video?.SetActive(Data.HasAd(VideoWatchPos.PanelWeapon) && weapon.isHave && !AtCap);
        var price = StarUpPrice();
        if (textUpdateStar != null) textUpdateStar.Content = price?.ToString() ?? "";

        btnBuy?.SetActive(!weapon.isHave && w == 0 && !AtCap);
        btnLevelUp?.SetActive(weapon.isHave && w == 0 && !AtCap);
        btnUpStar?.SetActive(weapon.isHave && StoneAndUp is { ActiveSelf: true } && price != null);

        var row = currentWeapon;
        if (textName != null) textName.Content = row?.name ?? "";
        if (textLevel != null) textLevel.Content = string.Format("等级:{0}", row?.level ?? weapon.weaponLevel);
        for (int k = 0; k < stars.Length; k++) stars[k]?.SetActive(k < weapon.weaponStars);
        DrawStats(row, weapon.weaponLevel);

        for (int j = 0; j < WeaponsPerHero; j++)
        {
            if (imgWeaponSelect[j] != null) imgWeaponSelect[j]!.Sprite = At(spWeapon, j + h * WeaponsPerHero);
            imgChooseRect[j]?.SetActive(j == w);
        }
        At(gObjWeapon, w + h * WeaponsPerHero)?.SetActive(true);

        var first = Hero.saveWeapons[0];
        if (textUpdate != null) textUpdate.Content = w == 0 && weapon.weaponLevel == AdvanceLevel ? CaptionAdvance : CaptionLevelUp;
        if (imgSabc != null) imgSabc.Sprite = w == 0 ? At(spSabc, weapon.weaponStageI - 1) : At(spSabc, w + 1);
        if (imgWeaponSabc != null) imgWeaponSabc.Sprite = At(spSabcSmall, first.weaponStageI - 1);
        if (textDescript != null) textDescript.Content = w + h * WeaponsPerHero < scribe.Length ? scribe[w + h * WeaponsPerHero] : "";

        if (weapon.isHave && Hero.weaponI != w)
        {
            Hero.weaponI = w;
            Data.SetSaveData();
        }
        if (gObjTick.Length > 0) gObjTick[0]?.SetActive(first.isHave && Hero.weaponI == 0);
        DrawPrice(h, w);
        if (textUpdateGold != null) textUpdateGold.Content = row?.costCoin.ToString() ?? "";
        obj_RedPoint?.SetActive(CheckPoint());
        obj_BtnMax?.SetActive(AtCap);
        if (obj_Slot is { ActiveSelf: true }) Chapters.PanelEnergyStone.instance?.RefreshStore();
    }

    /// <summary>HP and attack now, what the next level adds, and both against the stage's top level.</summary>
    private void DrawStats(Equip_Data? now, int level)
    {
        var next = now != null && level < now.levelLimit ? RowAt(level + 1) ?? now : now;
        var top = now != null ? RowAt(now.levelLimit) ?? now : null;
        int[] nowStats = Stats(now), nextStats = Stats(next), topStats = Stats(top);
        for (int k = 0; k < 2; k++)
        {
            if (property[k] != null) property[k]!.Content = nowStats[k].ToString();
            if (propertyAfter[k] != null) propertyAfter[k]!.Content = nextStats[k] != nowStats[k] ? "+" + (nextStats[k] - nowStats[k]) : "";
            if (imgFill[k] != null) imgFill[k]!.FillAmount = Fill(nowStats[k], topStats[k]);
            if (imgFillAfter[k] != null) imgFillAfter[k]!.FillAmount = Fill(nextStats[k], topStats[k]);
        }
    }

    private static int[] Stats(Equip_Data? row) => row == null ? [0, 0] : [row.lifeAdd, row.atkAdd];

    private static float Fill(int value, int top) => top > 0 ? (float)value / top : 0;

    private void DrawPrice(int h, int w)
    {
        var cost = PriceOf(h, w);
        if (cost == null) return;
        bool coins = cost.itemType == ItemIdEnum.JinBi;
        gObJBuyGold?.SetActive(coins);
        gObjBuyDiamond?.SetActive(!coins);
        var text = coins ? textBuyGold : textBuyDiamond;
        if (text != null) text.Content = cost.num.ToString();
    }

    /// <summary>The template price of weapon 1 or 2; none for weapon 0 or when the list lacks it.</summary>
    private CostItemNum? PriceOf(int h, int w)
    {
        if (w < 1) return null;
        int i = h * 2 + w - 1;
        return i < weaponCost.Count ? weaponCost[i] : null;
    }

    public bool CheckPoint()
    {
        if (StarUpPrice() is { } price && Shown.weaponStageI <= 3 && GearSpend.Held(ItemIdEnum.Kejishi) >= price) return true;
        int socketed = Data.GetWeaponStone(Data.GetWeaponItemId(HeroIndex, Hero.weaponI)).Count;
        return Data.GetAllStone(false).Count > 0 && socketed < Shown.weaponStageI + 3;
    }

    private static T? At<T>(T?[] items, int i) where T : class => i >= 0 && i < items.Length ? items[i] : null;
}
