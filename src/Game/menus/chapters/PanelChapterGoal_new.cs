/*
 * Drives the screen shown before a level starts. OnEnable repairs the team, then RefreshPage
 * redraws title, drops, heroes and goals from DataManager, which holds the chosen chapter, mode
 * and team. Onclick goes through RolePowerJudge to StartGame; a failed check stops at the power
 * dialog instead, and OnclickQixingStar reaches StartGame without that check. Hero picking
 * rebuilds a list of RoleItem cells that refer back to this panel. RepairTeam has to run before
 * RefreshPage, because slot 0 is used there as an array index.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// The level preparation panel: title, possible drops, star goals, the two-hero team with its
/// power beside the recommended power; starting checks the team's power, spends one stamina
/// point and loads the level.
/// </summary>
public class PanelChapterGoal_new : Behaviour, IRoleItemHost
{
    /// <summary>
    /// Upper limit for ShowDrops: entries past the fifth are not shown, and a shorter items list
    /// lowers the limit further.
    /// </summary>
    public const int DropCells = 5;

    public Text? txt_Level;
    public Image?[] img_Roles = new Image?[2];
    public List<SceneObject?> obj_Role01Stars = new();
    public List<SceneObject?> obj_Role02Stars = new();
    public Text? txt_Role01Name;
    public Text? txt_Role02Name;
    public Text? txt_Role01Level;
    public Text? txt_Role02Level;
    public Text? textGoal;
    public List<SceneObject?> obj_Goals = new();
    /// <summary>
    /// Paired by index with obj_Goals; a goal row with no text at its index is still switched on,
    /// only without new wording.
    /// </summary>
    public List<Text?> txt_Goals = new();
    public Text? txt_Power;
    public List<Item?> items = new();
    public SceneObject? obj_SelectRole;
    public RoleItem? roleItem;
    public int curSelectIndex;
    public Transform? trans_Parent;
    public Text? txt_tuijian;
    public SceneObject? gObjTips;
    public Text? textTips;
    public SceneObject? obj_PowerJudge;
    public TeachStep? starGame2;

    SceneObject? IRoleItemHost.obj_SelectRole => obj_SelectRole;

    private static DataManager Data => DataManager.Instance!;

    protected override void OnEnable()
    {
        // The flag stays false until the delayed callback below raises it. OnDisable raises it
        // too, so closing the panel early does not leave it false.
        if (UIStart.instance != null) UIStart.instance.isBack = false;
        UIManager.mInstance.AddBackAction(this, OnClickBack);
        obj_PowerJudge?.SetActive(false);
        RepairTeam(Data);
        Tool.SetCoroutine(this, () =>
        {
            // The teaching step starts while savePassChapterI is 2 or lower; from 3 on, the
            // callback only raises the flag.
            if (Data.savePassChapterI <= 2) Data.SetStartTeach(starGame2);
            if (UIStart.instance != null) UIStart.instance.isBack = true;
        }, 0.2f, false);
        RefreshPage();
    }

    protected override void OnDisable()
    {
        if (UIStart.instance != null) UIStart.instance.isBack = true;
    }

    /// <summary>
    /// Puts an owned hero in slot 0 when it is empty or holds a hero not owned. A trial hero in
    /// slot 0 moves to slot 1 first; no chosen hero is dropped, none ends up in both slots.
    /// </summary>
    public static void RepairTeam(DataManager data)
    {
        var slots = data.curPlayerArray;
        int first = slots[0];
        // Both bounds are tested before the lookup, so an empty slot (-1) or an index past the
        // hero table counts as not owned instead of throwing.
        bool owned = first >= 0 && first < data._savePlayers.Length && data._savePlayers[first].isHave;
        if (owned) return;
        if (data.TryPlayerId != -1 && first != -1) slots[1] = first;
        slots[0] = 0;
        // Hero 0 has just taken slot 0, so a team of (-1, 0) would now read (0, 0); clearing slot
        // 1 makes it (0, -1).
        if (slots[1] == slots[0]) slots[1] = -1;
        data.SetSaveData();
    }

    /// <summary>
    /// Gives null for a missing table or an index outside it, which lets RecommendedPower fall back
    /// to 0 and StarGoals to an empty array.
    /// </summary>
    private static LevelInfor? Infor(LevelInfor[]? table, int index)
        => table != null && index >= 0 && index < table.Length ? table[index] : null;

    /// <summary>The recommended power of the selected level in the current mode.</summary>
    public static int RecommendedPower(DataManager data)
    {
        var infor = Infor(LevelManger.Instance?.levelInfors, data.selectChapterI);
        if (infor == null) return 0;
        return data.selectChapterMode == 1 ? infor.RecommendHardPower : infor.RecommendPower;
    }

    public void RefreshPage()
    {
        var data = Data;
        // Both indices are zero-based and a planet's chapters are numbered in fives: planet 1 with
        // chapter index 7 shows 2-3, since 7 % 5 + 1 is 3.
        if (txt_Level != null) txt_Level.Content = "关卡" + (data.selectPlanetI + 1) + "-" + (data.selectChapterI % 5 + 1);
        ShowDrops(data);
        int[] slots = data.curPlayerArray;
        // PowerEnough reads the first hero through curPlayerI, not through slot 0, so a team
        // change has to pass through here before the power check.
        data.curPlayerI = slots[0];
        ShowHero(slots[0], 0, txt_Role01Name, txt_Role01Level, obj_Role01Stars);
        // Called before fighterPower is read below. PowerEnough later reads the same static table
        // without calling GetPower itself.
        data.GetPower();
        int power = DataManager.fighterPower[slots[0]];
        if (txt_tuijian != null) txt_tuijian.Content = "推荐战力：" + RecommendedPower(data);
        // -1 marks an empty second slot. It is caught here because ShowHero and fighterPower would
        // both use it as an array index.
        if (slots[1] == -1)
        {
            txt_Role02Name?.SceneObject.SetActive(false);
            txt_Role02Level?.SceneObject.SetActive(false);
            foreach (var star in obj_Role02Stars) star?.SetActive(false);
            Portrait(1)?.SceneObject.SetActive(false);
        }
        else
        {
            txt_Role02Name?.SceneObject.SetActive(true);
            txt_Role02Level?.SceneObject.SetActive(true);
            Portrait(1)?.SceneObject.SetActive(true);
            ShowHero(slots[1], 1, txt_Role02Name, txt_Role02Level, obj_Role02Stars);
            power = Math.Max(power, DataManager.fighterPower[slots[1]]);
        }
        if (txt_Power != null) txt_Power.Content = "当前战力：" + power;
        UpdateNewGoal();
    }

    private Image? Portrait(int slot) => slot < img_Roles.Length ? img_Roles[slot] : null;

    /// <summary>
    /// Needs a valid hero index, as the save row is read without a bounds check. The name comes
    /// from the config row for the hero and its current level, and is blank when either key is
    /// missing.
    /// </summary>
    private void ShowHero(int hero, int slot, Text? name, Text? level, List<SceneObject?> stars)
    {
        var data = Data;
        var save = data._savePlayers[hero];
        if (Portrait(slot) is { } image) image.Sprite = ImageManager.ItemSprite(data.GetPlayerItemId(hero));
        if (name != null)
            name.Content = ConfigData.Instance().roleConfigData.TryGetValue(hero, out var rows) && rows.TryGetValue(save.level, out var row) ? row.name ?? "" : "";
        if (level != null) level.Content = "等级：" + save.level;
        // A stageI of 3 lights stars 0 to 2 and switches the rest off, so a star left over from
        // another hero is cleared.
        for (int i = 0; i < stars.Count; i++) stars[i]?.SetActive(i < save.stageI);
    }

    /// <summary>The drop list of the selected level: first-clear drops until it is cleared, repeat drops after.</summary>
    public static string? DropList(DataManager data)
    {
        int index = data.selectChapterI;
        // Hard levels share the table with normal ones, shifted by StarHardLevel. The inner key is
        // the plain index plus 1 in both modes: hard index 4 looks up StarHardLevel + 4, then 5.
        int key = data.selectChapterMode == 1 ? data.StarHardLevel + index : index;
        if (!ConfigData.Instance().levelProduceConfigData.TryGetValue(key, out var rows) || !rows.TryGetValue(index + 1, out var row))
        {
            DebugUtil.Error("No drop row " + key + "/" + (index + 1));
            return null;
        }
        // With savePassChapterI at 3, index 4 still gives the first-clear list, while indices 0 to
        // 3 give the repeat list.
        return index > data.savePassChapterI ? row.produces : row.produces2;
    }

    private void ShowDrops(DataManager data)
    {
        // Hiding the cells first clears drops of an earlier level, also when the list turns out
        // empty or missing.
        foreach (var cell in items) cell?.SceneObject.SetActive(false);
        var list = DropList(data);
        if (string.IsNullOrEmpty(list)) return;
        var entries = list.Split(';', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < Math.Min(entries.Length, DropCells) && i < items.Count; i++)
        {
            var fields = entries[i].Split(',');
            // An entry needs exactly five comma-separated fields, of which only the first, the
            // item id, is used. A bad entry leaves its own cell hidden and the later ones keep
            // their places: if the second of three is bad, cells 0 and 2 light up.
            if (fields.Length != 5 || !int.TryParse(fields[0], out int id) || items[i] is not { } cell) continue;
            cell.SceneObject.SetActive(true);
            cell.SetInit((ItemIdEnum)id, -1);
        }
    }

    /// <summary>The text of one star goal; goal kinds without a text give an empty row.</summary>
    public static string GoalText(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.TimeLimit => string.Format("{0}秒内通关", (int)goal.limitTm),
        ChapterGoalType.EnemyMutiple => "击杀 " + string.Concat(goal.enemyGoal.Select(g => g.enemyMount + "只" + LevelManger.EnemyName((int)g.enmeyType))),
        ChapterGoalType.Revive => string.Format("复活次数不超过{0}", goal.reviveCount),
        ChapterGoalType.HpHave => string.Format("通关血量不低于{0}%", (int)(goal.hpSurplus * 100)),
        ChapterGoalType.EnemyWaveMutiple => string.Format("击杀 {0}波怪物", goal.waveMutiple),
        ChapterGoalType.BossMutiple => "击败 " + string.Concat(goal.enemyGoal.Select(g => LevelManger.EnemyName((int)g.enmeyType))),
        ChapterGoalType.Combo => string.Format("连击数达到{0}", goal.comboCount),
        ChapterGoalType.NoDead => "不复活情况下通关",
        ChapterGoalType.Rechive => "抵达终点",
        ChapterGoalType.EnemyKillCnt => string.Format("消灭{0}只怪物", goal.enemyKillCnt),
        _ => "",
    };

    private LevelGoal[] StarGoals()
        => Infor(LevelManger.Instance?.levelStarsInfors, Data.selectChapterI)?.levelGoals ?? Array.Empty<LevelGoal>();

    public void UpdateNewGoal()
    {
        foreach (var row in obj_Goals) row?.SetActive(false);
        var goals = StarGoals();
        // Stops at the shorter of goals and rows: two goals with three rows light rows 0 and 1,
        // and the third stays hidden from the loop above.
        for (int i = 0; i < goals.Length && i < obj_Goals.Count; i++)
        {
            obj_Goals[i]?.SetActive(true);
            if (i < txt_Goals.Count && txt_Goals[i] is { } text) text.Content = GoalText(goals[i]);
        }
    }

    public void UpdateGoal()
    {
        // Writes the goals into one label, joined with no separator between them.
        if (textGoal != null) textGoal.Content = string.Concat(StarGoals().Select(GoalText));
    }

    private void Click() => SoundManager.self?.SetEffectAC(SoundManager.self.exit);

    public void Onclick()
    {
        Click();
        RolePowerJudge();
    }

    public void OnClickBack()
    {
        Click();
        UIManager.mInstance.CloseUI(EnumUIType.PanelChapterGoal_New);
    }

    public void OnclickSelectRole(int index)
    {
        Click();
        // Toggles the picker, so a second press closes it. The list below is rebuilt either way.
        if (obj_SelectRole != null) obj_SelectRole.SetActive(!obj_SelectRole.ActiveSelf);
        Data.curSelectIndex = index;
        InitRole();
    }

    public void OnclickOnekeySelect()
    {
        Click();
        // The redraw after it is what brings curPlayerI and the power figures in line with the new
        // team.
        Data.GetTeamRoles();
        RefreshPage();
    }

    public void OnclickCloseJudge()
    {
        Click();
        obj_PowerJudge?.SetActive(false);
    }

    public void OnclickQixingStar()
    {
        Click();
        StartGame();
    }

    public void InitRole()
    {
        if (trans_Parent == null || roleItem == null) return;
        // ToArray takes a snapshot, so destroying children cannot disturb the collection being
        // walked.
        foreach (var child in trans_Parent.Children.ToArray()) World.Destroy(child.SceneObject);
        var data = Data;
        // The position in _savePlayers is the hero id, and heroes not owned get a cell too.
        for (int id = 0; id < data._savePlayers.Length; id++)
        {
            var cell = World.Instantiate(roleItem.SceneObject, trans_Parent);
            cell.Transform.LocalScale = System.Numerics.Vector3.One;
            cell.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            var role = cell.GetComponent<RoleItem>()!;
            // The back reference is set before Init runs and before the cell is activated.
            role.panelchapterGoal = this;
            role.Init(data._savePlayers[id], id);
            cell.SetActive(true);
        }
    }

    /// <summary>The team's summed power against the recommended power; before the first clear it always passes.</summary>
    public static bool PowerEnough(DataManager data)
    {
        int[] slots = data.curPlayerArray;
        // An empty second slot adds 0 instead of being looked up. Powers of 300 and 250 give 550,
        // which passes a recommendation of 500; a missing level row recommends 0.
        int power = DataManager.fighterPower[data.curPlayerI] + (slots[1] >= 0 ? DataManager.fighterPower[slots[1]] : 0);
        return power >= RecommendedPower(data) || data.savePassChapterI < 0;
    }

    public void RolePowerJudge()
    {
        if (PowerEnough(Data))
        {
            StartGame();
            return;
        }
        // The lit start button would leave the power dialog under the dark screen, out of reach.
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial)) Data.SetEndTeach();
        obj_PowerJudge?.SetActive(true);
        Logment.Instance.SetPageLog(false, "关卡准备界面", "战力不足", UIManager.mInstance.beforePanelName);
    }

    public void StartGame()
    {
        var data = Data;
        // Repeats the step from RolePowerJudge because OnclickQixingStar arrives here without
        // passing through it.
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial)) data.SetEndTeach();
        // A missing energy manager yields null, which the comparison turns into not paid. The
        // level then starts only if IsApply is set; otherwise the pop-up opens and the panels stay
        // as they are.
        bool paid = EnargyManager.self?.updateEnargy(-1) == true;
        if (!paid && !Ui.Version.mInstance.IsApply)
        {
            UIManager.mInstance.OpenUI(EnumUIType.PanelTanChu);
            UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.Init(3);
            return;
        }
        string page = (data.selectChapterMode == 1 ? "困难关卡目标界面" : "普通关卡目标界面") + data.selectChapterI;
        Logment.Instance.SetPageLog(false, page, "开始游戏", UIManager.mInstance.beforePanelName);
        UIManager.mInstance.CloseUI(EnumUIType.PanelChapterGoal_New);
        UIManager.mInstance.CloseUI(EnumUIType.PanelSelectChapter_New);
        // Reached only after the stamina step has let the start through, with this panel and the
        // chapter selection already closed.
        LevelManger.Instance?.loadGameLevel(data.selectChapterI);
    }

    public void OnClickSweep()
    {
        Click();
        var data = Data;
        Logment.Instance.SetPageLog(false, "关卡目标界面", "扫荡按钮", UIManager.mInstance.beforePanelName);
        var stars = data.selectChapterMode == 1 ? data.chapterHardStars : data.chapterStars;
        int index = data.selectChapterI;
        // The range test comes first, so a level outside the star array is refused like one with
        // fewer than three stars.
        if (index < 0 || index >= stars.Length || stars[index] < 3)
        {
            if (textTips != null) textTips.Content = "三星通关才能扫荡";
            gObjTips?.SetActive(true);
            Tool.SetCoroutine(this, () => gObjTips?.SetActive(false), 1f, false);
            return;
        }
        UIManager.mInstance.OpenUI(EnumUIType.PanelTanChu);
        // Only reads the stamina and spends none here. With at least 1 the pop-up gets 1; with
        // none, or no manager, it gets 3, the same value StartGame uses when payment fails.
        UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.Init((EnargyManager.self?.CurEnargy ?? 0) >= 1 ? 1 : 3);
    }
}
