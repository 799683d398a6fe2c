using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Menus.Heroes;
using Lanestrike.Sdk;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// The persistent game manager: the game state, the build switches, sound at start, the first
/// screen, the seven-day login record and the menu's 3D stage.
/// </summary>
public class GameManager : Behaviour
{
    public const string LoginCountKey = "testA";
    public const string LoginDayKey = "saveGetLoginRewardDay";
    public const string FirstSevenDayKey = "beGetFirstSevenDay";

    private static GameManager? instance;

    /// <summary>The live game manager, or null before start-up and after it is gone.</summary>
    public static GameManager? Instance => instance.IsAlive() ? instance : null;

    public GameState gamestate;
    public bool VersionApply;
    public bool Version2Apply;
    public bool AnimaPlayStopBtn;
    public int curRewardDayNum;
    public int saveGetLoginRewardNum;
    public int saveGetLoginRewardDay;
    public bool beGetFirstSevenDay;
    public bool beChangeSevenReward;
    public Template? obj_Select;
    public Transform? trans_Select;

    /// <summary>Today as the seven-day record stores a claim day: the year and the day of the year.</summary>
    public static int Today() => DayStamp(GameClock.Now);

    public static int DayStamp(DateTime day) => day.Year * 1000 + day.DayOfYear;

    /// <summary>
    /// Whether a stored claim day is today. Whole dates are compared, so a claim a year ago is another
    /// day; a day of the year stored by an older build (no year) still compares by the day alone.
    /// </summary>
    public static bool IsToday(int storedDay)
    {
        var now = GameClock.Now;
        return storedDay is > 0 and <= 366 ? storedDay == now.DayOfYear : storedDay == DayStamp(now);
    }

    protected override void Awake()
    {
        World.Log.Info("EnterGameManager" + World.Time.RealTimeSinceStartup);
        SceneObject.DontDestroyOnLoad();
        instance = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(GameManager), () => instance = null);
        gamestate = GameState.Logic;
        Ui.Version.mInstance.IsApply = VersionApply;
        Ui.Version.mInstance.IsApply2 = Version2Apply;
        World.Log.Info("EndGameManager" + World.Time.RealTimeSinceStartup);
    }

    protected override void Start()
    {
        World.Log.Info("StarGameManager" + World.Time.RealTimeSinceStartup);
        var sound = SoundManager.self.IsAlive() ? SoundManager.self : null;
        if (LTavrino.IsOpenMusic() && SoundManager.beAllSoundPlay) sound?.SetAllSoundPlay();
        else sound?.SetAllSoundStop();

        // Until the seven-day panel exists the start screen opens instead, never nothing.
        if (showSevenLogin() && UserPolicyPanel.IsAccepted && World.Assets.Contains(UIPathDefines.GetPrefabPathByType(EnumUIType.PanelSevenLogin)))
        {
            Canvas3DManager.Instance?.ChangeCamera(1);
            UIManager.mInstance.OpenUI(EnumUIType.PanelSevenLogin);
            World.Log.Info("OpenPanelSevenLogin" + World.Time.RealTimeSinceStartup);
            if (SelectManager.self.IsAlive()) SelectManager.self!.Close();
        }
        else
        {
            UIManager.mInstance.OpenUI(EnumUIType.PanelMain);
            World.Log.Info("OpenMain" + World.Time.RealTimeSinceStartup);
        }
        sound?.SetPlayBgAC(sound.bg_miracal);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Refreshes the seven-day record and answers whether its panel is due today.</summary>
    public bool showSevenLogin()
    {
        getSevelLoginData();
        if (saveGetLoginRewardNum > 6) return false;
        return !IsToday(saveGetLoginRewardDay) || saveGetLoginRewardNum == 0;
    }

    public void getSevelLoginData()
    {
        var prefs = World.Prefs;
        saveGetLoginRewardNum = prefs.GetInt(LoginCountKey, 0);
        saveGetLoginRewardDay = prefs.GetInt(LoginDayKey, 0);
        beGetFirstSevenDay = prefs.GetString(FirstSevenDayKey, "0") == "1";
        bool today = IsToday(saveGetLoginRewardDay);
        if (saveGetLoginRewardNum > 6 && !today)
        {
            saveGetLoginRewardNum = 0;
            saveGetLoginRewardDay = 0;
            beGetFirstSevenDay = true;
            saveSevenLoginData();
        }
        curRewardDayNum = !IsToday(saveGetLoginRewardDay) ? saveGetLoginRewardNum + 1 : saveGetLoginRewardNum;
    }

    public void saveSevenLoginData()
    {
        var prefs = World.Prefs;
        prefs.SetInt(LoginCountKey, saveGetLoginRewardNum);
        prefs.SetInt(LoginDayKey, saveGetLoginRewardDay);
        prefs.SetString(FirstSevenDayKey, beGetFirstSevenDay ? "1" : "0");
        prefs.Save();
    }

    /// <summary>Rebuilds the menu's 3D stage when it is missing.</summary>
    public void ReloadSelectGround()
    {
        if (obj_Select == null || !trans_Select.IsAlive() || trans_Select!.ChildCount > 0) return;
        var stage = World.Instantiate(obj_Select, parent: trans_Select);
        stage.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        stage.Transform.LocalScale = System.Numerics.Vector3.One;
    }
}
