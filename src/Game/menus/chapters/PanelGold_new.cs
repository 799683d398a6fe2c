/*
 * Runs the entry screen of the gold dungeon, where tries, counted in DataManager.GoldChangeNum,
 * take the place of stamina. OnclickStar checks the tries and the level before it spends one and
 * loads the scene, while OneKeyCompelet spends a try and diamonds and pays the coins at once.
 * OnclickVideo adds a try when its callback reports this panel's position. RefreshPage redraws the
 * count and the team, whose slots are first put in order by PanelChapterGoal_new.RepairTeam.
 */
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// The gold dungeon's entry: today's tries, the two-hero team, and the start (one try, no
/// stamina), a video for one more try, the one-key completion for 40 diamonds and the team pick.
/// </summary>
public class PanelGold_new : Behaviour, IRoleItemHost
{
    /// <summary>
    /// Counted in ZuanShi, the item OneKeyCompelet checks and then spends.
    /// </summary>
    public const int OneKeyPrice = 40;
    public const string NoTriesLeft = "今日次数已用完";
    public const string TriesReset = "今日次数已重置";
    public const string NoGoldLevel = "金币副本暂未开放";
    /// <summary>
    /// The count that the developer refill in OnclickStar sets.
    /// </summary>
    public const int DailyTries = 2;

    public Text? dayNum;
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
    public SceneObject? obj_video;
    public TeachStep? teachGold1;

    SceneObject? IRoleItemHost.obj_SelectRole => obj_SelectRole;

    private static DataManager Data => DataManager.Instance!;

    private static void Click() => MenuSound.Effect(s => s.exit);

