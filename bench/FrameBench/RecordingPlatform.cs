/*
 * Passes a platform through to the engine but puts the recorder in place of its renderer, so the
 * engine's draw calls reach the recorder without the engine knowing.
 */
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Bench;

/// <summary>The window with its renderer seen through a <see cref="DrawRecorder"/>.</summary>
internal sealed class RecordingPlatform : IPlatform
{
    private readonly IPlatform inner;

    public RecordingPlatform(IPlatform inner, DrawRecorder recorder)
    {
        this.inner = inner;
        Recorder = recorder;
    }

    public DrawRecorder Recorder { get; }
    public bool IsHeadless => inner.IsHeadless;
    public int ScreenWidth => inner.ScreenWidth;
    public int ScreenHeight => inner.ScreenHeight;
    public float Dpi => inner.Dpi;
    public IRenderer Renderer => Recorder;
    public bool QuitRequested => inner.QuitRequested;
    /// <summary>
    /// Fixed rather than forwarded, so a pause reported by the inner platform does not reach the
    /// engine.
    /// </summary>
    public bool IsPaused => false;
    public string ClipboardText => inner.ClipboardText;
    public void PollInput(InputState into) => inner.PollInput(into);
    public void RequestScreenshot(string path) => inner.RequestScreenshot(path);
    /// <summary>
    /// Disposing the wrapper disposes the wrapped platform too.
    /// </summary>
    public void Dispose() => inner.Dispose();
}
