namespace Lanestrike.Sdk;

/// <summary>The channel's SDK hooks; the default channel has no account to log in to and nobody to tell of a pause.</summary>
public class PlevikInstance
{
    /// <summary>Starts the channel-account login; the default instance does nothing, so no result follows.</summary>
    public virtual void Login() { }

    public virtual void SwitchAccount() { }

    /// <summary>Quits through the SDK's exit.</summary>
    public virtual void ExitGame() => PlevikControl.getTav().exitGame();

    /// <summary>The game paused; the default instance has nobody to tell.</summary>
    public virtual void OnGamePause() { }
}
