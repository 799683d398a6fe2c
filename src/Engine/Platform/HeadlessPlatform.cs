using System.Numerics;
using Lanestrike.Engine.Input;

namespace Lanestrike.Engine.Platform;

/// <summary>
/// No window and no GPU. Tests drive its input directly: what is set here is what the next frame reads.
/// </summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly HeadlessRenderer renderer;

    public HeadlessPlatform(int width = 1280, int height = 720)
    {
        renderer = new HeadlessRenderer(width, height);
    }

    public bool IsHeadless => true;
    public int ScreenWidth => renderer.Width;
    public int ScreenHeight => renderer.Height;
    public float Dpi => 96f;
    public IRenderer Renderer => renderer;
    public HeadlessRenderer Headless => renderer;
    public bool QuitRequested { get; set; }
    public bool IsPaused { get; set; }
    public string ClipboardText { get; set; } = "";

    /// <summary>The input the next frame will read.</summary>
    public InputState Input { get; } = new();

    public string? RequestedScreenshot { get; private set; }

    public void Resize(int width, int height)
    {
        renderer.Width = width;
        renderer.Height = height;
    }

    public void PollInput(InputState into)
    {
        Input.CopyTo(into);
        Input.TypedText = "";
        Array.Clear(Input.MouseClickedWithin);
        Input.KeysTappedWithin.Clear();
        Input.Wheel = 0;
    }

    public void RequestScreenshot(string path) => RequestedScreenshot = path;

    public void PressKey(Key key) => Input.KeysHeld.Add(key);
    public void ReleaseKey(Key key) => Input.KeysHeld.Remove(key);

    /// <summary>A press and its release before the next frame reads the keys.</summary>
    public void TapKey(Key key)
    {
        if (!Input.KeysHeld.Contains(key)) Input.KeysTappedWithin.Add(key);
    }

    /// <summary>Moves the pointer; pixels with the origin at the bottom-left.</summary>
    public void MovePointer(Vector2 position) => Input.MousePosition = position;

    public void PointerDown(Vector2 position, int button = 0)
    {
        Input.MousePosition = position;
        Input.MouseHeld[button] = true;
    }

    public void PointerUp(Vector2 position, int button = 0)
    {
        Input.MousePosition = position;
        Input.MouseHeld[button] = false;
    }

    /// <summary>A press and its release before the next frame reads the pointer.</summary>
    public void ClickWithinFrame(Vector2 position, int button = 0)
    {
        Input.MousePosition = position;
        Input.MouseHeld[button] = false;
        Input.MouseClickedWithin[button] = true;
    }

    public void Type(string text) => Input.TypedText += text;

    public void Dispose() { }
}
