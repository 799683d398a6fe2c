using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Assets;

/// <summary>
/// Resources by path without extension ("UI/PanelMain", "ConfigData/Hero_Data"): assets registered
/// in code (templates, sprites, clips, controllers) and text files under the resource folder, found
/// by their exact name or by the name plus one of <see cref="TextExtensions"/>.
/// A missing path gives null and logs nothing; a path that would leave the folder is never read.
/// </summary>
public sealed class AssetRegistry
{
    /// <summary>What a text resource's file may end in when its path leaves the extension out, first found wins.</summary>
    public static readonly IReadOnlyList<string> TextExtensions = new[] { ".xml", ".json", ".txt", ".csv", ".bytes" };

    private readonly Dictionary<string, object> registered = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> textCache = new(StringComparer.Ordinal);
    private string? root;

    /// <summary>The folder text resources are read from; null reads none.</summary>
    public string? Root
    {
        get => root;
        set
        {
            root = value == null ? null : Path.GetFullPath(value);
            textCache.Clear();
        }
    }

    public void Register(string path, object asset) => registered[Normalize(path)] = asset;

    public void Register(Template template) => Register(template.Path, template);

    public void RegisterText(string path, string text) => textCache[Normalize(path)] = text;

    public bool Contains(string path) => Load<object>(path) != null;

    /// <summary>The asset registered under the path, or for strings the text file there.</summary>
    public T? Load<T>(string path) where T : class
    {
        var key = Normalize(path);
        if (registered.TryGetValue(key, out var a)) return a as T;
        if (typeof(T) == typeof(string) || typeof(T) == typeof(object)) return LoadText(key) as T;
        return null;
    }

    /// <summary>Every registered asset of a type whose path lies in the folder.</summary>
    public IEnumerable<(string Path, T Asset)> LoadAll<T>(string folder) where T : class
    {
        var prefix = Normalize(folder).TrimEnd('/') + "/";
        foreach (var (k, v) in registered)
            if (k.StartsWith(prefix, StringComparison.Ordinal) && v is T t) yield return (k, t);
    }

    /// <summary>Every registered asset of a type, wherever it lies: for checks over all content.</summary>
    public IEnumerable<(string Path, T Asset)> All<T>() where T : class
    {
        foreach (var (k, v) in registered)
            if (v is T t) yield return (k, t);
    }

    public string? LoadText(string path)
    {
        var key = Normalize(path);
        if (registered.TryGetValue(key, out var a)) return a as string;
        if (textCache.TryGetValue(key, out var cached)) return cached;
        var text = ReadFile(key);
        textCache[key] = text;
        return text;
    }

    private string? ReadFile(string key)
    {
        if (root == null || key.Length == 0 || Path.IsPathRooted(key)) return null;
        var full = Path.GetFullPath(Path.Combine(root, key));
        var rootWithSep = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootWithSep, StringComparison.Ordinal)) return null;
        if (File.Exists(full)) return File.ReadAllText(full);
        // Only a text file's own name: "Config.xml.off", set aside by hand, is not "Config".
        var match = TextExtensions.Select(e => full + e).FirstOrDefault(File.Exists);
        return match == null ? null : File.ReadAllText(match);
    }

    private static string Normalize(string path) => path.Replace('\\', '/').Trim();
}
