using System.Globalization;
using System.Numerics;

namespace Lanestrike.Engine.Input;

/// <summary>
/// Timed input to replay, one event a line: "&lt;frame&gt; down|up|move &lt;x&gt; &lt;y&gt;",
/// "&lt;frame&gt; key &lt;Key&gt;", "&lt;frame&gt; keyup &lt;Key&gt;", "&lt;frame&gt; type &lt;text&gt;".
/// Frames count from 1 (the first frame stepped); coordinates are window pixels from the
/// top-left, as a person reads them off a screenshot. Blank lines and lines starting with # are skipped.
/// </summary>
public sealed class InputScript
{
    private readonly List<InputScriptEvent> events;
    private readonly HashSet<Key> held = new();
    private readonly bool[] mouseHeld = new bool[3];
    // Reused every frame: what this frame's events pressed, and the clicks that ended within it.
    private readonly HashSet<Key> keysPressedNow = new();
    private readonly bool[] clickedWithin = new bool[3];
    private Vector2? pointer;
    private int next;

    private InputScript(List<InputScriptEvent> events) => this.events = events;

    public IReadOnlyList<InputScriptEvent> Events => events;

    /// <summary>Parses a script; a malformed line throws a FormatException naming its line.</summary>
    public static InputScript Parse(string text)
    {
        var list = new List<InputScriptEvent>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try
            {
                list.Add(ParseLine(line));
            }
            catch (FormatException e)
            {
                throw new FormatException($"Input script line {i + 1} ('{line}'): {e.Message}");
            }
        }
        // Stable: events of one frame keep the order they were written in.
        return new InputScript(list.Select((e, i) => (e, i)).OrderBy(p => p.e.Frame).ThenBy(p => p.i).Select(p => p.e).ToList());
    }

    private static InputScriptEvent ParseLine(string line)
    {
        var parts = line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2) throw new FormatException("expected '<frame> <event> ...'");
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
            throw new FormatException($"'{parts[0]}' is not a frame number (1 or more)");
        var kind = parts[1].ToLowerInvariant();
        var rest = parts.Length > 2 ? parts[2] : "";
        switch (kind)
        {
            case "down":
            case "up":
            case "move":
                var xy = rest.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
                if (xy.Length != 2 || !TryCoordinate(xy[0], out var x) || !TryCoordinate(xy[1], out var y))
                    throw new FormatException($"'{kind}' needs two pixel coordinates");
                var pointerKind = kind == "down" ? InputScriptEventKind.PointerDown : kind == "up" ? InputScriptEventKind.PointerUp : InputScriptEventKind.PointerMove;
                return new InputScriptEvent(frame, pointerKind, new Vector2(x, y), Key.None, "");
            case "key":
            case "keyup":
                var name = rest.Trim();
                if (!TryKey(name, out var key)) throw new FormatException($"'{name}' is not a key");
                return new InputScriptEvent(frame, kind == "key" ? InputScriptEventKind.KeyDown : InputScriptEventKind.KeyUp, Vector2.Zero, key, "");
            case "type":
                if (rest.Length == 0) throw new FormatException("'type' needs text");
                return new InputScriptEvent(frame, InputScriptEventKind.Type, Vector2.Zero, Key.None, rest);
            default:
                throw new FormatException($"unknown event '{parts[1]}' (down, up, move, key, keyup, type)");
        }
    }

    private static bool TryCoordinate(string s, out float v)
        => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);

    /// <summary>Key names as the enum spells them, in any case; a bare digit means that digit key. Numbers are never enum values.</summary>
    private static bool TryKey(string name, out Key key)
    {
        key = Key.None;
        if (name.Length == 1 && char.IsAsciiDigit(name[0]))
        {
            key = Key.Alpha0 + (name[0] - '0');
            return true;
        }
        if (name.Length == 0 || !char.IsAsciiLetter(name[0])) return false;
        return Enum.TryParse(name, ignoreCase: true, out key) && key != Key.None;
    }

    /// <summary>
    /// Lays this frame's events over what the platform read: scripted keys and buttons are held
    /// as well, the scripted pointer wins once placed, typed text is appended.
    /// </summary>
    public void Apply(int frame, InputState into, int screenHeight)
    {
        Array.Clear(clickedWithin);
        bool pressedNow = false;
        keysPressedNow.Clear();
        string typed = "";
        while (next < events.Count && events[next].Frame <= frame)
        {
            var e = events[next++];
            switch (e.Kind)
            {
                case InputScriptEventKind.PointerDown:
                    pointer = e.Position;
                    mouseHeld[0] = true;
                    pressedNow = true;
                    break;
                case InputScriptEventKind.PointerUp:
                    pointer = e.Position;
                    // Down and up in one frame is a click the frame must still see.
                    if (pressedNow) clickedWithin[0] = true;
                    mouseHeld[0] = false;
                    break;
                case InputScriptEventKind.PointerMove:
                    pointer = e.Position;
                    break;
                case InputScriptEventKind.KeyDown:
                    held.Add(e.Key);
                    keysPressedNow.Add(e.Key);
                    break;
                case InputScriptEventKind.KeyUp:
                    held.Remove(e.Key);
                    // A key pressed and released in one frame is a tap the frame must still see.
                    if (keysPressedNow.Remove(e.Key)) into.KeysTappedWithin.Add(e.Key);
                    break;
                case InputScriptEventKind.Type:
                    typed += e.Text;
                    break;
            }
        }
        foreach (var k in held) into.KeysHeld.Add(k);
        for (int b = 0; b < 3; b++)
        {
            into.MouseHeld[b] |= mouseHeld[b];
            into.MouseClickedWithin[b] |= clickedWithin[b];
        }
        if (pointer is { } p) into.MousePosition = new Vector2(p.X, screenHeight - p.Y);
        into.TypedText += typed;
    }
}
