/*
 * Opening the panel selects slot 0, sets the locks, repairs the team and calls RefreshPage, which
 * redraws from DataManager; choosing a boss, the quick team and the video reward end there too.
 * curSelectIndex ties the page together: it picks the drops, the highlight, the lock to test and
 * the level to load. A start runs from Onclick through RolePowerJudge to StartGame, which checks
 * the level, takes stamina, then takes a try, saves, closes the panels and loads.
 */
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Menus.Chapters;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Boss;

/// <summary>
/// The boss dungeon: a slot per boss, each opened by a cleared page end, the day's tries, the drops of
/// the chosen boss, the two-hero team with its picker, a video for one more try, and the start (one
/// stamina point and one try) into the boss's level in boss mode.
/// </summary>
public class PanelBoss_new : Behaviour, IRoleItemHost
{
    public const int DailyTries = 3;
    public const string NoTriesLeft = "今日次数已用完";
    public const string LockedSlot = "请先解锁{0}章{1}关";
    public const string NoBossLevel = "该BOSS暂未开放";

    public SceneObject?[] obj_boss = [];
    public SceneObject?[] obj_select = [];
    public SceneObject?[] obj_locks = [];
    public int[] bossUnlockLevel = [];
    public Text? txt_TodayNum;
    public Item?[] items = [];
    public Image?[] img_Roles = new Image?[2];
    public Text? txt_Role01Name;
    public Text? txt_Role01Level;
    public SceneObject?[] obj_Role01Stars = [];
    public Text? txt_Role02Name;
    public Text? txt_Role02Level;
    public SceneObject?[] obj_Role02Stars = [];
    public SceneObject? obj_SelectRole;
    public Transform? trans_Parent;
    public RoleItem? roleItem;
    public TeachStep? teachRes1;

    /// <summary>The video for one more try; hidden while no advert is ready.</summary>
    public SceneObject? obj_video;
    public int curSelectIndex;

    SceneObject? IRoleItemHost.obj_SelectRole => obj_SelectRole;

    private static DataManager Data => DataManager.Instance!;

    private static void Click() => SoundManager.self?.SetEffectAC(SoundManager.self.exit);

