using System.Numerics;
using System.Text;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Platform;
using Raylib_cs;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// A resizable desktop window. F11 and Alt+Enter toggle fullscreen; closing the window asks the
/// game to quit; losing focus or minimising pauses it. Escape is left to the game (the back key).
/// </summary>
public sealed class RaylibPlatform : IPlatform
{
    /// <summary>Raylib's own console lines: warnings and errors only.</summary>
    internal const TraceLogLevel TraceLevel = TraceLogLevel.Warning;

    private readonly RaylibRenderer renderer;
    private readonly bool[] heldLastPoll = new bool[3];
    private readonly RawButtons rawButtons = new();
    private bool disposed;

    /// <exception cref="InvalidOperationException">No window can be opened (no display).</exception>
    public RaylibPlatform(RaylibWindowSettings settings)
    {
        if (DisplayCheck.WhyNoWindow() is { } why) throw new InvalidOperationException(why);
        Raylib.SetTraceLogLevel(TraceLevel);
        Open(settings, settings.Multisampling == true);
        GlRenderer = NativeGl.RendererName();
        // The hint must come before the window: a hardware renderer met without it gets a second window.
        if (settings.Multisampling == null && !NativeGl.IsSoftware(GlRenderer))
        {
            Raylib.CloseWindow();
            Open(settings, multisampling: true);
        }
        Multisampling = settings.Multisampling ?? !NativeGl.IsSoftware(GlRenderer);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        if (settings.Fullscreen) Raylib.ToggleBorderlessWindowed();
        renderer = new RaylibRenderer(settings.FontPaths, litShaderPerSurface: !settings.OneLitShader);
    }

    private static void Open(RaylibWindowSettings settings, bool multisampling)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (multisampling) flags |= ConfigFlags.Msaa4xHint;
        if (settings.VSync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(settings.Width, settings.Height, settings.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("Could not open a window (is a display available?)");
    }

    /// <summary>The GL renderer's name ("" when unknown).</summary>
    public string GlRenderer { get; }

    /// <summary>Whether the window draws with 4× multisampling.</summary>
    public bool Multisampling { get; }

    public bool IsHeadless => false;
    public int ScreenWidth => Raylib.GetScreenWidth();
    public int ScreenHeight => Raylib.GetScreenHeight();
    public float Dpi => 96f * Raylib.GetWindowScaleDPI().X;
    public IRenderer Renderer => renderer;
    public bool QuitRequested { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Where warnings of the window go (an unwritable screenshot).</summary>
    public Action<string>? Warn
    {
        get => renderer.Warn;
        set => renderer.Warn = value;
    }

    public string ClipboardText => Raylib.GetClipboardText_() ?? "";

    public void PollInput(InputState into)
    {
        QuitRequested |= Raylib.WindowShouldClose();
        IsPaused = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();

        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            Raylib.ToggleBorderlessWindowed();

        into.KeysHeld.Clear();
        // Index walks and no text builder when nothing was typed: the poll runs every frame.
        var pairs = KeyMap.Pairs;
        for (int i = 0; i < pairs.Count; i++)
            if (Raylib.IsKeyDown(pairs[i].Raylib)) into.KeysHeld.Add(pairs[i].Key);
        // raylib queues every press of the frame, so a key released again before this poll still counts.
        into.KeysTappedWithin.Clear();
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            if (KeyMap.Find((KeyboardKey)code) is { } tapped && !into.KeysHeld.Contains(tapped)) into.KeysTappedWithin.Add(tapped);

        var mouse = Raylib.GetMousePosition();
        into.MousePosition = new Vector2(mouse.X, ScreenHeight - mouse.Y);
        into.Wheel = Raylib.GetMouseWheelMove();
        rawButtons.Read();
        // The X server reports buttons of every window: only a click over this one, while it has the focus, is ours.
        bool overWindow = !IsPaused && mouse.X >= 0 && mouse.Y >= 0 && mouse.X < ScreenWidth && mouse.Y < ScreenHeight;
        for (int b = 0; b < 3; b++)
        {
            var button = (MouseButton)b;
            bool held = Raylib.IsMouseButtonDown(button);
            // A press and release between two polls leaves raylib's button up with no edge; the raw events still hold the pair.
            bool rawTap = overWindow && rawButtons.TappedSinceLastRead(b);
            into.MouseClickedWithin[b] = !held && !heldLastPoll[b] && (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button) || rawTap);
            into.MouseHeld[b] = held;
            heldLastPoll[b] = held;
        }

        StringBuilder? typed = null;
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32 && Rune.IsValid(c)) (typed ??= new StringBuilder()).Append(char.ConvertFromUtf32(c));
        into.TypedText = typed?.ToString() ?? "";
    }

    /// <summary>Characters every text size holds from its first use on (the shipped texts'), sparing rebuilds while the game runs.</summary>
    public void WarmGlyphs(IEnumerable<int> codepoints) => renderer.WarmGlyphs(codepoints);

    /// <summary>How many glyph atlases were built so far.</summary>
    public int GlyphAtlasBuilds => renderer.GlyphAtlasBuilds;
    public IEnumerable<(int Pixels, int Width, int Height)> GlyphAtlases => renderer.GlyphAtlases;

    public void RequestScreenshot(string path) => renderer.PendingScreenshot = path;

    /// <summary>Whether the coming frames shade pixels; unshaded ones make their draw calls but rasterise nothing (a screenshot's frame is always shaded).</summary>
    public bool ShadeFrames
    {
        get => renderer.ShadeFrames;
        set => renderer.ShadeFrames = value;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        rawButtons.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
