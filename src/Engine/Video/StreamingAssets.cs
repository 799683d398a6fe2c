namespace Lanestrike.Engine.Video;

/// <summary>The application's streaming-assets folder, beside the executable.</summary>
public static class StreamingAssets
{
    public static string Path => System.IO.Path.Combine(AppContext.BaseDirectory, "StreamingAssets");
}
