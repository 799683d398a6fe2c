using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Sdk;

namespace Lanestrike.Level;

/// <summary>
/// The start-up settings object. Its debug unlocks only take effect in a developer run
/// (environment variable LANESTRIKE_DEVELOPER=1), so a player's build never passes levels or
/// grants stars by accident.
/// </summary>
public sealed class InitSet : Behaviour
{
    public static InitSet? Instance;

    /// <summary>Whether the debug switches below are honoured.</summary>
    public static bool DeveloperMode = ReadDeveloperMode();

    public const string TestChannelId = "9999999";

    public bool isClearAll;
    public bool isPassAllChapter;
    public bool isPassSelectLevel;
    public int unlockLevel;
    public bool isAllStar;
    public bool hideEnemyLog = true;
    public bool isTelquinChannel;
    /// <summary>The developer redeem mode; it lives for the run, past this object.</summary>
    public static bool isTestCode;

    static InitSet() => World.RegisterStaticReset(typeof(InitSet), () =>
    {
        Instance = null;
        isTestCode = false;
        DeveloperMode = ReadDeveloperMode();
    });

    public bool PassAllChapter => DeveloperMode && isPassAllChapter;
    public bool PassSelectLevel => DeveloperMode && isPassSelectLevel;
    public bool AllStar => DeveloperMode && isAllStar;

    /// <summary>
    /// Start-up: the tables load once, the channel id is read, and the developer test code stays
    /// on only on the test channel. Wiping every preference is a developer switch too.
    /// </summary>
    protected override void Awake()
    {
        Instance = this;
        ConfigData.Instance();
        if (isClearAll && DeveloperMode) World.Prefs.DeleteAll();
        var channel = LTavrino.Instance.chanelId;
        World.Log.Info(string.IsNullOrEmpty(channel) ? "channel_null" : "channel " + channel);
        if (!string.IsNullOrEmpty(channel) && channel != TestChannelId) isTestCode = false;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private static bool ReadDeveloperMode() => Environment.GetEnvironmentVariable("LANESTRIKE_DEVELOPER") == "1";
}
