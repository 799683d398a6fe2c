/*
 * Turns the command line into one settings object that is read-only to its users. Parse walks the
 * arguments once, handing each value to a small parser that returns a checked result or throws,
 * then checks the options that depend on one another and settles the data directory. Afterwards a
 * frame loop can ask Shades whether a frame needs its pixels, and the path helpers name the extra
 * screenshots. Frame counts come in two kinds, from the start of the run and from the input
 * script's last wait, and are kept apart throughout.
 */
using System.Globalization;
using Lanestrike.Ui;

namespace Lanestrike.App;

/// <summary>The command line of the game.</summary>
public sealed class AppOptions
{
    /// <summary>
    /// Plain text that nothing checks against Parse, so a new option needs both a line here and a
    /// case there. Limits are written out by hand too: the boss range here is fixed, while
    /// ParseBossIndex takes its own from the boss list.
    /// </summary>
    public const string Usage = """
        Usage: Lanestrike.App [options]
          --windowed            open in a window (the default)
          --fullscreen          open fullscreen (F11 or Alt+Enter toggles)
          --size WxH            window size in pixels (default 1280x720)
          --msaa on|off|auto    4x multisampling, kept for later starts (auto: off on software GL)
          --font PATH           a TrueType font with Chinese glyphs
          --data-dir DIR        where preferences and logs live (default $XDG_DATA_HOME/lanestrike)
          --frames N            quit after N frames
          --screenshot PATH     save the last frame as a PNG before quitting
          --screenshot-at N     with --screenshot: also save frame N, as PATH's name with -at-N (repeatable)
                                (N, and --frames N, may be wait+N: N frames after the input script's last wait held)
          --input-script FILE   replay timed pointer and key events; a line "<frame> wait <condition> <limit>"
                                holds the lines after it until the condition holds (qte-button, qte-duel, finisher-ready, boss-airborne, vortex-holds,
                                panel:ID, enemies-near:N)
          --shade-shots-only    for scripted checks: only the frames saved as screenshots, and the few before each, shade pixels; every frame is still stepped and drawn
          --one-lit-shader      for scripted checks: every surface draws with the one lit shader that picks its terms per pixel, to compare pictures
          --headless            no window (scripted checks)
          --scene NAME          start this scene instead of the first
          --enter-level N       for scripted checks: enter normal level N (1-40) once the start screen is up
          --enter-arena K       with --enter-level: start just before the level's arena K (from 1), the arenas before it skipped
          --with-story          with --enter-level: the level's story dialogs play as for a player come from the map
          --full-fatal          for scripted checks: the finishing-skill gauge is full once the hero of the first level played is up
          --step SECONDS        for scripted checks: advance the clock by this much each frame, whatever the wall clock says
          --seed N              for scripted checks: seed the game's random numbers
          --open-panel NAME     for scripted checks: open this panel id in place of the start screen once it is up
          --boss-index B        for scripted checks: boss mode with boss B (0-9) chosen, as the boss challenge leaves it
          --older-menus         the older chapter carousel and preparation panel in place of the map and its panel
          --offline             for scripted checks: report the network as unreachable
          --help                show this text
        """;

