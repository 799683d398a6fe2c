using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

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

    public bool isPassAllChapter;
    public bool isPassSelectLevel;
    public int unlockLevel;
    public bool isAllStar;

    static InitSet() => World.RegisterStaticReset(typeof(InitSet), () =>
    {
        Instance = null;
        DeveloperMode = ReadDeveloperMode();
    });

    public bool PassAllChapter => DeveloperMode && isPassAllChapter;
    public bool PassSelectLevel => DeveloperMode && isPassSelectLevel;
    public bool AllStar => DeveloperMode && isAllStar;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private static bool ReadDeveloperMode() => Environment.GetEnvironmentVariable("LANESTRIKE_DEVELOPER") == "1";
}
