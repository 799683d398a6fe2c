/*
 * Shows three skills of one hero and raises them against payment. UpdateShow redraws the page from
 * the save data and the GearRows tables for curZorvane, and also publishes that hero in
 * Data.curPlayerI. A press runs through OnClickLevelUp to LevelUp, which goes straight to PayBoth
 * or hands a callback to a shortage page; the star dust shortage leads to DiamondFallback and
 * PayDiamonds. Both ways of paying finish in Raised, which saves before it redraws. OnEnable has
 * to store the selected hero before UpdateShow overwrites it, because OnClickExit puts it back.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The older skill screen: one hero's three skills side by side, each with its own level-up
/// paid in coins and star dust together. Closing restores the hero selected on entry.
/// </summary>
public class PanelSkill : Behaviour
{
    public const int SkillCount = 3;
    public const float PressPacing = 0.7f;
    public const int SecondSkillHeroLevel = 3;
    public const string DamageFormat = "伤害:攻击力{0}%+{1}点";
    /// <summary>
    /// First argument of GearSpend.OpenShortage when star dust is what runs short; the two
    /// constants below do the same for coins and diamonds.
    /// </summary>
    public const int ShortStarDust = 1;
    public const int ShortCoins = GearSpend.ShortCoins;
    public const int ShortDiamonds = GearSpend.ShortDiamonds;

    public SceneObject? btnLevelUp1;
    public SceneObject? btnLevelUp2;
    public SceneObject? btnLevelUp3;
    public SceneObject? btnExit;
    public SceneObject? btnLeft;
    public SceneObject? benRight;
    public Text?[] textSkillName = new Text?[SkillCount];
    public Text?[] textSkillLevel = new Text?[SkillCount];
    public Image?[] imgSkill = new Image?[SkillCount];
    public Text?[] textDescribe = new Text?[SkillCount];
    public Text?[] textHurt = new Text?[SkillCount];
    public Text?[] textDust = new Text?[SkillCount];
    public Text?[] textHaveDust = new Text?[SkillCount];
    public Text?[] textGold = new Text?[SkillCount];
    public SceneObject?[] gObjCost = new SceneObject?[SkillCount];
    public SceneObject?[] gObjeBtnEffect = new SceneObject?[SkillCount];
    /// <summary>
    /// Two objects per skill: slot 2 * s is shown at the cap and slot 2 * s + 1 below it, so skill
    /// 1 uses slots 2 and 3.
    /// </summary>
    public SceneObject?[] gObjTextUpdate = new SceneObject?[SkillCount * 2];
    public SceneObject?[] objLock = new SceneObject?[2];
    public SceneObject? objTips;
    public SceneObject?[] hero = [];
    public Text? textHeroName;
    public Text? textHeroLevel;
    public Text? textFeature;
    public string[] stringFeature = [];
    /// <summary>
    /// Flat table with SkillCount entries per hero: hero 2, skill 1 reads index 2 * 3 + 1 = 7.
    /// </summary>
    public string[] stringSkillDescribe = [];

    public int curZorvane;
    public int saveZorvaneI;
    /// <summary>
    /// Negative infinity lets the first press through, because the time since it is infinite and so
    /// not below PressPacing.
    /// </summary>
    public float saveTime = float.NegativeInfinity;
    /// <summary>
    /// Refilled by UpdateShow for the hero on display; LevelUp looks the cost up again for the
    /// current level instead of reading it here.
    /// </summary>
    public SkillLevelUp_Data?[] upConsume = new SkillLevelUp_Data?[SkillCount];

    private static DataManager Data => DataManager.Instance!;
    private static UIManager Ui => UIManager.mInstance;
    /// <summary>
    /// Looked up on each use, so it follows curZorvane as soon as the hero changes.
    /// </summary>
    private DataManager.SavePlayer Role => Data._savePlayers[curZorvane];

    protected override void Awake()
    {
        // The buttons share one handler, which tells them apart by object; unassigned ones are
        // skipped.
        foreach (var b in new[] { btnExit, btnLevelUp1, btnLevelUp2, btnLevelUp3, btnLeft, benRight })
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        curZorvane = Data.curPlayerI;
    }

    protected override void Start() => UpdateShow();

    protected override void OnEnable()
    {
        // Must happen before UpdateShow runs, which replaces Data.curPlayerI with the hero being
        // browsed.
        saveZorvaneI = Data.curPlayerI;
        Lanestrike.Level.SoundManager.self?.SetStopSpeakAC();
        Ui.AddBackAction(this, OnClickExit);
    }

    protected override void OnDisable() => Ui.RemoveBackAction(this, OnClickExit);

    private void OnButtonClick(SceneObject go, object? args, object[] parameters)
    {
        if (go == btnExit) OnClickExit();
        else if (go == btnLevelUp1) OnClickLevelUp(0);
        else if (go == btnLevelUp2) OnClickLevelUp(1);
        else if (go == btnLevelUp3) OnClickLevelUp(2);
        else if (go == btnLeft) OnClickBefore();
        else if (go == benRight) OnClickAfter();
    }

    /// <summary>Presses closer than 0.7 s of real time to the last accepted one are ignored.</summary>
    public void OnClickLevelUp(int i)
    {
        float now = World.Time.UnscaledTime;
        if (now - saveTime < PressPacing) return;
        // Stored before LevelUp runs, so a press that ends in a refusal or a shortage page starts
        // the pause too.
        saveTime = now;
        LevelUp(i);
        Logment.Instance.SetPageLog(false, "技能界面", "升级按钮", Ui.beforePanelName);
    }

    public void OnClickBefore()
    {
        int n = Data._savePlayers.Length;
        // Adding n before subtracting keeps the left side of % from going negative: with 5 heroes,
        // hero 0 gives (0 + 5 - 1) % 5 = 4.
        curZorvane = (curZorvane + n - 1) % n;
        UpdateShow();
    }

    public void OnClickAfter()
    {
        curZorvane = (curZorvane + 1) % Data._savePlayers.Length;
        UpdateShow();
    }

    public void UpdateShow()
    {
        Data.curPlayerI = curZorvane;
        var role = Role;
        int dust = GearSpend.Held(ItemIdEnum.XingZhiChen);
        // A hero without a sprite entry gets an empty list, which later clears the icons instead
        // of failing on the index.
        var sprites = curZorvane < Data.playerSkillSprite.Length ? Data.playerSkillSprite[curZorvane]?.normalSkillSprites ?? [] : [];
        for (int s = 0; s < SkillCount; s++)
        {
            int level = role.saveSkills[s].skillLevel;
            int cap = GearRows.SkillCap(curZorvane, s);
            var cost = upConsume[s] = GearRows.SkillCost(curZorvane, s, level);
            var damage = GearRows.SkillDamage(curZorvane, s, level);
            if (textDust[s] != null) textDust[s]!.Content = string.Format("/{0}", cost?.costStarDust ?? 0);
            if (textGold[s] != null) textGold[s]!.Content = (cost?.costCoin ?? 0).ToString();
            if (textHaveDust[s] != null) textHaveDust[s]!.Content = dust.ToString();
            // A missing cost row counts as the cap, since there is no price to raise the skill
            // with; the price texts then read 0 and gObjCost is hidden.
            bool atCap = level >= cap || cost == null;
            gObjCost[s]?.SetActive(!atCap);
            At(gObjTextUpdate, 2 * s + 1)?.SetActive(!atCap);
            At(gObjTextUpdate, 2 * s)?.SetActive(atCap);
            if (textDescribe[s] != null) textDescribe[s]!.Content = At(stringSkillDescribe, curZorvane * SkillCount + s);
            if (textHurt[s] != null)
                textHurt[s]!.Content = damage != null ? SkillDamageText.Line(DamageFormat, SkillDamageText.Sums(damage.damagePointAmount, 1, 1)) : "";
            if (textSkillName[s] != null) textSkillName[s]!.Content = cost?.name ?? "";
            if (textSkillLevel[s] != null) textSkillLevel[s]!.Content = string.Format("等级:{0}/{1}", level, cap);
            if (imgSkill[s] != null) imgSkill[s]!.Sprite = s < sprites.Length ? sprites[s] : null;
        }
        if (textHeroName != null) textHeroName.Content = GearRows.HeroName(curZorvane, role.level).Replace(PanelZorvaneUpdate.NamePrefixRemoved, "");
        if (textHeroLevel != null) textHeroLevel.Content = string.Format("等级:{0}", role.level);
        for (int i = 0; i < hero.Length; i++) hero[i]?.SetActive(i == curZorvane);
        if (textFeature != null) textFeature.Content = At(stringFeature, curZorvane);
        bool open = role.level >= SecondSkillHeroLevel;
        textSkillLevel[1]?.SceneObject.SetActive(open);
        textSkillLevel[2]?.SceneObject.SetActive(open);
        textHurt[1]?.SceneObject.SetActive(open);
        foreach (var mark in objLock) mark?.SetActive(!open);
    }

    public void LevelUp(int i)
    {
        var role = Role;
        // An unowned hero is sent to the unlock page before any level or cost is looked at.
        if (!role.isHave)
        {
            GearSpend.OpenUnlock(curZorvane, PanelType.PanelSkill);
            return;
        }
        if (i == 1 && role.level < SecondSkillHeroLevel)
        {
            objTips?.SetActive(true);
            Ui.OpenUI(EnumUIType.PanelZorvaneUpdate2);
            return;
        }
        var cost = GearRows.SkillCost(curZorvane, i, role.saveSkills[i].skillLevel);
        // Leaves silently when there is no cost row or the cap is reached, before the sound plays
        // or a page opens.
        if (cost == null || role.saveSkills[i].skillLevel >= GearRows.SkillCap(curZorvane, i)) return;
        MenuSound.Effect(s => s.upgrade);
        // A copy for the callbacks: the player may switch heroes before a shortage page answers,
        // and the payment must still go to the hero that was pressed.
        int hero = curZorvane;
        // Star dust is tested before coins, so the coin page opens only when the star dust already
        // suffices.
        if (GearSpend.Held(ItemIdEnum.XingZhiChen) < cost.costStarDust)
        {
            GearSpend.OpenShortage(ShortStarDust, cost.costDiamond, () => DiamondFallback(hero, i, cost));
            return;
        }
        // Only the gap is requested: a cost of 500 with 320 held asks for 180, and zero or less
        // means the coins are enough.
        int missingCoins = cost.costCoin - GearSpend.Held(ItemIdEnum.JinBi);
        if (missingCoins > 0)
        {
            GearSpend.OpenShortage(ShortCoins, missingCoins, () => PayBoth(hero, i, cost));
            return;
        }
        PayBoth(hero, i, cost);
    }

    /// <summary>Coins and star dust together; the follow-up of the coin page checks both again.</summary>
    private void PayBoth(int heroIndex, int i, SkillLevelUp_Data cost)
    {
        // Both balances are tested before either item is spent, so a shortage of one cannot leave
        // the other already paid.
        if (GearSpend.Held(ItemIdEnum.JinBi) < cost.costCoin || GearSpend.Held(ItemIdEnum.XingZhiChen) < cost.costStarDust) return;
        // Tested again because the level may have risen while a shortage page was open.
        if (!BelowCap(heroIndex, i)) return;
        var reason = (ItemIdEnum)Data.GetPlayerItemId(heroIndex);
        Payment.Instance.UseItem(ItemIdEnum.JinBi, cost.costCoin, reason);
        Payment.Instance.UseItem(ItemIdEnum.XingZhiChen, cost.costStarDust, reason);
        Raised(heroIndex, i);
    }

    /// <summary>
    /// Pays the level with costDiamond alone, taking neither coins nor star dust. When diamonds are
    /// short too, one more page opens, whose callback goes to PayDiamonds and not back here, so the
    /// pages cannot loop.
    /// </summary>
    private void DiamondFallback(int heroIndex, int i, SkillLevelUp_Data cost)
    {
        int missing = cost.costDiamond - GearSpend.Held(ItemIdEnum.ZuanShi);
        if (missing > 0)
        {
            GearSpend.OpenShortage(ShortDiamonds, missing, () => PayDiamonds(heroIndex, i, cost));
            return;
        }
        PayDiamonds(heroIndex, i, cost);
    }

    private void PayDiamonds(int heroIndex, int i, SkillLevelUp_Data cost)
    {
        // Repeats the balance and cap tests because this may run as a late callback; if either
        // fails, nothing is spent.
        if (GearSpend.Held(ItemIdEnum.ZuanShi) < cost.costDiamond || !BelowCap(heroIndex, i)) return;
        Payment.Instance.UseItem(ItemIdEnum.ZuanShi, cost.costDiamond, ItemIdEnum.XingZhiChen);
        Raised(heroIndex, i);
    }

    private static bool BelowCap(int heroIndex, int i)
        => Data._savePlayers[heroIndex].saveSkills[i].skillLevel < GearRows.SkillCap(heroIndex, i);

    /// <summary>
    /// Common end of both payments. Callers must have checked the cap and taken the price, since
    /// neither is tested here.
    /// </summary>
    private void Raised(int heroIndex, int i)
    {
        Data._savePlayers[heroIndex].saveSkills[i].skillLevel++;
        Data.SetSaveData();
        // The level is already stored at this point, so a page closed in the meantime skips only
        // the visuals.
        if (!SceneObject.ActiveInHierarchy) return;
        UIStart.WaitTips(Transform, 0);
        var effect = gObjeBtnEffect[i];
        // Switching off first makes the activation a real change, which restarts an effect still
        // showing from an earlier raise.
        effect?.SetActive(false);
        effect?.SetActive(true);
        UpdateShow();
        Tool.SetCoroutine(this, () =>
        {
            if (SceneObject.ActiveInHierarchy) effect?.SetActive(false);
        }, 1f, false);
    }

    public void OnClickExit()
    {
        // Restored before any other page opens, so that page finds the hero selected on entry and
        // not the last one browsed.
        Data.curPlayerI = saveZorvaneI;
        MenuSound.Effect(s => s.exit);
        Ui.CloseUI(EnumUIType.PanelSkill_New);
        // When Take returns true, no selection page is opened here.
        if (LostLevelReturn.Take()) return;
        var page = SelectManager.self?.nowPage ?? 0;
        if (page == 1) Ui.OpenUI(EnumUIType.PanelSelectZorvane);
        else if (page == 2) Ui.OpenUI(EnumUIType.PanelSelectPet);
    }

    /// <summary>
    /// Out-of-range indexes give null, and the string version below gives an empty text, so short
    /// arrays leave blanks instead of throwing.
    /// </summary>
    private static T? At<T>(T?[] items, int i) where T : class => i >= 0 && i < items.Length ? items[i] : null;

    private static string At(string[] items, int i) => i >= 0 && i < items.Length ? items[i] : "";
}