    protected override void OnEnable()
    {
        UIManager.mInstance.AddBackAction(this, OnClickBack);
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial))
        {
            // A tutorial step still open from before is ended first; the step for this panel then
            // starts from the delayed callback.
            Data.SetEndTeach();
            Tool.SetCoroutine(this, () => Data.SetStartTeach(teachGold1), 0.2f, false);
        }
        // Must come before the redraw, which makes slot 0 the current hero.
        PanelChapterGoal_new.RepairTeam(Data);
        RefreshPage();
    }

    /// <summary>
    /// Pairs with AddBackAction in OnEnable, so a closed panel no longer answers the back action.
    /// </summary>
    protected override void OnDisable() => UIManager.mInstance.RemoveBackAction(this, OnClickBack);

    public void RefreshPage()
    {
        var data = Data;
        if (dayNum != null) dayNum.Content = "今日剩余次数：" + data.GoldChangeNum;
        int[] team = data.curPlayerArray;
        // Set before GetPower and the second card, so the current hero matches slot 0 after a team
        // change.
        data.curPlayerI = team[0];
        TeamCard.Show(data, team[0], Portrait(0), txt_Role01Name, txt_Role01Level, obj_Role01Stars);
        data.GetPower();
        TeamCard.Show(data, team[1], Portrait(1), txt_Role02Name, txt_Role02Level, obj_Role02Stars);
        obj_video?.SetActive(data.HasAd(VideoWatchPos.PanelGold));
    }

    private Image? Portrait(int slot) => slot < img_Roles.Length ? img_Roles[slot] : null;

    /// <summary>The gold level's entry and scene exist; without them a start would spend a try and load nothing.</summary>
    public static bool GoldLevelReady(DataManager data)
    {
        var table = LevelManger.Instance?.levelGoldInfors;
        int i = data.GoldChapterLevel;
        // The bounds are tested before the entry is read, so the scene check below can index the
        // table directly.
        if (table == null || i < 0 || i >= table.Length)
        {
            DebugUtil.Error("gold level " + i + " has no entry in the gold level table");
            return false;
        }
        if (World.Current.Scenes.Has(table[i].chapterName)) return true;
        DebugUtil.Error("gold level scene \"" + table[i].chapterName + "\" is not in the build");
        return false;
    }

    public void OnclickStar()
    {
        Click();
        var data = Data;
        // With no tries left the press ends here in both branches; even after a refill the player
        // has to press again to start.
        if (data.GoldChangeNum <= 0)
        {
            // The advert test switch is a developer switch: a player's build never refills tries.
            if (InitSet.DeveloperMode && data.isTestAd)
            {
                data.GoldChangeNum = DailyTries;
                UiRequests.ShowWordTips(TriesReset);
            }
            else UiRequests.ShowWordTips(NoTriesLeft);
            return;
        }
        // Checked before anything is spent, so a missing table entry or scene costs no try.
        if (!GoldLevelReady(data))
        {
            UiRequests.ShowWordTips(NoGoldLevel);
            return;
        }
        Logment.Instance.SetPageLog(false, "金币副本界面", "开始游戏", UIManager.mInstance.beforePanelName);
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial))
        {
            // Set only when the start is made with the tutorial open; a normal start leaves it
            // alone.
            data.isGoldFirstStar = 1;
            data.SetEndTeach();
        }
        // The try, the mode and the cleared damage count are all set before SetSaveData and before
        // the level loads, so a count of 2 is already 1 when the scene starts.
        data.GoldChangeNum -= 1;
        data.selectChapterMode = 3;
        data.damageCount = 0;
        data.SetSaveData();
        UIManager.mInstance.CloseUI(EnumUIType.PanelGold_new);
        UIManager.mInstance.CloseUI(EnumUIType.PanelSelectChapter_New);
        LevelManger.Instance?.loadGameLevel(data.GoldChapterLevel);
    }

    public void OnclickVideo()
    {
        Click();
        Data.OnVideoGiftPackgeClick((int)VideoWatchPos.PanelGold, pos =>
        {
            // A callback for another video position grants nothing. The added try has no upper
            // limit here: 2 becomes 3.
            if (pos != VideoWatchPos.PanelGold) return;
            Data.GoldChangeNum += 1;
            Data.SetSaveData();
            RefreshPage();
        });
    }

    public void OneKeyCompelet()
    {
        Logment.Instance.SetPageLog(false, "金币副本界面", "一键完成", UIManager.mInstance.beforePanelName);
        Click();
        var data = Data;
        if (data.GoldChangeNum <= 0)
        {
            UiRequests.ShowWordTips(NoTriesLeft);
            return;
        }
        int held = GearSpend.Held(ItemIdEnum.ZuanShi);
        if (held < OneKeyPrice)
        {
            // Passes the missing amount, so 25 held asks for 15. This method is handed over as the
            // callback, and a repeat run goes through both checks again.
            GearSpend.OpenShortage(GearSpend.ShortDiamonds, OneKeyPrice - held, OneKeyCompelet);
            return;
        }
        // Diamonds are taken first; if that fails, the method ends with the try count unchanged
        // and no coins paid.
        if (!Payment.Instance.UseItem(ItemIdEnum.ZuanShi, OneKeyPrice, ItemIdEnum.ZuanShi)) return;
        data.GoldChangeNum -= 1;
        int coins = data.goldRewardMinNum + data.goldRewardAddNum;
        Payment.Instance.AddItem(ItemIdEnum.JinBi, coins);
        // Shows the same amount that was just added, so both calls must keep using the one coins
        // value.
        data.AwardGetShow(new List<itemGet> { new(ItemIdEnum.JinBi, coins) });
        data.SetSaveData();
        RefreshPage();
    }

    public void OnclickOnekeySelect()
    {
        Click();
        Data.GetTeamRoles();
        RefreshPage();
    }

    public void OnclickSelectRole(int index)
    {
        Click();
        obj_SelectRole?.SetActive(!obj_SelectRole.ActiveSelf);
        // Records which team slot is being filled before the cells are built.
        Data.curSelectIndex = index;
        InitRole();
    }

    public void InitRole()
    {
        if (trans_Parent == null || roleItem == null) return;
        // The old cells are removed from a snapshot of the children, so repeated opening does not
        // pile up duplicates.
        foreach (var child in trans_Parent.Children.ToArray()) World.Destroy(child.SceneObject);
        var data = Data;
        for (int id = 0; id < data._savePlayers.Length; id++)
        {
            var cell = World.Instantiate(roleItem.SceneObject, trans_Parent);
            cell.Transform.LocalScale = System.Numerics.Vector3.One;
            cell.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            var role = cell.GetComponent<RoleItem>()!;
            // Names this panel as the cell's host, where the level preparation panel sets
            // panelchapterGoal instead.
            role.panelGold = this;
            role.Init(data._savePlayers[id], id);
            cell.SetActive(true);
        }
    }

    public void OnClickBack()
    {
        Click();
        UIManager.mInstance.CloseUI(EnumUIType.PanelGold_new);
    }
}
