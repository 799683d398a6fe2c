using System.Globalization;
using System.Text;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Engine.Data;

/// <summary>What reading a file of the data folder came to.</summary>
public enum DataFileState
{
    /// <summary>No such file: the default stands.</summary>
    Missing,
    /// <summary>Read and decoded.</summary>
    Read,
    /// <summary>Damaged: moved aside under a dated name; the default stands.</summary>
    SetAside,
    /// <summary>There but not readable (permissions, a lock): left as it is; the default stands.</summary>
    Unreadable,
}

/// <summary>
/// The one way a file of the player's data folder is read. Whatever is in it (nothing, half a
/// file, the wrong kind of JSON, binary, far too much), the start goes on: a file that cannot be
/// decoded is moved aside under a dated name for a person to look at, reported once, and read as
/// missing, so its default takes over. The decoder says the shape is wrong by returning null or throwing.
/// </summary>
public static class DataFile
{
    /// <summary>No file the game keeps comes near this; a bigger one is damage, not data.</summary>
    public const long MaxBytes = 8L << 20;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Reads and decodes <paramref name="path"/>; <paramref name="what"/> names it in the log.</summary>
    public static (T? Value, DataFileState State) Read<T>(string path, string what, EngineLog log, Func<string, T?> decode) where T : class
    {
        string text;
        try
        {
            if (!File.Exists(path)) return (null, DataFileState.Missing);
            var length = new FileInfo(path).Length;
            if (length > MaxBytes) return (null, SetAside(path, what, $"{length} bytes", log));
            text = StrictUtf8.GetString(File.ReadAllBytes(path)).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException)
        {
            return (null, SetAside(path, what, "not UTF-8 text", log));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{what} {path} could not be read ({e.Message}); it is left as it is and its default is used");
            return (null, DataFileState.Unreadable);
        }
        T? value;
        try
        {
            value = decode(text);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return (null, SetAside(path, what, e.Message, log));
        }
        return value == null ? (null, SetAside(path, what, text.Length == 0 ? "empty" : "wrong shape", log)) : (value, DataFileState.Read);
    }

    private static DataFileState SetAside(string path, string what, string why, EngineLog log)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, aside);
            log.Error($"{what} {path} is damaged ({LogText.Escape(why)}); kept it as {aside} and started from its default");
            return DataFileState.SetAside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{what} {path} is damaged ({LogText.Escape(why)}) and could not be set aside ({e.Message}); it is left as it is and its default is used");
            return DataFileState.Unreadable;
        }
    }
}
