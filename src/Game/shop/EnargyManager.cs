using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// Stamina: the current value and the regeneration clock, kept in three plain preference keys.
/// One point comes back every <see cref="REVECT_TIME"/> seconds of wall-clock time while the value
/// is below <see cref="MAX_NUM"/>; rewards may lift it up to 999. The clock start is stored as
/// invariant round-trip text, so a change of the device's culture never misreads it.
/// </summary>
public sealed class EnargyManager : Behaviour
{
    public const int Ceiling = 999;

    public static EnargyManager? self;

    public int MAX_NUM = 30;
    public int REVECT_TIME = 300;
    public int subTime;
    public string startEnargyTime = "";
    public bool beEnaryTime;

    private int curEnargy;

    static EnargyManager() => World.RegisterStaticReset(typeof(EnargyManager), () => self = null);

    /// <summary>The current stamina; never below 0. Every change redraws the open top bar.</summary>
    public int CurEnargy
    {
        get => curEnargy;
        set
        {
            value = Math.Max(0, value);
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

    protected override void Update() => updateEnargyTime();

    protected override void OnDestroy()
    {
        if (self == this) self = null;
    }

    /// <summary>
    /// Changes stamina by <paramref name="num"/>. A spend larger than what is left is refused
    /// (false, nothing changes); a spend below the cap starts the regeneration clock.
    /// </summary>
    public bool updateEnargy(int num)
    {
        if (num < 0 && curEnargy + num < 0) return false;
        CurEnargy = curEnargy + num;
        if (curEnargy >= MAX_NUM)
        {
            beEnaryTime = false;
            subTime = 0;
        }
        else StartClockIfStopped();
        saveEnargyData();
        return true;
    }

    /// <summary>Adds points from a reward or a purchase, up to the ceiling of 999.</summary>
    public void AddEnargy(int num)
    {
        CurEnargy = curEnargy + num;
        if (curEnargy >= MAX_NUM)
        {
            if (curEnargy > Ceiling - 1) CurEnargy = Ceiling;
            beEnaryTime = false;
            subTime = 0;
        }
        else StartClockIfStopped();
        saveEnargyData();
    }

    /// <summary>
    /// The regeneration step: whole periods since the clock start become points, and the start
    /// moves on by those periods so the part of a period already run still counts.
    /// </summary>
    public void updateEnargyTime()
    {
        if (curEnargy >= MAX_NUM) return;
        if (!beEnaryTime) StartClock();
        var start = ClockStart();
        int elapsed = (int)(GameClock.Now - start).TotalSeconds;
        int n = REVECT_TIME > 0 ? elapsed / REVECT_TIME : 0;
        if (n > 0)
        {
            CurEnargy = curEnargy + n;
            if (curEnargy < MAX_NUM) startEnargyTime = GameClock.Format(start.AddSeconds((double)n * REVECT_TIME));
            else
            {
                CurEnargy = MAX_NUM;
                beEnaryTime = false;
            }
            saveEnargyData();
        }
        subTime = REVECT_TIME * (n + 1) - elapsed;
    }

    /// <summary>Time to the next point as minutes:seconds.</summary>
    public string getSubTime()
    {
        int m = subTime / 60;
        int s = subTime % 60;
        return (subTime < 600 ? "0" + m : m.ToString()) + ":" + (s < 10 ? "0" + s : s.ToString());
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

    private void StartClockIfStopped()
    {
        if (!beEnaryTime) StartClock();
    }

    private void StartClock()
    {
        beEnaryTime = true;
        startEnargyTime = GameClock.Format(GameClock.Now);
        saveEnargyData();
    }

    /// <summary>The stored clock start; an unreadable one restarts the clock now rather than granting a refill.</summary>
    private DateTime ClockStart()
    {
        var start = GameClock.Parse(startEnargyTime);
        if (start != DateTime.MinValue) return start;
        Log.Error("Stamina clock start \"" + startEnargyTime + "\" is unreadable; the clock restarts now");
        StartClock();
        return GameClock.Parse(startEnargyTime);
    }
}
