using System.Numerics;

namespace Lanestrike.Engine.Input;

/// <summary>
/// What the platform reports for one frame: held keys and buttons, the pointer position in pixels
/// with the origin at the bottom-left (y up), the wheel, and the text typed since the last frame.
/// </summary>
public sealed class InputState
{
    public HashSet<Key> KeysHeld { get; } = new();
    public bool[] MouseHeld { get; } = new bool[3];
    public Vector2 MousePosition { get; set; }
    public float Wheel { get; set; }
    public string TypedText { get; set; } = "";

    /// <summary>Buttons pressed and released within the frame (a quick click between two polls).</summary>
    public bool[] MouseClickedWithin { get; } = new bool[3];

    /// <summary>Keys pressed and released within the frame (a tap shorter than a frame), no longer held.</summary>
    public HashSet<Key> KeysTappedWithin { get; } = new();

    public void CopyTo(InputState other)
    {
        other.KeysHeld.Clear();
        // Added one by one: UnionWith takes any sequence and would box this set's enumerator every frame.
        foreach (var k in KeysHeld) other.KeysHeld.Add(k);
        other.KeysTappedWithin.Clear();
        foreach (var k in KeysTappedWithin) other.KeysTappedWithin.Add(k);
        Array.Copy(MouseHeld, other.MouseHeld, 3);
        Array.Copy(MouseClickedWithin, other.MouseClickedWithin, 3);
        other.MousePosition = MousePosition;
        other.Wheel = Wheel;
        other.TypedText = TypedText;
    }
}