    public bool Fullscreen { get; private set; }
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    /// <summary>
    /// Null when --msaa was not given, which differs from an explicit auto.
    /// </summary>
    public MultisamplingChoice? Multisampling { get; private set; }
    public string? FontPath { get; private set; }
    /// <summary>
    /// Filled in at the end of Parse, as a full path.
    /// </summary>
    public string DataDirectory { get; private set; } = "";
    /// <summary>
    /// At most one of this and FramesAfterWait is set; both are null when --frames was not given.
    /// </summary>
    public int? Frames { get; private set; }
    /// <summary>--frames wait+N: quit N frames after the input script's last wait held.</summary>
    public int? FramesAfterWait { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public IReadOnlyList<int> ScreenshotFrames => screenshotFrames;
    /// <summary>--screenshot-at wait+N: the frames kept, counted from the input script's last wait.</summary>
    public IReadOnlyList<int> ScreenshotFramesAfterWait => screenshotFramesAfterWait;
    public bool CountsFromWait => FramesAfterWait != null || screenshotFramesAfterWait.Count > 0;
    public string? InputScriptPath { get; private set; }
    public bool ShadeShotsOnly { get; private set; }
    public bool OneLitShader { get; private set; }
    public bool Headless { get; private set; }
    public string? Scene { get; private set; }
    public int? EnterLevel { get; private set; }
    public int? EnterArena { get; private set; }
    /// <summary>--with-story: the entered level's story dialogs play (an opening one may offer a hero to try).</summary>
    public bool WithStory { get; private set; }
    public bool FullFatal { get; private set; }
    public float? Step { get; private set; }
    public int? Seed { get; private set; }
    public EnumUIType? OpenPanel { get; private set; }
    public int? BossIndex { get; private set; }
    public bool OlderMenus { get; private set; }
    public bool Offline { get; private set; }
    public bool Help { get; private set; }

    /// <summary>
    /// Kept in command-line order, repeats included, so a search has to look through the whole
    /// list.
    /// </summary>
    private readonly List<int> screenshotFrames = new();
    private readonly List<int> screenshotFramesAfterWait = new();

    /// <summary>
    /// Both the prefix read from the command line and the mark written into screenshot names.
    /// </summary>
    private const string AfterWait = "wait+";

    /// <summary>
    /// With --shade-shots-only, the frames shaded before each saved one, so a motion blur's trail in it is
    /// the one a fully shaded run draws (its older frames weigh under half a colour level).
    /// </summary>
    public const int ShotLead = 12;

    /// <summary>
    /// Whether frame N (from 1) shades its pixels: every frame does, unless only the saved frames and their leads are
    /// asked for. Frames kept after the script's last wait are known once it held (<paramref name="sinceWait"/>);
    /// a frame saved for a reason known only then (the run's end, a quit) is <paramref name="savedNow"/>.
    /// </summary>
    public bool Shades(int frame, int? sinceWait = null, bool savedNow = false)
    {
        // savedNow comes first, so a frame saved for a reason that no count foresaw is shaded even
        // when it is near no listed frame.
        if (!ShadeShotsOnly || savedNow) return true;
        // Without a screenshot path the run saves no listed frame, so none needs shading.
        if (ScreenshotPath == null) return false;
        // The frame that --frames ends on is a saved one too, so it gets the same lead as those in
        // the list.
        if (Frames is { } last && Near(frame, last) || AnyNear(screenshotFrames, frame)) return true;
        // Until the last wait has held, sinceWait is null and the answer is false, since the
        // distance to these shots is not known yet.
        return sinceWait is { } since && (FramesAfterWait is { } end && Near(since, end) || AnyNear(screenshotFramesAfterWait, since));
    }

    /// <summary>
    /// The window is ShotLead frames long with the shot itself included: for shot 100 it is 89 to
    /// 100, and for shot 5 it is simply 1 to 5.
    /// </summary>
    private static bool Near(int at, int shot) => at <= shot && at > shot - ShotLead;

    // A loop, not a lambda: this is asked every frame of a windowed run.
    private static bool AnyNear(List<int> shots, int at)
    {
        foreach (int shot in shots)
            if (Near(at, shot)) return true;
        return false;
    }

    /// <summary>Where frame N's screenshot goes: beside the last frame's, its name ending in -at-N.</summary>
    public static string FrameScreenshotPath(string screenshotPath, int frame) => FrameScreenshotPath(screenshotPath, frame.ToString(CultureInfo.InvariantCulture));

    /// <summary>Where the screenshot of frame N after the input script's last wait goes: its name ends in -at-wait+N.</summary>
    public static string FrameAfterWaitScreenshotPath(string screenshotPath, int frame) => FrameScreenshotPath(screenshotPath, AfterWait + frame.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The last extension is replaced by .png whatever it was: shots/a.jpg with 30 gives
    /// shots/a-at-30.png. A bare file name has an empty directory part and stays relative.
    /// </summary>
    private static string FrameScreenshotPath(string screenshotPath, string frame)
        => Path.Combine(Path.GetDirectoryName(screenshotPath) ?? "", Path.GetFileNameWithoutExtension(screenshotPath) + "-at-" + frame + ".png");

    /// <summary>Reads the arguments; a bad one throws an ArgumentException that says which and why.</summary>
    public static AppOptions Parse(IReadOnlyList<string> args, Func<string, string?>? environment = null)
    {
        // Options that take one value overwrite it when repeated, so the last one wins;
        // --screenshot-at adds to its list instead.
        var o = new AppOptions();
        // Held back until the loop ends, so the environment is consulted only when --data-dir was
        // not given.
        string? dataDir = null;
        for (int i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Takes the argument after the current option and moves the loop's own index past it,
            // so it must be called exactly once for an option with a value and not at all for a
            // plain switch.
            string Value()
            {
                // A following option is not swallowed as a value: "--font --headless" fails here.
                // A single dash passes, which is what lets "--seed -5" through.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new ArgumentException($"{a} needs a value");
                return args[++i];
            }
            switch (a)
            {
                case "--windowed": o.Fullscreen = false; break;
                case "--fullscreen": o.Fullscreen = true; break;
                case "--size": (o.Width, o.Height) = ParseSize(Value()); break;
                case "--msaa": o.Multisampling = ParseMultisampling(Value()); break;
                case "--font": o.FontPath = Value(); break;
                case "--data-dir": dataDir = Value(); break;
                // Both counts are assigned together, so a later --frames clears the earlier kind:
                // "--frames 50 --frames wait+10" leaves Frames null and FramesAfterWait 10.
                case "--frames":
                    var frames = Value();
                    (o.Frames, o.FramesAfterWait) = frames.StartsWith(AfterWait, StringComparison.Ordinal) ? ((int?)null, (int?)ParseFrames(frames[AfterWait.Length..])) : (ParseFrames(frames), null);
                    break;
                case "--screenshot": o.ScreenshotPath = Value(); break;
                case "--screenshot-at":
                    var at = Value();
                    // The option's name goes along so that an error names --screenshot-at and not
                    // the default --frames.
                    if (at.StartsWith(AfterWait, StringComparison.Ordinal)) o.screenshotFramesAfterWait.Add(ParseFrames(at[AfterWait.Length..], a));
                    else o.screenshotFrames.Add(ParseFrames(at, a));
                    break;
                case "--input-script": o.InputScriptPath = Value(); break;
                case "--shade-shots-only": o.ShadeShotsOnly = true; break;
                case "--one-lit-shader": o.OneLitShader = true; break;
                case "--headless": o.Headless = true; break;
                case "--scene": o.Scene = Value(); break;
                case "--enter-level": o.EnterLevel = ParseLevel(Value()); break;
                case "--enter-arena": o.EnterArena = ParseArena(Value()); break;
                case "--with-story": o.WithStory = true; break;
                case "--full-fatal": o.FullFatal = true; break;
                case "--step": o.Step = ParseStep(Value()); break;
                case "--seed": o.Seed = ParseSeed(Value()); break;
                case "--open-panel": o.OpenPanel = ParsePanel(Value()); break;
                case "--boss-index": o.BossIndex = ParseBossIndex(Value()); break;
                case "--older-menus": o.OlderMenus = true; break;
                case "--offline": o.Offline = true; break;
                // Only sets the flag; parsing goes on, so a bad argument after it still throws.
                case "--help" or "-h": o.Help = true; break;
                // A stray value with no option before it ends up here too, and so does an option
                // in the wrong case.
                default: throw new ArgumentException($"Unknown option '{a}'");
            }
        }
        // These checks wait until all arguments are read, so options that need each other may come
        // in any order. Only the script's presence is tested here, not whether it holds a wait
        // line.
        if (o.CountsFromWait && o.InputScriptPath == null) throw new ArgumentException("wait+N frames need an --input-script with a wait line");
        if (o.EnterArena != null && o.EnterLevel == null) throw new ArgumentException("--enter-arena needs --enter-level");
        if (o.WithStory && o.EnterLevel == null) throw new ArgumentException("--with-story needs --enter-level");
        if (o.screenshotFrames.Count + o.screenshotFramesAfterWait.Count > 0 && o.ScreenshotPath == null) throw new ArgumentException("--screenshot-at needs --screenshot");
        // A relative --data-dir is resolved against the current directory. The environment
        // parameter replaces the process's variables when a caller passes its own lookup.
        o.DataDirectory = Path.GetFullPath(dataDir ?? DefaultDataDirectory(environment ?? Environment.GetEnvironmentVariable));
        return o;
    }

    /// <summary>$XDG_DATA_HOME/lanestrike, or ~/.local/share/lanestrike when that is unset or not absolute.</summary>
    public static string DefaultDataDirectory(Func<string, string?> environment)
    {
        var xdg = environment("XDG_DATA_HOME");
        // A relative value is passed over and not resolved, so the folder does not depend on where
        // the game was started.
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "lanestrike");
        var home = environment("HOME");
        // An unset or empty HOME falls back to the profile folder the platform reports.
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "lanestrike");
    }

