using System.Diagnostics;
using System.Globalization;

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

    /// <summary>Opened URLs, most recent last (tests read it; the desktop also hands http(s) links to the browser).</summary>
    public List<string> OpenedUrls { get; } = new();

    /// <summary>Set on the desktop to hand URLs to the system browser.</summary>
    public bool LaunchBrowser { get; set; }

    public string InstallId
    {
        get
        {
            if (installId != null) return installId;
            if (dataDir == null) return installId = Guid.NewGuid().ToString("N");
            var file = Path.Combine(dataDir, "install-id");
            if (File.Exists(file))
            {
                var text = File.ReadAllText(file).Trim();
                if (text.Length == 32 && text.All(Uri.IsHexDigit)) return installId = text;
            }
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

    /// <summary>Opens a web page; only http and https links are passed on, as a plain argument.</summary>
    public void OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            world.Log.Warning($"Not opening '{url}': only http and https links are opened");
            return;
        }
        if (!LaunchBrowser) return;
        try
        {
            var psi = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(psi)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            world.Log.Warning($"Could not open a browser for {uri.AbsoluteUri}: {e.Message}");
        }
    }

    public void Quit() => world.RequestQuit();
}
