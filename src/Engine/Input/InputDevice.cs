using System.Numerics;

namespace Lanestrike.Engine.Input;

/// <summary>
/// Keys, mouse and touch as the game reads them. The mouse acts as one touch; Escape is the back
/// key. "Down" and "up" are true for the one frame in which the change happened; a press and its
/// release that fall in one frame make both true in that frame.
/// </summary>
public sealed class InputDevice
{
    private readonly InputState current = new();
    private readonly InputState previous = new();
    private Vector2 touchStart;

    public Vector2 MousePosition => current.MousePosition;
    public Vector2 MouseDelta => current.MousePosition - previous.MousePosition;
    public float MouseWheel => current.Wheel;

    /// <summary>Text typed this frame, for input fields.</summary>
    public string InputString => current.TypedText;

    public bool GetKey(Key key) => current.KeysHeld.Contains(key);
    public bool GetKeyDown(Key key)
        => current.KeysHeld.Contains(key) && !previous.KeysHeld.Contains(key) || current.KeysTappedWithin.Contains(key);

    public bool GetKeyUp(Key key)
        => !current.KeysHeld.Contains(key) && previous.KeysHeld.Contains(key) || current.KeysTappedWithin.Contains(key);

    public bool AnyKeyDown => current.KeysHeld.Any(k => !previous.KeysHeld.Contains(k)) || current.KeysTappedWithin.Count > 0;

    public bool BackKeyDown => GetKeyDown(Key.Escape);

    public bool GetMouseButton(int button) => current.MouseHeld[button];

    public bool GetMouseButtonDown(int button)
        => current.MouseHeld[button] && !previous.MouseHeld[button] || current.MouseClickedWithin[button];

    public bool GetMouseButtonUp(int button)
        => !current.MouseHeld[button] && previous.MouseHeld[button] || current.MouseClickedWithin[button];

    public int TouchCount => current.MouseHeld[0] || GetMouseButtonUp(0) ? 1 : 0;

    public Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0) throw new ArgumentOutOfRangeException(nameof(index));
        TouchPhase phase;
        if (GetMouseButtonDown(0) && current.MouseHeld[0]) phase = TouchPhase.Began;
        else if (GetMouseButtonUp(0)) phase = TouchPhase.Ended;
        else phase = MouseDelta.LengthSquared() > 0 ? TouchPhase.Moved : TouchPhase.Stationary;
        return new Touch(0, phase, MousePosition, MouseDelta);
    }

    /// <summary>Where the current touch began.</summary>
    public Vector2 TouchStartPosition => touchStart;

    internal void BeginFrame(InputState fromPlatform)
    {
        current.CopyTo(previous);
        fromPlatform.CopyTo(current);
        if (GetMouseButtonDown(0)) touchStart = current.MousePosition;
    }
}
