using System.Text.Json;
using Lanestrike.Engine.Prefs;

namespace Lanestrike.App;

/// <summary>
/// The stored multisampling choice ("msaa": 1 on, 0 off, absent = as the GL renderer suits). The
/// window opens before the world, so the choice is read straight from the preference file, leaving it untouched.
/// </summary>
public static class MultisamplingPreference
{
    public const string Key = "msaa";

    /// <summary>The stored choice in the data folder's preference file; null when none is stored or the file cannot be read.</summary>
    public static bool? Read(string dataDirectory)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(dataDirectory, "prefs.json")));
            foreach (var e in doc.RootElement.GetProperty("entries").EnumerateArray())
                if (e.GetProperty("k").GetString() == Key && e.GetProperty("t").GetString() == "i")
                    return e.GetProperty("v").GetInt32() != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException
                                      or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // The world reads the same file next and reports what is wrong with it.
        }
        return null;
    }

    /// <summary>Keeps the command line's choice for the next start; "auto" forgets any stored one.</summary>
    public static void Store(PrefsStore prefs, MultisamplingChoice choice)
    {
        if (choice == MultisamplingChoice.Auto) prefs.DeleteKey(Key);
        else prefs.SetInt(Key, choice == MultisamplingChoice.On ? 1 : 0);
    }

    /// <summary>The window's setting: the command line's choice, else the stored one, else unset (the renderer decides).</summary>
    public static bool? Resolve(MultisamplingChoice? option, string dataDirectory) => option switch
    {
        MultisamplingChoice.On => true,
        MultisamplingChoice.Off => false,
        MultisamplingChoice.Auto => null,
        _ => Read(dataDirectory),
    };
}

/// <summary>What --msaa asks for.</summary>
public enum MultisamplingChoice
{
    Auto,
    On,
    Off,
}
