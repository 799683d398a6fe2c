using Lanestrike.Engine.Backend;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Platform;

namespace Lanestrike.App;

/// <summary>Chooses the platform the options ask for: a window, or none.</summary>
public static class PlatformFactory
{
    /// <summary>The platform and the warnings met while making it (font search), for the log once it exists.</summary>
    public static (IPlatform Platform, IReadOnlyList<string> Warnings) Create(AppOptions options)
    {
        if (options.Headless) return (new HeadlessPlatform(options.Width, options.Height), Array.Empty<string>());
        var (fonts, warnings) = new FontFinder().Find(options.FontPath);
        var window = new RaylibPlatform(new RaylibWindowSettings
        {
            Width = options.Width,
            Height = options.Height,
            Fullscreen = options.Fullscreen,
            Multisampling = MultisamplingPreference.Resolve(options.Multisampling, options.DataDirectory),
            FontPaths = fonts,
            OneLitShader = options.OneLitShader,
        });
        return (window, warnings);
    }
}