    protected override void OnEnable()
    {
        curSelectIndex = 0;
        var data = Data;
        // A slot without an entry in bossUnlockLevel gets 0, so it is locked only while
        // savePassChapterI is negative.
        for (int i = 0; i < obj_locks.Length; i++) obj_locks[i]?.SetActive(data.savePassChapterI < bossUnlockLevel.ElementAtOrDefault(i));
        UIManager.mInstance.AddBackAction(this, OnClickBack);
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial))
        {
            data.SetEndTeach();
            Tool.SetCoroutine(this, () => Data.SetStartTeach(teachRes1), 0.2f, false);
        }
        // The repair comes before RefreshPage, which reads both team slots without checking them.
        PanelChapterGoal_new.RepairTeam(data);
        RefreshPage();
    }

    /// <summary>
    /// Pairs with the registration in OnEnable, so the back action does not outlast the showing.
    /// </summary>
    protected override void OnDisable() => UIManager.mInstance.RemoveBackAction(this, OnClickBack);

    public void RefreshPage()
    {
        var data = Data;
        if (txt_TodayNum != null) txt_TodayNum.Content = data.BossChangeNum.ToString();
        ShowDrops(data);
        int[] team = data.curPlayerArray;
        data.curPlayerI = team[0];
        data.GetPower();
        TeamCard.Show(data, team[0], Portrait(0), txt_Role01Name, txt_Role01Level, obj_Role01Stars);
        TeamCard.Show(data, team[1], Portrait(1), txt_Role02Name, txt_Role02Level, obj_Role02Stars);
        obj_video?.SetActive(data.HasAd(VideoWatchPos.PanelBoss));
        ChooseSelect();
    }

    private Image? Portrait(int slot) => slot < img_Roles.Length ? img_Roles[slot] : null;

    /// <summary>The chosen boss's drop libraries, their icons only; an unknown library leaves its cell empty.</summary>
    private void ShowDrops(DataManager data)
    {
        // Hiding all the cells first means an early return or a skipped entry below cannot leave
        // the previous boss's drops on show.
        foreach (var cell in items) cell?.SceneObject.SetActive(false);
        // Boss rows follow one another from IndexBossLevelData: with a base of 100, slot 2 reads
        // row 102, and in it the entry under key 1.
        int row = data.IndexBossLevelData + curSelectIndex;
        if (!ConfigData.Instance().levelProduceConfigData.TryGetValue(row, out var byLevel) || !byLevel.TryGetValue(1, out var drops)
            || string.IsNullOrEmpty(drops.produces)) return;
        // Entries are parted by semicolons and only the first comma field is read, as the library
        // id: "7,1;9,2" gives 7 and 9. Entries beyond the last cell are dropped, and a bad one
        // leaves a gap instead of moving the others up.
        var entries = drops.produces.Split(';');
        for (int k = 0; k < entries.Length && k < items.Length; k++)
        {
            if (!int.TryParse(entries[k].Split(',')[0], out int id) || data.GetDropLibriayById(id) is not { } library || items[k] is not { } cell) continue;
            cell.SetInit((ItemIdEnum)library.IconId, -1);
            cell.SceneObject.SetActive(true);
        }
    }

    public void ChooseSelect()
    {
        for (int i = 0; i < obj_select.Length; i++)
        {
            obj_boss.ElementAtOrDefault(i)?.SetActive(i == curSelectIndex);
            obj_select[i]?.SetActive(i == curSelectIndex);
        }
    }

    public void OnclickSelectBoss(int i)
    {
        Click();
        curSelectIndex = i;
        RefreshPage();
    }

    public void OnclickSelectRole(int index)
    {
        Click();
        // The picker toggles, so a second click closes it whichever index was clicked; its list is
        // rebuilt either way.
        obj_SelectRole?.SetActive(!obj_SelectRole.ActiveSelf);
        // This is DataManager's own curSelectIndex, apart from the panel's field of that name,
        // which holds the boss slot.
        Data.curSelectIndex = index;
        InitRole();
    }

    public void InitRole()
    {
        if (trans_Parent == null || roleItem == null) return;
        // The children are copied to an array first, so destroying them cannot disturb the list
        // being walked.
        foreach (var child in trans_Parent.Children.ToArray()) World.Destroy(child.SceneObject);
        var data = Data;
        for (int id = 0; id < data._savePlayers.Length; id++)
        {
            var cell = World.Instantiate(roleItem.SceneObject, trans_Parent);
            cell.Transform.LocalScale = System.Numerics.Vector3.One;
            cell.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            var role = cell.GetComponent<RoleItem>()!;
            // The host is set before Init and before the cell is activated, so it is already there
            // when either runs.
            role.panelBoss = this;
            role.Init(data._savePlayers[id], id);
            cell.SetActive(true);
        }
    }

    public void OnclickOnekeySelect()
    {
        Click();
        Data.GetTeamRoles();
        RefreshPage();
    }

    /// <summary>Start: a locked slot names the level that opens it; without tries, the day is over.</summary>
    public void Onclick()
    {
        Click();
        var data = Data;
        // The lock object's active state is the test, as OnEnable left it; a slot with no lock
        // object counts as open.
        if (obj_locks.ElementAtOrDefault(curSelectIndex) is { ActiveSelf: true })
        {
            int unlock = bossUnlockLevel[curSelectIndex];
            // Levels are counted from 0, five to a chapter: 7 gives 7 / 5 + 1 = 2 and 7 % 5 + 1 =
            // 3, so the tip names chapter 2, level 3.
            UiRequests.ShowWordTips(string.Format(LockedSlot, unlock / 5 + 1, unlock % 5 + 1));
            return;
        }
        if (data.BossChangeNum > 0) RolePowerJudge();
        else UiRequests.ShowWordTips(NoTriesLeft);
    }

    /// <summary>No power check in this mode.</summary>
    public void RolePowerJudge() => StartGame();

    /// <summary>The slot's level and scene exist; without them a start would spend stamina and a try and load nothing.</summary>
    public static bool BossLevelReady(int slot)
    {
        var table = LevelManger.Instance?.levelBossInfors;
        if (table == null || slot < 0 || slot >= table.Length)
        {
            DebugUtil.Error("boss slot " + slot + " has no entry in the boss level table");
            return false;
        }
        if (World.Current.Scenes.Has(table[slot].chapterName)) return true;
        DebugUtil.Error("boss slot " + slot + " has no boss level scene \"" + table[slot].chapterName + "\"");
        return false;
    }

    /// <summary>
    /// Neither the lock nor the remaining tries are tested here; callers must have done so, as
    /// Onclick does.
    /// </summary>
    public void StartGame()
    {
        var data = Data;
        if (!BossLevelReady(curSelectIndex))
        {
            UiRequests.ShowWordTips(NoBossLevel);
            return;
        }
        // A missing energy manager counts as unpaid. An unpaid start stops at the pop-up before a
        // try is taken, unless IsApply is set.
        bool paid = EnargyManager.self?.updateEnargy(-1) == true;
        if (!paid && !Ui.Version.mInstance.IsApply)
        {
            UIManager.mInstance.OpenUI(EnumUIType.PanelTanChu);
            UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.Init(3);
            return;
        }
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial))
        {
            data.isBossFirstStar = 1;
            data.SetEndTeach();
        }
        // The try, the mode and the slot are all set before SetSaveData and before the level
        // loads, so both work with the new values.
        data.BossChangeNum -= 1;
        data.selectChapterMode = 2;
        data.SelectBossChapter = curSelectIndex;
        data.SetSaveData();
        Logment.Instance.SetPageLog(false, "能源副本界面" + data.SelectBossChapter, "开始游戏", UIManager.mInstance.beforePanelName);
        UIManager.mInstance.CloseUI(EnumUIType.PanelBoss_new);
        UIManager.mInstance.CloseUI(EnumUIType.PanelSelectChapter_New);
        LevelManger.Instance?.loadGameLevel(curSelectIndex);
    }

    public void OnclickVideo()
    {
        Click();
        Data.OnVideoGiftPackgeClick((int)VideoWatchPos.PanelBoss, pos =>
        {
            // The extra try is granted only in this callback and only for this panel's video
            // position; it is saved before the page shows the new count.
            if (pos != VideoWatchPos.PanelBoss) return;
            Data.BossChangeNum += 1;
            Data.SetSaveData();
            RefreshPage();
        });
    }

    public void OnClickBack()
    {
        Click();
        UIManager.mInstance.CloseUI(EnumUIType.PanelBoss_new);
    }
}
