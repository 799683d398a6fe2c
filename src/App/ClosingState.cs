using System.Text.Json;

namespace Lanestrike.App;

/// <summary>
/// How the game stood when a run ended, as the closing report prints it: one line, the prefix and
/// then this record in JSON. Scripted checks read it back with <see cref="Find"/>.
/// </summary>
public sealed record ClosingState
{
    public const string Prefix = "closing report: ";

    public static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>The frames the world had stepped when the run ended.</summary>
    public int Frame { get; init; }
    public string Scene { get; init; } = "";
    public string GameState { get; init; } = "";
    /// <summary>The level entered through the developer option, from 1; null when none was.</summary>
    public int? EnteredLevel { get; init; }
    /// <summary>The stars the progress record holds for the entered level.</summary>
    public int Stars { get; init; }
    public int Kills { get; init; }
    public int BestCombo { get; init; }
    public int LiveEnemies { get; init; }
    /// <summary>Live enemies with their feet off the road: held in a vortex or thrown up.</summary>
    public int LiftedEnemies { get; init; }
    /// <summary>Live enemies caught by a black hole the hero or his pet made, pulled toward it or held in it.</summary>
    public int EnemiesHeldInVortex { get; init; }
    /// <summary>The panels open in the UI manager, by their type names.</summary>
    public IReadOnlyList<string> Panels { get; init; } = Array.Empty<string>();
    /// <summary>Whether the game clock is held by a pause.</summary>
    public bool Paused { get; init; }
    public HeroState? Hero { get; init; }
    /// <summary>Item counts by item id name: coins, diamonds, crystals and stamina.</summary>
    public IReadOnlyDictionary<string, int> Wallet { get; init; } = new Dictionary<string, int>();
    /// <summary>The heroes in the team's two slots (-1 for an empty slot).</summary>
    public IReadOnlyList<int> Team { get; init; } = Array.Empty<int>();
    /// <summary>The hero lent for one game by a video, -1 when none is.</summary>
    public int TrialHero { get; init; } = -1;
    /// <summary>The battle HUD, while it is up.</summary>
    public HudState? Hud { get; init; }
    /// <summary>The boss on the road, if one is.</summary>
    public BossState? Boss { get; init; }
    /// <summary>The level's world objects: mechanisms, buildings and rides.</summary>
    public WorldObjectsState? WorldObjects { get; init; }
    /// <summary>The selected pet and, in a level, its follow pet and the skill pets shown.</summary>
    public PetView? Pet { get; init; }
    /// <summary>The battle screen's quick-time event, while one is under way.</summary>
    public QteView? Qte { get; init; }
    /// <summary>The guarded ship of a guard level, while one stands.</summary>
    public ShipState? Ship { get; init; }
    /// <summary>The level's arenas in road order.</summary>
    public IReadOnlyList<ArenaView> Arenas { get; init; } = Array.Empty<ArenaView>();

    /// <summary>Creatures seen during the run (mothers, exploding spiders, guards) and the dogs' bites: biting dogs, a bite with the struggle prompt up, dogs thrown off.</summary>
    public CreatureView? Creatures { get; init; }

    public RidingState? Riding { get; init; }

    /// <summary>A road's gadgets, while the level has crates or the hero has worked one.</summary>
    public GadgetsState? Gadgets { get; init; }

    /// <summary>Every toast line shown during the run, in order.</summary>
    public IReadOnlyList<string> Toasts { get; init; } = Array.Empty<string>();

    /// <summary>Every link handed to the system's browser during the run, in order.</summary>
    public IReadOnlyList<string> Launched { get; init; } = Array.Empty<string>();

    /// <summary>The guide steps answered in the run, in order: each whose overlay closed while it was shown.</summary>
    public IReadOnlyList<string> LessonsAnswered { get; init; } = Array.Empty<string>();

    /// <summary>The normal levels (from 1) won in the run, in order.</summary>
    public IReadOnlyList<int> LevelsWon { get; init; } = Array.Empty<int>();

    /// <summary>The fog colour (null without fog) and the screen effects the main camera drew with at the end.</summary>
    public ScreenView? Screen { get; init; }

    /// <summary>The report in a run's standard output, or null when it printed none.</summary>
    public static ClosingState? Find(string output)
    {
        var line = output.Split('\n').LastOrDefault(l => l.StartsWith(Prefix, StringComparison.Ordinal));
        return line == null ? null : JsonSerializer.Deserialize<ClosingState>(line[Prefix.Length..], Json);
    }
}

