/*
 * Shows one hero's three skills with one of them selected, and raises that skill for star dust,
 * diamonds or a watched video. InitData copies the hero and the cost and damage rows of its
 * current skill levels into fields, and RefreshPage draws from them, so InitData has to run first
 * whenever the hero or a level changes. LevelUp pays star dust directly or opens a shortage page
 * whose callback enters DiamondFallback, which may lead on to SecondDiamondTry. Payments and
 * videos can answer late, so they carry the hero and skill they were started for and test the
 * limits again. Some steps also start or end tutorial hints.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The skill screen: one hero's three skills, the selected one's damage now and at the next
/// level, raised for star dust (diamonds when short) or a video. A skill never rises above its
/// hero's level nor past its cap.
/// </summary>
public class PanelSkill_New : Behaviour
{
    /// <summary>
    /// Used for clamping and wrapping the hero index, so Data._savePlayers needs at least this many
    /// entries.
    /// </summary>
    public const int HeroCount = 5;
    public const int SkillCount = 3;
    public const string HeroLevelShortTip = "人物等级不足，请先升级人物";
    public const string StarDustShortTip = "星之尘不足";
    public const string DamageFormat = "伤害:攻击力<color=#00FF21FF>{0}%+{1}</color>点";
    public const int ShortStarDust = 1;
    public const int ShortDiamonds = GearSpend.ShortDiamonds;

    public Text?[] txt_SkillNames = new Text?[SkillCount];
    public Image?[] SkillIcons = new Image?[SkillCount];
    public SceneObject?[] obj_Locks = new SceneObject?[SkillCount];
    public SceneObject?[] obj_Selects = new SceneObject?[SkillCount];
    /// <summary>
    /// One dot per skill, plus a last one at index SkillCount that repeats the state of the
    /// selected skill.
    /// </summary>
    public SceneObject?[] redPoints = new SceneObject?[SkillCount + 1];
    public SceneObject?[] obj_RoleLocks = [];
    public SceneObject?[] obj_roles = [];
    public SceneObject?[] obj_SelectRoles = [];
    public Text? txt_RoleName;
    public Text? txt_RoleLevel;
    public Text? curSkillName;
    public Image? curSkillIcon;
    public Text? txt_Level;
    public Text? txt_Describe;
    public Text? txt_NextSkill;
    public Text? textGold;
    public SceneObject? btnUpGrade;
    public SceneObject? btnUpMax;
    public SceneObject? obj_video;
    public string[] stringSkillDescribe = [];
    public TeachStep? upSkill1;
    public TeachStep? upSkill2;

    public int curZorvane;
    public int curIndex;
    public DataManager.SavePlayer? curRole;
    /// <summary>
    /// Rows for the skills' current levels, valid only for curZorvane and only until a level
    /// changes; the same holds for upConsume below.
    /// </summary>
    public SkillDamdge?[] skillDamdge = new SkillDamdge?[SkillCount];
    public SkillLevelUp_Data?[] upConsume = new SkillLevelUp_Data?[SkillCount];

    private static DataManager Data => DataManager.Instance!;
    private static UIManager Ui => UIManager.mInstance;
    /// <summary>
    /// Falls back to the save entry while InitData has not yet set curRole.
    /// </summary>
    private DataManager.SavePlayer Role => curRole ?? Data._savePlayers[curZorvane];

    protected override void OnEnable()
    {
        curIndex = 0;
        // A lock shows only for a hero that exists in the save data and is not owned; markers
        // beyond that array are switched off.
        for (int i = 0; i < obj_RoleLocks.Length; i++) obj_RoleLocks[i]?.SetActive(i < Data._savePlayers.Length && !Data._savePlayers[i].isHave);
        InitData();
        Tool.SetCoroutine(this, () =>
        {
            // Tested when the delay ends, not when the page opens, so it sees the levels as they
            // are by then.
            if (Data.savePassChapterI == 5 && Data._savePlayers[0].saveSkills[0].skillLevel <= 1) Data.SetStartTeach(upSkill1);
        }, 0.3f, false);
        RefreshPage();
        Ui.AddBackAction(this, OnClickBack);
    }

    protected override void OnDisable() => Ui.RemoveBackAction(this, OnClickBack);

    public void InitData()
    {
        // Reads the shared selection, so a hero change must be written to Data.curPlayerI first.
        // Out-of-range values are pulled to the nearest hero: 7 becomes 4.
        curZorvane = Math.Clamp(Data.curPlayerI, 0, HeroCount - 1);
        curRole = Data._savePlayers[curZorvane];
        for (int s = 0; s < SkillCount; s++)
        {
            int level = SkillLevel(s);
            skillDamdge[s] = GearRows.SkillDamage(curZorvane, s, level);
            upConsume[s] = GearRows.SkillCost(curZorvane, s, level);
        }
    }

    private int SkillLevel(int s) => Role.saveSkills[s].skillLevel;

    /// <summary>At the cap, or without the rows a next level needs.</summary>
    public bool IsAtCap(int s)
    {
        int level = SkillLevel(s);
        if (level >= GearRows.SkillCap(curZorvane, s) || upConsume[s] == null || skillDamdge[s] == null) return true;
        // A next level needs its own damage row: at level 9 with cap 10, a missing row for level
        // 10 still counts as the cap.
        return GearRows.SkillDamage(curZorvane, s, level + 1) == null;
    }

    /// <summary>
    /// Skills open in order with stageI: at stage 1 skill 0 is open while 1 and 2 stay locked. An
    /// unowned hero has them all locked.
    /// </summary>
    private bool IsLocked(int s) => s >= Role.stageI || !Role.isHave;

    /// <summary>Whether skill s may rise now: below its hero's level and below its cap.</summary>
    private bool MayRise(DataManager.SavePlayer role, int hero, int s)
        => role.saveSkills[s].skillLevel < role.level && role.saveSkills[s].skillLevel < GearRows.SkillCap(hero, s);

    public void RefreshModel()
    {
        for (int i = 0; i < obj_roles.Length; i++) obj_roles[i]?.SetActive(i == curZorvane);
        for (int i = 0; i < obj_SelectRoles.Length; i++) obj_SelectRoles[i]?.SetActive(i == curZorvane);
    }

    public void RefreshPage()
    {
        RefreshModel();
        var sprites = SkillSprites();
        for (int s = 0; s < SkillCount; s++)
        {
            if (SkillIcons[s] != null) SkillIcons[s]!.Sprite = At(sprites, s);
            if (txt_SkillNames[s] != null) txt_SkillNames[s]!.Content = upConsume[s]?.name ?? "";
            // Must be set before the next line, because CheckCanUp reads the lock state back from
            // this object.
            obj_Locks[s]?.SetActive(IsLocked(s));
            redPoints[s]?.SetActive(CheckCanUp(curZorvane, s));
            obj_Selects[s]?.SetActive(s == curIndex);
        }
        var role = Role;
        var heroName = GearRows.HeroName(curZorvane, role.level);
        if (txt_RoleName != null) txt_RoleName.Content = heroName.Replace(PanelZorvaneUpdate.NamePrefixRemoved, "");
        if (txt_RoleLevel != null) txt_RoleLevel.Content = string.Format("等级:{0}", role.level);
        if (curSkillName != null) curSkillName.Content = upConsume[curIndex]?.name ?? "";
        if (txt_Level != null) txt_Level.Content = "等级：" + SkillLevel(curIndex);
        // Three texts per hero in one flat array: hero 1, skill 2 reads index 1 * 3 + 2 = 5.
        int describe = curZorvane * SkillCount + curIndex;
        var line = skillDamdge[curIndex] is { } now ? SkillDamageText.Line(DamageFormat, SkillDamageText.Sums(now)) : "";
        if (txt_Describe != null) txt_Describe.Content = At(stringSkillDescribe, describe) + "\n" + line;
        bool atCap = IsAtCap(curIndex);
        if (txt_NextSkill != null)
        {
            txt_NextSkill.SceneObject.SetActive(!atCap);
            // The row of the level after the current one; at the cap it is not looked up and the
            // text is emptied as well as hidden.
            var next = atCap ? null : GearRows.SkillDamage(curZorvane, curIndex, SkillLevel(curIndex) + 1);
            txt_NextSkill.Content = next != null ? SkillDamageText.Line(DamageFormat, SkillDamageText.Sums(next)) : "";
        }
        if (curSkillIcon != null) curSkillIcon.Sprite = At(sprites, curIndex);
        btnUpGrade?.SetActive(!atCap && role.isHave);
        // Depends on the line above having set btnUpGrade: an owned hero sees either the upgrade
        // button or this one, and an unowned hero sees neither.
        btnUpMax?.SetActive(btnUpGrade is not { ActiveSelf: true } && role.isHave);
        if (textGold != null) textGold.Content = GearSpend.Held(ItemIdEnum.XingZhiChen) + "/" + (upConsume[curIndex]?.costStarDust ?? 0);
        redPoints[SkillCount]?.SetActive(CheckCanUp(curZorvane, curIndex));
        // Uses the state in the hierarchy, so the video offer also disappears when a parent of the
        // upgrade button is inactive.
        obj_video?.SetActive(btnUpGrade is { ActiveInHierarchy: true } && Data.HasAd(VideoWatchPos.PanelSkill));
    }

    private Sprite?[] SkillSprites()
        => curZorvane < Data.playerSkillSprite.Length ? Data.playerSkillSprite[curZorvane]?.normalSkillSprites ?? [] : [];

    /// <summary>The hint dot: owned, unlocked, below the hero's level, and enough star dust (the cap is not looked at).</summary>
    public bool CheckCanUp(int roleId, int skillId)
    {
        var role = Data._savePlayers[roleId];
        if (!role.isHave || role.saveSkills[skillId].skillLevel >= role.level || obj_Locks[skillId] is { ActiveSelf: true }) return false;
        return upConsume[skillId] is { } cost && GearSpend.Held(ItemIdEnum.XingZhiChen) >= cost.costStarDust;
    }

    public void OnClickLevelUp()
    {
        LevelUp(curIndex, 0);
        Logment.Instance.SetPageLog(false, "技能界面", "升级按钮", Ui.beforePanelName);
    }

    public void LevelUp(int i, int j)
    {
        var role = Role;
        if (!role.isHave)
        {
            GearSpend.OpenUnlock(curZorvane, PanelType.PanelSkill);
            return;
        }
        // The hero's level limits its skills: at hero level 4, a skill at 4 gets the tip and the
        // running tutorial step ends.
        if (role.saveSkills[i].skillLevel >= role.level)
        {
            UiRequests.ShowWordTips(HeroLevelShortTip);
            Data.SetEndTeach();
            return;
        }
        // Read before the raise, since afterwards the earlier power could no longer be obtained
        // for the pop-up.
        int before = GearSpend.PowerOf(curZorvane);
        var cost = upConsume[i];
        if (cost != null && !IsAtCap(i))
        {
            MenuSound.Effect(s => s.upgrade);
            if (GearSpend.Held(ItemIdEnum.XingZhiChen) < cost.costStarDust)
            {
                Data.SetEndTeach();
                var failure = Ui.GetUIObject(EnumUIType.PanelFailure_New);
                // While the failure page is showing, a short tip replaces the shortage page and
                // the method ends without a redraw.
                if (failure is { ActiveInHierarchy: true })
                {
                    UiRequests.ShowWordTips(StarDustShortTip);
                    return;
                }
                // Copied so that the callback pays for this hero even if another one is selected
                // before the page answers.
                int hero = curZorvane;
                GearSpend.OpenShortage(ShortStarDust, cost.costDiamond, () => DiamondFallback(hero, i, cost, before));
            }
            else
            {
                Payment.Instance.UseItem(ItemIdEnum.XingZhiChen, cost.costStarDust, ItemIdEnum.XingZhiChen);
                role.saveSkills[i].skillLevel++;
                GearSpend.PowerPopupLater(this, before);
                Data.SetSaveData();
                if (Ui.IsOpen(EnumUIType.PanelTutorial)) Data.SetEndTeach();
            }
        }
        // Reloads the rows for the new level before drawing; without it the page would keep the
        // old cost and damage. After a refusal at the cap it simply redraws the same state.
        InitData();
        RefreshPage();
    }

    /// <summary>The follow-up of the star-dust page: the same level-up paid in diamonds, with one more pop-up allowed when short.</summary>
    internal void DiamondFallback(int hero, int i, SkillLevelUp_Data cost, int before)
    {
        // Only the gap is requested: a price of 60 with 45 held asks for 15.
        int missing = cost.costDiamond - GearSpend.Held(ItemIdEnum.ZuanShi);
        if (missing > 0)
        {
            GearSpend.OpenShortage(ShortDiamonds, missing, () => SecondDiamondTry(hero, i, cost, before));
            return;
        }
        // A refused raise leaves the tutorial and the page untouched.
        if (!RaiseForDiamonds(hero, i, cost)) return;
        if (Ui.IsOpen(EnumUIType.PanelTutorial))
        {
            Data.SetEndTeach();
            SetLayout(true);
        }
        Redraw();
    }

    /// <summary>
    /// Runs after the diamond page. If diamonds are still short it stops without opening another
    /// page, which ends the chain.
    /// </summary>
    internal void SecondDiamondTry(int hero, int i, SkillLevelUp_Data cost, int before)
    {
        if (GearSpend.Held(ItemIdEnum.ZuanShi) < cost.costDiamond || !RaiseForDiamonds(hero, i, cost)) return;
        GearSpend.PowerPopupLater(this, before);
        if (Ui.IsOpen(EnumUIType.PanelTutorial) || (Data.savePassChapterI == 5 && Data._savePlayers[0].saveSkills[1].skillLevel < 2)) Data.SetEndTeach();
        Redraw();
    }

    /// <summary>
    /// Tests the level limits but not the balance, so callers must have compared the diamonds with
    /// the price. On false nothing has been spent or changed.
    /// </summary>
    private bool RaiseForDiamonds(int hero, int i, SkillLevelUp_Data cost)
    {
        var role = Data._savePlayers[hero];
        if (!MayRise(role, hero, i)) return false;
        Payment.Instance.UseItem(ItemIdEnum.ZuanShi, cost.costDiamond, ItemIdEnum.XingZhiChen);
        role.saveSkills[i].skillLevel++;
        Data.SetSaveData();
        return true;
    }

    /// <summary>
    /// Shows the hero in Data.curPlayerI, which may differ from the hero just raised if the player
    /// moved on.
    /// </summary>
    private void Redraw()
    {
        InitData();
        RefreshPage();
        UIStart.WaitTips(Transform, 0);
    }

    public void OnclickVideo()
    {
        var role = Role;
        if (role.saveSkills[curIndex].skillLevel >= role.level)
        {
            UiRequests.ShowWordTips(HeroLevelShortTip);
            return;
        }
        // Fixes the target now, because the selection can change before the video ends.
        int hero = curZorvane, skill = curIndex;
        Data.OnVideoGiftPackgeClick((int)VideoWatchPos.PanelSkill, pos =>
        {
            var watched = Data._savePlayers[hero];
            // Ignores answers for another video position, and tests the limits on the save entry
            // as it is now, since the skill may have risen meanwhile.
            if (pos != VideoWatchPos.PanelSkill || !MayRise(watched, hero, skill)) return;
            watched.saveSkills[skill].skillLevel++;
            Data.SetSaveData();
            // The raise is already saved, so a closed page loses only the redraw.
            if (!SceneObject.ActiveInHierarchy) return;
            UIStart.WaitTips(Transform, 0);
            InitData();
            RefreshPage();
        });
    }

    /// <summary>
    /// Adding HeroCount keeps the value positive: from hero 0 this gives (0 + 5 - 1) % 5 = 4.
    /// </summary>
    public void OnclickLeft() => SelectHero((curZorvane + HeroCount - 1) % HeroCount);

    public void OnclickRight() => SelectHero((curZorvane + 1) % HeroCount);

    public void OnclickRole(int i) => SelectHero(i);

    private void SelectHero(int hero)
    {
        MenuSound.Effect(s => s.exit);
        curZorvane = hero;
        // Needed before InitData, which takes the hero from here and would otherwise load the
        // previous one.
        Data.curPlayerI = hero;
        curIndex = 0;
        InitData();
        RefreshPage();
    }

    /// <summary>
    /// Redraws without InitData, because the loaded rows already cover all three skills of the
    /// hero.
    /// </summary>
    public void OnclickSkill(int i)
    {
        MenuSound.Effect(s => s.exit);
        curIndex = i;
        if (Data.savePassChapterI == 5 && Data._savePlayers[0].saveSkills[i].skillLevel <= 1)
        {
            Data.SetEndTeach();
            Tool.SetCoroutine(this, () =>
            {
                // The next step starts only if skill 0 is still selected after the delay; choosing
                // another skill ends the running step and starts none.
                if (curIndex != 0) return;
                SetLayout(false);
                Data.SetStartTeach(upSkill2);
            }, 0.2f, false);
        }
        RefreshPage();
    }

    public void OnclickLock(int i) => UiRequests.ShowWordTips("角色达到" + i + "星解锁");

    public void OnClickBack()
    {
        MenuSound.Effect(s => s.exit);
        Ui.CloseUI(EnumUIType.PanelSkill_New);
        // Take is asked once, after closing, and the hero page opens only when it returns false.
        // Data.curPlayerI keeps the hero last browsed.
        if (!LostLevelReturn.Take()) Ui.OpenUI(EnumUIType.PanelSelectZorvane);
    }

    /// <summary>The tutorial lifts the second step's target out of its row while it points at it.</summary>
    private void SetLayout(bool on)
    {
        // Without the step, its original parent or a layout group on that parent, this does
        // nothing.
        var layout = upSkill2?.OriginalParentTF?.SceneObject.GetComponent<Lanestrike.Engine.UI.Layout.HorizontalLayoutGroup>();
        if (layout != null) layout.Enabled = on;
    }

    /// <summary>
    /// Out-of-range indexes yield null here and an empty string below, so short or empty arrays
    /// show as blanks.
    /// </summary>
    private static T? At<T>(T?[] items, int i) where T : class => i >= 0 && i < items.Length ? items[i] : null;

    private static string At(string[] items, int i) => i >= 0 && i < items.Length ? items[i] : "";
}
