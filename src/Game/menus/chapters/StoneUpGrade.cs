/*
 * Shows one energy stone in detail and carries out the actions on it. The caller sets curStone and
 * then calls Init, which loads the config row for the stone's level into stoneData; the upgrade
 * handler takes its limit and cost from that row. An upgrade therefore runs Init again before the
 * next click. Socketing, taking out and decomposing are handed to PanelEnergyStone, and this panel
 * hides itself around those calls.
 */
using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// The upgrade sub-panel of the stone page: one stone's name, level, bonuses and next-level gains,
/// the crystal cost, and the buttons that upgrade, socket, take out and decompose it.
/// </summary>
public class StoneUpGrade : Behaviour
{
    /// <summary>
    /// Caps the level text and the gain preview only. Whether an upgrade is allowed depends on
    /// levelLimit in the config row.
    /// </summary>
    public const int ShownLevelCap = 20;
    public const int ShortCrystals = 9;
    public const string AtLevelLimit = "宝石已满级";

    public Text? txt_Name;
    public Text? txt_Level;
    public Image? img_Icon;
    public Text?[] txt_Propty = new Text?[5];
    public Text?[] txt_AddPropty = new Text?[5];
    public SceneObject?[] obj_Propty = new SceneObject?[5];
    public Text? txt_Cost;
    public SceneObject? obj_Fenji;
    public SceneObject? obj_Equip;
    public SceneObject? obj_UnEnquip;
    public EnergyStone? curStone;
    public SceneObject? obj_max;
    public SceneObject? obj_levelUp;
    /// <summary>
    /// The row for the stone's level at the last Init. When it is null the cost shows as 0 and an
    /// upgrade click does nothing.
    /// </summary>
    public EnergyStone_Data? stoneData;
    public bool curisSlot;

    private static DataManager Data => DataManager.Instance!;

    private static PanelEnergyStone? Page => PanelEnergyStone.instance;

    /// <summary>The bonus rows in display order: the value, its line, and the base it grows by.</summary>
    private static readonly (Func<EnergyStone, float> Value, string Line, bool Percent, Func<EnergyStone_Data, float> Base)[] Rows =
    {
        (s => s.lifeAdd, "生命加成+", false, r => r.lifeBase),
        (s => s.atkAdd, "攻击加成+", false, r => r.atkBase),
        (s => s.critDamageAdd, "暴击伤害加成+", true, r => r.critDamageBase),
        (s => s.dodgeRateAdd, "闪避率加成+", true, r => r.dodgeRateBase),
        (s => s.critRateAdd, "暴击率加成+", true, r => r.critRateBase),
    };

    protected override void OnEnable() => DataManager.Instance?.UIPool?.SetHideAll();

    /// <summary>
    /// Maps the stone to its config id, then picks the row of the given level, or of the stone's
    /// own level when none is given. Returns null if either key is missing.
    /// </summary>
    public static EnergyStone_Data? RowOf(EnergyStone stone, int? level = null)
    {
        int configId = Data.GetWeaponEngryStoneId(stone.stoneId);
        return ConfigData.Instance().stoneConfigData.TryGetValue(configId, out var byLevel) && byLevel.TryGetValue(level ?? stone.level, out var row) ? row : null;
    }

    public void Init(bool isSlot)
    {
        curisSlot = isSlot;
        // A stored stone can be decomposed or socketed, a socketed one only taken out. This is set
        // even when there is no stone to show.
        obj_Fenji?.SetActive(!isSlot);
        obj_Equip?.SetActive(!isSlot);
        obj_UnEnquip?.SetActive(isSlot);
        if (curStone == null) return;
        int level = curStone.level;
        stoneData = RowOf(curStone);
        if (txt_Name != null) txt_Name.Content = curStone.name;
        if (txt_Level != null) txt_Level.Content = "等级:" + level + "/" + ShownLevelCap;
        if (img_Icon != null) img_Icon.Sprite = ImageManager.ItemSprite(curStone.stoneId);
        // Stays null at the cap or when the table has no next row, which hides the gains below.
        var next = level < ShownLevelCap ? RowOf(curStone, level + 1) : null;
        for (int i = 0; i < Rows.Length && i < txt_Propty.Length; i++)
        {
            var (value, line, percent, baseOf) = Rows[i];
            float v = value(curStone);
            // A bonus of zero or less hides its whole line. The other lines keep their own index,
            // so they don't move up in the arrays.
            if (v <= 0)
            {
                At(obj_Propty, i)?.SetActive(false);
                continue;
            }
            if (txt_Propty[i] != null) txt_Propty[i]!.Content = line + ValueText(v, percent);
            At(obj_Propty, i)?.SetActive(true);
            var gain = At(txt_AddPropty, i);
            if (gain == null) continue;
            bool showGain = level < ShownLevelCap && next != null && stoneData != null;
            gain.SceneObject.SetActive(showGain);
            // The gain is the difference between the two rows' bases, not taken from the stone's
            // value: bases of 120 and 150 show as 升级+30.
            if (showGain) gain.Content = GainText(baseOf(next!) - baseOf(stoneData!), percent);
        }
        // Without a config row this is false, so the upgrade button is shown.
        bool atLimit = stoneData != null && stoneData.level == stoneData.levelLimit;
        obj_max?.SetActive(atLimit);
        obj_levelUp?.SetActive(!atLimit);
        if (txt_Cost != null) txt_Cost.Content = string.Format("{0}/{1}", GearSpend.Held(ItemIdEnum.Jiejing), stoneData?.costCrystal ?? 0);
    }