/// <summary>The hero in play: health, full health, the state it is in, how far along the road (z) it has come since first seen, and where it stood then.</summary>
public sealed record HeroState(float Health, float MaxHealth, string State, float Travelled = 0f, float StartZ = 0f, float StateTravelled = 0f, int[]? ScreenPoint = null);

/// <summary>An arena: where its trigger stands on the road, whether it is switched on, started, and reopened after its fight.</summary>
public sealed record ArenaView(float Z, bool Active, bool Started, bool Over);

/// <summary>
/// A quick-time event: whether its buttons are up and the windows of those still to tap (x, y, width,
/// height; origin top-left), whether the duel runs, the hero's phase, the taps of the duel so far, and
/// how high the hero and the boss stand.
/// </summary>
public sealed record QteView(bool ButtonPhase, IReadOnlyList<int[]> Buttons, bool Duel, string HeroPhase, int Taps, float HeroY, float BossY,
    bool BossBar = false, bool Map = false, bool DuelBar = false, int[]? Tip = null, int[]? Plate = null);

/// <summary>Creatures seen in the run: spider mothers, exploding spiders and guards; dogs that bit, whether a bite had its struggle prompt up, and dogs thrown off.</summary>
public sealed record CreatureView(int Mothers, int Spiders, int Guards, int Biters, bool PromptWithBite, int Thrown);

/// <summary>A riding level's ride: the mode, whether the hero sits on the vehicle and drives it, the vehicle dropping in, where it is along the road, the scrolling shooters alive and the hero's bolts in play.</summary>
public sealed record RidingState(string Mode, bool OnVehicle, bool Driving, bool Dropping, float VehicleZ, int Scrollers, int Shots);

/// <summary>
/// A gadget road: the gadget states the hero played in the order first seen, whether he rode a platform
/// and is aboard one now, his height, and each crate's window box (x, y, width, height; origin top-left) while in view.
/// </summary>
public sealed record GadgetsState(string[] StatesSeen, bool Rode, bool Aboard, float HeroY, int[][] CrateBoxes);

/// <summary>The selected pet; the follow pet's state (null without one) and the skill pets switched on.</summary>
public sealed record PetView(int Selected, string? Follow, int SkillPets);
/// <summary>
/// A boss in play: its kind, health, pattern in force, anger, the layer count its HUD bar shows (0 while
/// the bar is hidden), where it stands on screen, feet to head, in window pixels (x, y, width, height; origin
/// top-left) while in view, its state and whether it is off the ground's pull (flying).
/// </summary>
public sealed record BossState(string Kind, float Health, float MaxHealth, int Pattern, bool Angry, int BarLayers, int[]? ScreenBox = null, string State = "", bool Airborne = false);

/// <summary>The battle HUD's pause, attack, jump, pet-skill and partner-switch buttons as window rectangles (x, y, width, height; origin top-left), null when hidden; whether the pause screen shows, and the boss alarm.</summary>
public sealed record HudState(int[]? Pause, int[]? Attack, bool PauseScreen, bool BossAlarm = false, int[]? Jump = null, int[]? PetSkill = null, int[]? Switch = null, int? ReviveCountdown = null);

/// <summary>
/// Doors standing open, switches used, buildings broken, the hero riding a spring path, enemies riding
/// springboards now and ever in the run, the sky's tint (r, g, b), where the first switch door
/// stands when shut, in window pixels (x, y, width, height; origin top-left), while it is in view, and
/// whether the camera rig's black camera is showing, and where the building nearest the hero stands
/// (or stood) on screen, foot to roof, in window pixels while in view; and the highest enemy riding a
/// springboard: the height of its feet and where it is on screen, feet to head.
/// </summary>
public sealed record WorldObjectsState(int DoorsOpen, int SwitchesUsed, int BrokenBuildings, bool HeroOnPath, int EnemiesRiding, int EnemiesRode, float[]? SkyTint,
    int[]? DoorBox = null, bool BlackScreen = false, int[]? BuildingBox = null, float? RiderFeetY = null, int[]? RiderBox = null);

/// <summary>The guarded ship: health, full health, lost, flying away, enemies within 6 units of it along the road, and its hull's window box (x, y, width, height; origin top-left) while in view.</summary>
public sealed record ShipState(float Health, float MaxHealth, bool Dead, bool Flying, int EnemiesNear, int[]? Box);

/// <summary>The scene's fog colour (null when fog is off) and the kinds of the main camera's screen effects in use.</summary>
public sealed record ScreenView(float[]? FogColor, IReadOnlyList<string> Effects);
