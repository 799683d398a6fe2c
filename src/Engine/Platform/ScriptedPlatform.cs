/*
 * Wraps another platform and passes everything through to it except input polling, where the
 * script gets its turn after the inner platform. Disposing the wrapper disposes the inner platform
 * as well.
 */
using Lanestrike.Engine.Input;

namespace Lanestrike.Engine.Platform;

/// <summary>A platform whose input is the inner platform's with a replayed input script laid over it.</summary>
public sealed class ScriptedPlatform : IPlatform
{
    private readonly IPlatform inner;
    private readonly InputScript script;
    private int frame;

    public ScriptedPlatform(IPlatform inner, InputScript script)
    {
        this.inner = inner;
        this.script = script;
    }

    public IPlatform Inner => inner;
    public bool IsHeadless => inner.IsHeadless;
    public int ScreenWidth => inner.ScreenWidth;
    public int ScreenHeight => inner.ScreenHeight;
    public float Dpi => inner.Dpi;
    public IRenderer Renderer => inner.Renderer;
    public bool QuitRequested => inner.QuitRequested;
    public bool IsPaused => inner.IsPaused;
    public string ClipboardText => inner.ClipboardText;

    public void PollInput(InputState into)
    {
        inner.PollInput(into);
        // Runs after the inner poll so the script works on this frame's real input. The counter
        // rises first, so the first poll is frame 1, and each poll advances the script by one
        // frame.
        script.Apply(++frame, into, inner.ScreenHeight);
    }

    public void RequestScreenshot(string path) => inner.RequestScreenshot(path);

    public void Dispose() => inner.Dispose();
}
