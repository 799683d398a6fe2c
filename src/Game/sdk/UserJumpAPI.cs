using Lanestrike.Engine;

namespace Lanestrike.Sdk;

/// <summary>Opens the privacy guide and the licence agreement; on the desktop in the browser.</summary>
public static class UserJumpAPI
{
    /// <summary>Addresses of the two pages (configuration).</summary>
    public static string PrivacyPageUrl = "https://lanestrike.example/privacy";
    public static string ServerPageUrl = "https://lanestrike.example/licence";

    public static void jumpUserprivacyPage() => Open(PrivacyPageUrl);

    public static void jumpUserServerPage() => Open(ServerPageUrl);

    private static void Open(string url) => World.Current.Services.OpenUrl(url);
}
