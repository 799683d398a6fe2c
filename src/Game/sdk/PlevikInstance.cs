namespace Lanestrike.Sdk;

/// <summary>The channel's SDK instance; the default one has no channel account to log in to.</summary>
public class PlevikInstance
{
    /// <summary>Starts the channel-account login; the default instance does nothing, so no result follows.</summary>
    public virtual void Login() { }

    /// <summary>The game paused; the default instance has nobody to tell.</summary>
    public virtual void OnGamePause() { }
}
