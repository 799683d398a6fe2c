using System.Globalization;
using System.Numerics;

namespace Lanestrike.Engine.Input;

/// <summary>
/// Timed input to replay, one event a line: "&lt;frame&gt; down|up|move &lt;x&gt; &lt;y&gt;",
/// "&lt;frame&gt; key &lt;Key&gt;", "&lt;frame&gt; keyup &lt;Key&gt;", "&lt;frame&gt; type &lt;text&gt;",
/// "&lt;frame&gt; wait &lt;condition&gt; &lt;limit&gt;".
/// Frames count from 1 (the first frame stepped); coordinates are window pixels from the
/// top-left, as a person reads them off a screenshot. Blank lines and lines starting with # are skipped.
/// A wait splits the script: from its frame on, the host is asked each frame whether the condition
/// holds (<see cref="Holds"/>); once it does, the lines before it that have not played are dropped and
/// what they held is let go, and the lines after it count their frames from that frame. A wait that
/// has not held within its limit gives the script up (<see cref="GaveUp"/>), so a run waits for the
/// state it shows however long the play before it takes.
/// </summary>
public sealed class InputScript
{
    // The script's parts between waits; waits[i] ends sections[i].
    private readonly List<List<InputScriptEvent>> sections;
    private readonly List<InputScriptWait> waits;
    private readonly List<InputScriptEvent> events;
    private readonly HashSet<Key> held = new();
    private readonly bool[] mouseHeld = new bool[3];
    // Reused every frame: what this frame's events pressed, and the clicks that ended within it.
    private readonly HashSet<Key> keysPressedNow = new();
    private readonly bool[] clickedWithin = new bool[3];
    private Vector2? pointer;
    private int next;
    private int section;
    private int sectionStart;

    private InputScript(List<List<InputScriptEvent>> sections, List<InputScriptWait> waits)
    {
        this.sections = sections;
        this.waits = waits;
        events = sections.SelectMany(e => e).ToList();
    }

    /// <summary>Every event, each frame counted from the start or from the wait before it.</summary>
    public IReadOnlyList<InputScriptEvent> Events => events;

    public IReadOnlyList<InputScriptWait> Waits => waits;

    /// <summary>Answers whether a wait's condition holds now; unanswered, no wait holds.</summary>
    public Func<string, bool> Holds { get; set; } = _ => false;

    /// <summary>The frame the script's last wait held on; null until then, and for a script without waits.</summary>
    public int? LastWaitHeldAt { get; private set; }

    /// <summary>Why the script stopped playing, once a wait ran out of frames; null while it plays.</summary>
    public string? GaveUp { get; private set; }

    /// <summary>Parses a script; a malformed line throws a FormatException naming its line.</summary>
    public static InputScript Parse(string text)
    {
        var sections = new List<List<InputScriptEvent>> { new() };
        var waits = new List<InputScriptWait>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try
            {
                if (TryParseWait(line) is { } wait)
                {
                    waits.Add(wait);
                    sections.Add(new());
                }
                else sections[^1].Add(ParseLine(line));
            }
            catch (FormatException e)
            {
                throw new FormatException($"Input script line {i + 1} ('{line}'): {e.Message}");
            }
        }
        // Stable: events of one frame keep the order they were written in.
        return new InputScript(sections.Select(list => list.Select((e, i) => (e, i)).OrderBy(p => p.e.Frame).ThenBy(p => p.i).Select(p => p.e).ToList()).ToList(), waits);
    }

    private static InputScriptWait? TryParseWait(string line)
    {
        var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2 || !parts[1].Equals("wait", StringComparison.OrdinalIgnoreCase)) return null;
        int frame = ParseFrame(parts[0]);
        if (parts.Length != 4 || !int.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out var limit) || limit < 1)
            throw new FormatException("'wait' needs a condition and a limit of at least 1 frame");
        return new InputScriptWait(frame, parts[2], limit);
    }

    private static int ParseFrame(string s)
    {
        if (!int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
            throw new FormatException($"'{s}' is not a frame number (1 or more)");
        return frame;
    }

    private static InputScriptEvent ParseLine(string line)
    {
        var parts = line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2) throw new FormatException("expected '<frame> <event> ...'");
        int frame = ParseFrame(parts[0]);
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
                throw new FormatException($"unknown event '{parts[1]}' (down, up, move, key, keyup, type, wait)");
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

    /// <summary>Asks the wait that ends the playing section; once it holds, or runs out, what the section held is let go.</summary>
    private void Wait(int frame)
    {
        if (GaveUp != null || section >= waits.Count) return;
        var wait = waits[section];
        int waited = frame - sectionStart - wait.Frame;
        if (waited < 0) return;
        bool holds = Holds(wait.Condition);
        if (!holds && waited < wait.Limit) return;
        held.Clear();
        Array.Clear(mouseHeld);
        if (!holds)
        {
            GaveUp = $"Input script: '{wait.Condition}' did not hold within {wait.Limit} frames of frame {sectionStart + wait.Frame}";
            sections[section].Clear();
            return;
        }
        section++;
        next = 0;
        sectionStart = frame;
        if (section == waits.Count) LastWaitHeldAt = frame;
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
        Wait(frame);
        var playing = sections[section];
        while (next < playing.Count && sectionStart + playing[next].Frame <= frame)
        {
            var e = playing[next++];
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
