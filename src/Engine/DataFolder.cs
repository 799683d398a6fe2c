namespace Lanestrike.Engine;

/// <summary>The folder a run keeps its preferences, install id and log in, checked before anything is put there.</summary>
internal static class DataFolder
{
    /// <summary>
    /// Makes the folder if needed and proves a file can be created in it, as every save does.
    /// Null when it can hold the game's files, otherwise why not.
    /// </summary>
    public static string? WhyUnwritable(string directory)
    {
        if (File.Exists(directory)) return "a file stands where the folder should be";
        try
        {
            Directory.CreateDirectory(directory);
            var probe = Path.Combine(directory, $".write-check-{Guid.NewGuid():N}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }
}
