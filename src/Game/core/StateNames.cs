namespace Lanestrike.Core;

/// <summary>
/// Numbered animation state names ("Attack2", "Skill1Pre"), made once and kept: the state behaviours
/// ask for them every frame, and building the text each time would allocate every frame.
/// </summary>
public static class StateNames
{
    private static readonly Dictionary<(string Prefix, int Number, string Suffix), string> Made = new();

    public static string Numbered(string prefix, int number, string suffix = "")
    {
        if (Made.TryGetValue((prefix, number, suffix), out var name)) return name;
        name = prefix + number + suffix;
        Made[(prefix, number, suffix)] = name;
        return name;
    }
}
