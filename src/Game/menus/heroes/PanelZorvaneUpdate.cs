using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The upgrade area of the hero screen: the next level's price, the stars with what the next
/// one brings, the fragments against the star-up price, the stat view and the power counter.
/// Star-ups happen here; level-ups go through the hero screen.
/// </summary>
public partial class PanelZorvaneUpdate : Behaviour
{
    public const float PressPacing = 0.7f;
    public const float RevealSeconds = 0.7f;
    public const float InputHoldSeconds = 1.5f;
    public const string NamePrefixRemoved = "辉甲曼";

    public PanelSelectZorvane? panelSelectZorvane;
    public Prosperity? prosperity;
    public SceneObject? team;
    public SceneObject? obj_UpStar;
    public SceneObject? btnLevelUp;
    public SceneObject? btnBuy;
    public SceneObject? btnMax;
    public Text? textName;
    public Text? textLevel;
    public Image? imgPortrait;
    public Sprite?[] spPortrait = [];
    public Image? imgKuang;
    public Sprite?[] spKuang = [];
    public SceneObject? gObjCoin;
    public SceneObject? gObjDiamond;
    public SceneObject? gObjCrystal;
    public Text? textCoin;
    public Text? textDiamond;
    public Text? textCryStal;
    public Text? textLevelUp;
    public Text? textSuibian;
    public Image? img_SuiPianIcon;
    public Text? textExplain;
    public List<string> UpStartExplain = new();
    public SceneObject?[] obj_Stars = [];
    public SceneObject?[] obj_StarsExplains = [];
    public SceneObject? obj_Next;
    public SceneObject? obj_Max;
    public Text? txt_Explain;
    public Image? img_star01;
    public Image? img_star02;
    public Text? txt_star01;
    public Text? txt_star02;
    public SkillPanel? obj_SkillPanel;
    public SceneObject? obj_redPoint;
    public SceneObject? updateContent;
    public SceneObject? gObjFight;
    public SceneObject? objUpPower;
    public SceneObject? objDownPower;
    public Image?[] imgFightNum = [];
    public int powerNum;
    public int powerNumNow;
    public int powerBefore;
    public float saveTime = float.NegativeInfinity;

    private bool counting;
    private bool holdsInput;

    private static DataManager Data => DataManager.Instance!;
    private static ConfigData Config => ConfigData.Instance();
    private DataManager.SavePlayer Hero => Data._savePlayers[Data.curPlayerI];
    private int CurrentPower => Data.curPlayerI < DataManager.fighterPower.Length ? DataManager.fighterPower[Data.curPlayerI] : 0;

    protected override void OnEnable()
    {
        updateContent?.SetActive(false);
        Tool.SetCoroutine(this, () =>
        {
            updateContent?.SetActive(true);
            UpdateDisplay();
        }, RevealSeconds, false);
        Data.GetPower();
        powerNum = powerNumNow = powerBefore = CurrentPower;
        gObjFight?.SetActive(true);
        Data.SetEndTeach();
        SetInput(false);
        Tool.SetCoroutine(this, () =>
        {
            SetInput(true);
            gObjFight?.SetActive(false);
            var first = Data._savePlayers[0];
            if (Data.savePassChapterI == 2 && first.level <= 2) Data.SetStartTeach(panelSelectZorvane?.upgrade1);
            else if (Data.savePassChapterI == 3 && first.stageI <= 1) Data.SetStartTeach(panelSelectZorvane?.upgradeStar0);
        }, InputHoldSeconds, false);
        DrawDigits();
        if (panelSelectZorvane != null) UIManager.mInstance.AddBackAction(this, panelSelectZorvane.OnClickBack);
        OnclickProsperity();
    }

    protected override void OnDisable()
    {
        if (holdsInput) SetInput(true);
    }

    protected override void Start()
    {
        Data.GetPower();
        bool owned = Hero.isHave;
        btnBuy?.SetActive(!owned);
        if (!owned) btnLevelUp?.SetActive(false);
    }

    protected override void Update()
    {
        if (!counting) return;
        DrawDigits();
        if (powerNumNow == powerNum)
        {
            counting = false;
            objUpPower?.SetActive(false);
            objDownPower?.SetActive(false);
            return;
        }
        powerNumNow = PanelSelectZorvane.NextCounterValue(powerNumNow, powerNum, powerBefore, World.Time.DeltaTime);
    }

    /// <summary>The whole touch input of the UI, held off for the first moment after the panel shows.</summary>
    private void SetInput(bool on)
    {
        holdsInput = !on;
        var ui = World.GetSystem<Lanestrike.Engine.UI.UISystem>();
        ui.InputEnabled = on;
    }

    /// <summary>The fragments the next star costs, or none when the price text holds no entry for it (that star cannot be bought).</summary>
    public static int? StarUpCost(Hero_Data row, int stars)
    {
        var parts = (row.costTechnologyStone ?? "").Split(';');
        int index = stars - 1;
        if (index < 0 || index >= parts.Length) return null;
        return int.TryParse(parts[index].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var cost) && cost > 0 ? cost : null;
    }

