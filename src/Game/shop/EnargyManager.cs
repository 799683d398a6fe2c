using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// Stamina: the current value and the regeneration clock, kept in three plain preference keys.
/// Regeneration runs while the value is below <see cref="MAX_NUM"/>; rewards may lift it up to 999.
/// </summary>
public sealed class EnargyManager : Behaviour
{
    public static EnargyManager? self;

    public int MAX_NUM = 30;
    public int REVECT_TIME = 300;
    public int subTime;
    public string startEnargyTime = "";
    public bool beEnaryTime;

    private int curEnargy;

    static EnargyManager() => World.RegisterStaticReset(typeof(EnargyManager), () => self = null);

    public int CurEnargy
    {
        get => curEnargy;
        set
        {
            if (curEnargy == value) return;
            curEnargy = value;
            UiRequests.RefreshTopBar();
        }
    }

    protected override void Awake() => SceneObject.DontDestroyOnLoad();

    protected override void Start()
    {
        self = this;
        getEnargyData();
    }

    protected override void OnDestroy()
    {
        if (self == this) self = null;
    }

    /// <summary>Adds points from a reward or a purchase.</summary>
    public void AddEnargy(int num)
    {
        CurEnargy = curEnargy + num;
        if (curEnargy >= MAX_NUM)
        {
            if (curEnargy > 998) CurEnargy = 999;
            beEnaryTime = false;
            subTime = 0;
        }
        else if (!beEnaryTime)
        {
            beEnaryTime = true;
            startEnargyTime = GameClock.Format(GameClock.Now);
        }
        saveEnargyData();
    }

    public static void getEnargyData()
    {
        var me = self;
        if (me == null) return;
        var prefs = World.Current.Prefs;
        if (!prefs.HasKey("curEnargy"))
        {
            me.CurEnargy = me.MAX_NUM;
            me.beEnaryTime = false;
            saveEnargyData();
            return;
        }
        me.CurEnargy = prefs.GetInt("curEnargy", 0);
        me.startEnargyTime = prefs.GetString("startEnargyTime", "");
        me.beEnaryTime = prefs.GetString("beEnaryTime", "0") == "1";
    }

    public static void saveEnargyData()
    {
        var me = self;
        if (me == null) return;
        var prefs = World.Current.Prefs;
        prefs.SetInt("curEnargy", me.curEnargy);
        prefs.SetString("startEnargyTime", me.startEnargyTime);
        prefs.SetString("beEnaryTime", me.beEnaryTime ? "1" : "0");
        LPlayerUtils.Save();
    }
}