    /// <summary>Whole numbers for life and attack, truncated; rates as a percentage with one decimal.</summary>
    public static string ValueText(float v, bool percent)
        => percent ? (v * 100).ToString("F1", CultureInfo.InvariantCulture) + "%" : ((int)v).ToString(CultureInfo.InvariantCulture);

    /// <summary>The next level's gain: whole numbers, or tenths of a percent truncated (a step of 0.0199 gains 1.9).</summary>
    public static string GainText(float step, bool percent)
        => "升级+" + (percent ? ((int)(step * 1000) / 10f).ToString(CultureInfo.InvariantCulture) + "%" : ((int)step).ToString(CultureInfo.InvariantCulture));

    public void OnclickUpgrade()
    {
        MenuSound.Effect(s => s.exit);
        if (curStone == null || stoneData == null) return;
        // Tested again here, so the limit holds even if the click doesn't come from a hidden
        // button.
        if (stoneData.level == stoneData.levelLimit)
        {
            UiRequests.ShowWordTips(AtLevelLimit);
            return;
        }
        int held = GearSpend.Held(ItemIdEnum.Jiejing);
        if (held < stoneData.costCrystal)
        {
            SceneObject.SetActive(false);
            // Only the missing part is passed on: a cost of 50 with 30 held asks for 20. This
            // panel is hidden first.
            GearSpend.OpenShortage(ShortCrystals, stoneData.costCrystal - held, null);
        }
        else
        {
            // Has to be read before the level goes up, since the popup needs the old power to
            // compare with.
            int before = GearSpend.PowerOf(Data.curPlayerI);
            // The level rises only after the payment succeeds; a refused payment leaves the stone
            // as it was.
            if (!Payment.Instance.UseItem(ItemIdEnum.Jiejing, stoneData.costCrystal, ItemIdEnum.Jiejing)) return;
            curStone.level += 1;
            UIStart.WaitTips(Transform, 0);
            // Only a socketed stone gets the power popup. The page is preferred as its owner, with
            // this panel as the fallback.
            if (curStone.isEquip == 1) GearSpend.PowerPopupLater(Page ?? (Behaviour)this, before);
            // Loads the new level's row, so the next click uses the new cost and limit.
            Init(curisSlot);
        }
        Page?.RefreshStore();
    }

    public void OnclickEnquip()
    {
        MenuSound.Effect(s => s.exit);
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial)) Data.SetEndTeach();
        var page = Page;
        // The exclusive check comes first, so a stone that fails it never reaches the socket
        // search.
        if (page == null || curStone == null || !page.EnquipZhuanShu(curStone)) return;
        int weapon = page.ViewedWeapon;
        int s = Data.GetSlotPos(weapon);
        // GetSlotPos answers -1 when the weapon has no socket to offer.
        if (s == -1)
        {
            UiRequests.ShowWordTips(PanelEnergyStone.SocketsFull);
            return;
        }
        // A socket can be free but still locked; the panel then stays open behind the tip.
        if (page.Slot(s)?.IsLocked == true)
        {
            UiRequests.ShowWordTips(PanelEnergyStone.SocketLocked);
            return;
        }
        SceneObject.SetActive(false);
        page.Socket(curStone, s, weapon);
    }

    public void OnclickUnEnquip()
    {
        MenuSound.Effect(s => s.exit);
        var page = Page;
        // Hidden before the checks, so the panel closes even when there is nothing to take out.
        SceneObject.SetActive(false);
        if (page == null || curStone == null) return;
        page.TakeOut(curStone, page.ViewedWeapon, curisSlot);
    }

    public void OnclickFenjie()
    {
        MenuSound.Effect(s => s.exit);
        if (curStone != null)
        {
            int crystals = PanelEnergyStone.Decompose(curStone);
            // The reward pop-up opens only if the decomposition paid crystals; the panel closes
            // and the store refreshes in either case.
            if (crystals > 0) PanelCalls.Open<PanelGetNew>(EnumUIType.PanelGetNew, pop => pop.InitGetNewObj(new[] { new itemGet(ItemIdEnum.Jiejing, crystals) }));
        }
        SceneObject.SetActive(false);
        Page?.RefreshStore();
    }

    public void OnclickClose()
    {
        MenuSound.Effect(s => s.exit);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Returns null past the end, so an array with fewer slots than Rows skips those lines instead
    /// of throwing.
    /// </summary>
    private static T? At<T>(T?[] items, int i) where T : class => i < items.Length ? items[i] : null;
}
