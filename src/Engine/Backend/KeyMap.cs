/*
 * Ties engine keys to raylib keys in one table, built once when the class is first used. Pairs
 * serves callers that walk the whole table, while Find looks up a single raylib key through a
 * dictionary made from the same pairs. An engine key may appear with several raylib keys, but each
 * raylib key may appear only once.
 */
using Lanestrike.Engine.Input;
using Raylib_cs;

namespace Lanestrike.Engine.Backend;

/// <summary>The engine's keys and the raylib keys that hold them down.</summary>
internal static class KeyMap
{
    public static readonly IReadOnlyList<(Key Key, KeyboardKey Raylib)> Pairs = Build();

    /// <summary>
    /// Must stay below Pairs, as static fields initialise in textual order. ToDictionary throws on
    /// a repeated raylib key.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> ByRaylib = Pairs.ToDictionary(p => p.Raylib, p => p.Key);

    /// <summary>The engine's key a raylib key holds down, or none.</summary>
    public static Key? Find(KeyboardKey raylib) => ByRaylib.TryGetValue(raylib, out var key) ? key : null;

    private static List<(Key, KeyboardKey)> Build()
    {
        var list = new List<(Key, KeyboardKey)>();
        // The offsets rely on both enums numbering these keys consecutively in the same order.
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++)
        {
            list.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
            // The digit row and the keypad share one engine key.
            list.Add((Key.Alpha0 + i, KeyboardKey.Kp0 + i));
        }
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        list.AddRange(new (Key, KeyboardKey)[]
        {
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Enter, KeyboardKey.KpEnter),
            (Key.Escape, KeyboardKey.Escape), (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.Delete, KeyboardKey.Delete), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
        });
        return list;
    }
}
