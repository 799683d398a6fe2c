using Lanestrike.Engine.Input;

namespace Lanestrike.Engine.Platform;

/// <summary>The window (or its absence): screen, input, renderer and the desktop's services.</summary>
public interface IPlatform : IDisposable
{
    bool IsHeadless { get; }
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    float Dpi { get; }
    IRenderer Renderer { get; }

    /// <summary>The user asked to close the window.</summary>
    bool QuitRequested { get; }

    /// <summary>The window lost focus or was minimised (the game pauses as on a phone).</summary>
    bool IsPaused { get; }

    void PollInput(InputState into);

    /// <summary>Saves the next presented frame as a PNG.</summary>
    void RequestScreenshot(string path);

    string ClipboardText { get; }
}
