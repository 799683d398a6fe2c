using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>The failure panel: the level's goals, the team's cards, and the ways back to hero selection or to an upgrade.</summary>
public class PanelFailure_New : Behaviour
{
    public RoleDetial?[] roleArrays = new RoleDetial?[2];
    public Text?[] textTarget = new Text?[3];
    public SceneObject?[] obj_goalStar = new SceneObject?[3];
    public SceneObject? obj_StarParent;

    private static DataManager Data => DataManager.Instance!;

    protected override void Start()
    {
        InitDisplay();
        Data.OpenScreenAdvertisement(7);
        Settle();
    }

    /// <summary>Play time, the failure sound and the level-end log, shared with the older panel.</summary>
    public static void Settle()
    {
        var data = Data;
        data.passGameUseTime = Lanestrike.Engine.World.Current.Time.Time - data.gameStartTm;
        data.hadPassChapter = false;
        SoundManager.self?.SetEffectAC(SoundManager.self.ef_fail);
        Logment.Instance.SetDeathLog(false, data.coinsGetInGame);
    }

    public void InitDisplay()
    {
        var data = Data;
        obj_StarParent?.SetActive(data.selectChapterMode is 0 or 1);
        var team = data.curPlayerArray;
        if (team[1] == -1)
        {
            roleArrays[0]?.Init(team[0]);
            roleArrays[1]?.obj_curRole?.SetActive(false);
        }
        else
        {
            roleArrays[1]?.obj_curRole?.SetActive(true);
            roleArrays[0]?.Init(team[0]);
            roleArrays[1]?.Init(team[1]);
        }
        WriteGoals(textTarget, data);
        foreach (var star in obj_goalStar) star?.SetActive(false);
        PanelSuccess.EndPetTrial(data);
        PanelSuccess.EndLentHero(data, both: false);
    }

    /// <summary>The descriptions of the level's star goals; no goal is evaluated.</summary>
    public static void WriteGoals(Text?[] texts, DataManager data)
    {
        var goals = GoalText.StarGoals(LevelManger.Instance, data.selectChapterI);
        for (int i = 0; i < goals.Length && i < texts.Length; i++)
            if (texts[i] != null && GoalText.Description(goals[i]) is { } description) texts[i]!.Content = description;
    }

    public string CountKill(LevelGoal goal) => GoalText.CountKill(goal);

    public void OnClickRepeat() => Repeat();

    /// <summary>Back to hero selection through the empty scene.</summary>
    public static void Repeat()
    {
        if (LevelManger.Instance != null) LevelManger.Instance.isGameOver = true;
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        LevelExit.EndHeroTrial();
        UIManager.mInstance.CloseUI(EnumUIType.GamePanel);
        StartGoBackCapter();
    }

    public static void StartGoBackCapter() => LevelExit.Start(EnumUIType.PanelFailure_New, EnumUIType.GamePanel);

    private static readonly EnumUIType[] UpgradePanels =
        { EnumUIType.PanelZorvaneUpdate2, EnumUIType.PanelPetUpdate2, EnumUIType.PanelWeapon, EnumUIType.PanelHoly, EnumUIType.PanelSkill_New };

    /// <summary>
    /// The upgrade shortcut: the panel shrinks to nothing and the death flow opens the upgrade most
    /// worth showing, whose close scales this panel back. When no upgrade panel could open, the
    /// panel stays, so the player is never left without one.
    /// </summary>
    public void OnClickStrength()
    {
        ShrinkForUpgrade(this);
        LevelManger.Instance?.DeadPanelOpen();
        if (!UpgradePanels.Any(UIManager.mInstance.IsOpen)) Transform.LocalScale = System.Numerics.Vector3.One;
    }

    public static void ShrinkForUpgrade(Behaviour panel)
    {
        Logment.Instance.SetPageLog(false, "失败界面", "我要变强", UIManager.mInstance.beforePanelName);
        SoundManager.self?.SetEffectAC(SoundManager.self.level);
        panel.Transform.LocalScale = System.Numerics.Vector3.Zero;
    }
}
