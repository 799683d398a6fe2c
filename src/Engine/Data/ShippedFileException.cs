namespace Lanestrike.Engine.Data;

/// <summary>
/// A file the game ships with (a table, a data file under its resources) that does not parse or has
/// the wrong shape, where the game has no sound default for it. Thrown while the first scene is built,
/// it ends the start: the App prints one line naming the file and what is wrong, and exits with code 1.
/// </summary>
public sealed class ShippedFileException(string file, string problem) : Exception(file + ": " + problem)
{
    /// <summary>The file's resource path, as the game reads it ("data/items.json").</summary>
    public string File { get; } = file;

    public string Problem { get; } = problem;
}