    private static (int, int) ParseSize(string s)
    {
        // Lower-casing lets "1280X720" through. "800x600x2" splits into three parts and is
        // refused.
        var parts = s.ToLowerInvariant().Split('x');
        // NumberStyles.None takes digits only, so signs and spaces fail. The limits are checked
        // per side and include their ends, so 320x16384 is accepted.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 320 and <= 16384 && h is >= 180 and <= 16384)
            return (w, h);
        throw new ArgumentException($"--size wants WIDTHxHEIGHT between 320x180 and 16384x16384, not '{s}'");
    }

    /// <summary>
    /// The match is exact, so "On" is refused.
    /// </summary>
    private static MultisamplingChoice ParseMultisampling(string s) => s switch
    {
        "on" => MultisamplingChoice.On,
        "off" => MultisamplingChoice.Off,
        "auto" => MultisamplingChoice.Auto,
        _ => throw new ArgumentException($"--msaa wants on, off or auto, not '{s}'"),
    };

    private static int ParseSeed(string s)
    {
        // Negative seeds are allowed; a number outside the int range fails to parse and gets the
        // same error as text.
        if (int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)) return v;
        throw new ArgumentException($"--seed wants a whole number, not '{s}'");
    }

    private static float ParseStep(string s)
    {
        // The range test also stops what the number format lets in: NaN fails the lower bound and
        // infinity the upper. 0.25 is accepted and 0 is not, and the decimal mark is a point in
        // every locale.
        if (float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v is > 0 and <= 0.25f) return v;
        throw new ArgumentException($"--step wants seconds between 0 and 0.25, not '{s}'");
    }

    private static int ParseLevel(string s)
    {
        if (int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= 40) return n;
        throw new ArgumentException($"--enter-level wants a level number from 1 to 40, not '{s}'");
    }

    private static int ParseArena(string s)
    {
        // Only the lower bound is checked here; the number is not compared with the arenas of the
        // chosen level.
        if (int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var k) && k >= 1) return k;
        throw new ArgumentException($"--enter-arena wants an arena number of at least 1, not '{s}'");
    }

    private static EnumUIType ParsePanel(string s)
    {
        // TryParse also accepts digits, even for a value the enum lacks, so IsDefined is needed to
        // turn those away. None is a defined name but no panel to open, hence its own test.
        if (Enum.TryParse<EnumUIType>(s, ignoreCase: false, out var id) && Enum.IsDefined(id) && id != EnumUIType.None) return id;
        throw new ArgumentException($"--open-panel wants a panel id name such as PanelSelectChapter_New, not '{s}'");
    }

    private static int ParseBossIndex(string s)
    {
        // The bound follows the boss list, so with ten entries 0 to 9 pass and 10 is refused; the
        // error text takes its range from the same count.
        if (int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var b) && b >= 0 && b < Content.Bosses.BossKinds.All.Count) return b;
        throw new ArgumentException($"--boss-index wants a boss index from 0 to {Content.Bosses.BossKinds.All.Count - 1}, not '{s}'");
    }

    /// <summary>
    /// Used for both kinds of frame count, after the caller has cut off any "wait+". Frames count
    /// from 1, so "0" and "wait+0" are refused.
    /// </summary>
    private static int ParseFrames(string s, string option = "--frames")
    {
        if (int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1) return n;
        throw new ArgumentException($"{option} wants a whole number of at least 1, not '{s}'");
    }
}
