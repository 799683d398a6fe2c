using System.Globalization;
using Lanestrike.Engine.Data;

namespace Lanestrike.Engine.Platform;

/// <summary>
/// Device facts and services the game asks of the phone, answered for a desktop: never Android,
/// never the editor, reachable as the network probe says (always, without one) unless set, and a
/// random install id made once and kept in the data folder.
/// </summary>
public sealed class PlatformServices
{
    private readonly World world;
    private readonly string? dataDir;
    private string? installId;

    internal PlatformServices(World world, string? dataDir)
    {
        this.world = world;
        this.dataDir = dataDir;
    }

    public bool IsAndroid => false;
    public bool IsEditor => false;
    private bool? reachableOverride;

    /// <summary>Asked each time the network state is read; the desktop sets it to the system's interfaces.</summary>
    public Func<bool>? NetworkProbe { get; set; }

    /// <summary>Get: the set value, else the probe's answer, else true. Set: fixes the answer (scripted checks).</summary>
    public bool IsNetworkReachable
    {
        get => reachableOverride ?? NetworkProbe?.Invoke() ?? true;
        set => reachableOverride = value;
    }
    public int QualityLevel { get; set; } = 2;
    public string DeviceName => Environment.MachineName;

    public bool SystemLanguageIsChinese => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "zh";

    public string Country => RegionInfo.CurrentRegion.TwoLetterISORegionName;

    /// <summary>Every link the game asked to open, most recent last, refused ones too (tests read it).</summary>
    public List<string> OpenedUrls { get; } = new();

    /// <summary>Set by the App to hand a link to the system's browser; without it links are only recorded.</summary>
    public Action<string>? LaunchBrowser { get; set; }

    private readonly HashSet<string> webLinks = new(StringComparer.Ordinal);

    /// <summary>Lets <see cref="OpenUrl"/> open an http(s) link the game ships.</summary>
    public void AllowLink(string url) => webLinks.Add(url);

    public string InstallId
    {
        get
        {
            if (installId != null) return installId;
            if (dataDir == null) return installId = Guid.NewGuid().ToString("N");
            var file = Path.Combine(dataDir, "install-id");
            var (kept, _) = DataFile.Read(file, "Install id", world.Log, t => t.Trim() is { Length: 32 } id && id.All(Uri.IsHexDigit) ? id : null);
            if (kept != null) return installId = kept;
            installId = Guid.NewGuid().ToString("N");
            try
            {
                Directory.CreateDirectory(dataDir);
                File.WriteAllText(file, installId);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                world.Log.Warning($"The install id cannot be kept in {file} ({e.Message}); a new one is made next run");
            }
            return installId;
        }
    }

    public string ClipboardText => world.Platform.ClipboardText;

    public void KeepScreenAwake(bool on) { }

    /// <summary>
    /// Opens a link in the system's browser: only a file the game ships (a file URI inside its
    /// resources) or an http(s) link it has allowed; anything else is refused with a log line.
    /// </summary>
    public void OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        if (OpenableLink(url) is not { } link)
        {
            world.Log.Warning($"Not opening '{Logging.LogText.Escape(url)}': only the game's own pages and files are opened");
            return;
        }
        LaunchBrowser?.Invoke(link);
    }

    private string? OpenableLink(string url)
    {
        if (webLinks.Contains(url)) return Uri.TryCreate(url, UriKind.Absolute, out var web) && (web.Scheme == Uri.UriSchemeHttp || web.Scheme == Uri.UriSchemeHttps) ? web.AbsoluteUri : null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !uri.IsFile || world.Assets.Root is not { } root) return null;
        var file = Path.GetFullPath(uri.LocalPath);
        var inside = Path.GetFullPath(root).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        return file.StartsWith(inside, StringComparison.Ordinal) && File.Exists(file) ? new Uri(file).AbsoluteUri : null;
    }

    public void Quit() => world.RequestQuit();
}
