using System.Collections.Concurrent;

namespace Lanestrike.Core;

/// <summary>
/// Numbered animation state names ("Attack2", "Skill1Pre"), made once and kept: the state behaviours
/// ask for them every frame, and building the text each time would allocate every frame.
/// </summary>
public static class StateNames
{
    // Shared by every world, and worlds of different threads run at once (the tests run them side by side).
    private static readonly ConcurrentDictionary<(string Prefix, int Number, string Suffix), string> Made = new();

    public static string Numbered(string prefix, int number, string suffix = "")
        => Made.GetOrAdd((prefix, number, suffix), static key => key.Prefix + key.Number + key.Suffix);
}