    private int FragmentsHeld => Payment.Instance.GetItem((ItemIdEnum)Data.GetSuiPianItemIdByRoleID(Data.curPlayerI))?.Count ?? 0;

    /// <summary>True when a star can be bought now: below six stars, a price exists and the fragments reach it.</summary>
    public bool CheckRedPoint()
    {
        var hero = Hero;
        if (hero.stageI > 5) return false;
        var row = PanelSelectZorvane.RoleRow(Data.curPlayerI, hero.level);
        var cost = row == null ? null : StarUpCost(row, hero.stageI);
        return cost != null && FragmentsHeld >= cost;
    }

    public void OnClickLevelUp()
    {
        if (!AcceptPress()) return;
        LevelUp(1);
    }

    public void OnClickOpenLevelUp()
    {
        if (!AcceptPress()) return;
        UpdateDisplay();
    }

    private bool AcceptPress()
    {
        float now = World.Time.UnscaledTime;
        if (now - saveTime < PressPacing) return false;
        MenuSound.Voice(s => s.upgrade);
        saveTime = now;
        return true;
    }

    public void LevelUp(int i) => panelSelectZorvane?.RoleLevelUp(i);

    /// <summary>A star-up with the hero's fragments; a star without a price, or too few fragments, spends nothing.</summary>
    public void OnclickUpStar()
    {
        var d = Data;
        var hero = Hero;
        var row = PanelSelectZorvane.RoleRow(d.curPlayerI, hero.level);
        var cost = row == null || hero.stageI > 5 ? null : StarUpCost(row, hero.stageI);
        var fragment = (ItemIdEnum)d.GetSuiPianItemIdByRoleID(d.curPlayerI);
        if (cost != null && FragmentsHeld >= cost && Payment.Instance.UseItem(fragment, cost.Value, fragment))
        {
            MenuSound.Effect(s => s.upgrade);
            hero.stageI++;
            Tool.SetCoroutine(this, SwitchPower, 1.5f, false);
            UIStart.WaitTips(Transform, 1);
            UpdateDisplay();
        }
        prosperity?.UpdataProsperity();
        d.SetSaveData();
        d.GetPower();
        UpdateDisplay();
    }

    public void OnclickSKill(int i)
    {
        MenuSound.Effect(s => s.exit);
        if (obj_SkillPanel == null) return;
        obj_SkillPanel.SceneObject.SetActive(true);
        obj_SkillPanel.Init(SkillRow(Data.curPlayerI, i), i, false);
    }

    public void OnClickBefore() => SwitchHero();

    public void OnClickNext() => SwitchHero();

    private void SwitchHero()
    {
        MenuSound.Effect(s => s.exit);
        SwitchPower();
        OnclickProsperity();
        UpdateDisplay();
    }

    /// <summary>Starts the counter from the last target towards the current power.</summary>
    public void SwitchPower()
    {
        powerNumNow = powerBefore = powerNum;
        Data.GetPower();
        powerNum = CurrentPower;
        if (powerNum == powerNumNow) return;
        counting = true;
        gObjFight?.SetActive(true);
        objUpPower?.SetActive(powerNum > powerNumNow);
        objDownPower?.SetActive(powerNum < powerNumNow);
        Tool.SetCoroutine(this, () => gObjFight?.SetActive(false), 1.7f, false);
    }

    private void DrawDigits()
    {
        powerNumNow = Math.Clamp(powerNumNow, 0, PanelSelectZorvane.MaxPower);
        PanelSelectZorvane.DrawDigits(imgFightNum, panelSelectZorvane?.spriteNum ?? [], powerNumNow);
    }

    public void OnclickProsperity()
    {
        MenuSound.Effect(s => s.exit);
        obj_UpStar?.SetActive(false);
        prosperity?.SceneObject.SetActive(true);
        team?.SetActive(false);
        UpdateDisplay();
    }

    public void OnclickTeam()
    {
        MenuSound.Effect(s => s.exit);
        obj_UpStar?.SetActive(true);
        var d = Data;
        if (d.savePassChapterI == 3 && d._savePlayers[0].stageI <= 1)
        {
            d.SetEndTeach();
            Tool.SetCoroutine(this, () => d.SetStartTeach(panelSelectZorvane?.upgradeStar1), 0.2f, false);
        }
        var hero = Hero;
        if (hero.stageI > 5 || !hero.isHave) obj_UpStar?.SetActive(false);
        btnLevelUp?.SetActive(false);
        prosperity?.SceneObject.SetActive(false);
        team?.SetActive(true);
    }

    public void OnClickPoint() { }

    public void UpdateLevelData() { }

    internal static SkillLevelUp_Data? SkillRow(int hero, int skill)
    {
        var saved = DataManager.Instance!._savePlayers[hero].saveSkills;
        int level = skill >= 0 && skill < saved.Length ? saved[skill].skillLevel : 1;
        return ConfigData.Instance().skillUpConfigData.TryGetValue(hero * 3 + skill, out var levels) && levels.TryGetValue(level, out var row) ? row : null;
    }
}
