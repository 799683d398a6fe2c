namespace Lanestrike.Engine;

public sealed class WorldOptions
{
    /// <summary>
    /// Where the preference store, the install id and the log file live; null keeps everything in
    /// memory, and so does a folder no file can be made in (the world says why once, on its log).
    /// </summary>
    public string? DataDirectory { get; init; }

    /// <summary>The folder text resources are read from.</summary>
    public string? ResourceRoot { get; init; }

    /// <summary>Seeds the shared random generator.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>Let exceptions from hooks and routines escape instead of logging them (tests).</summary>
    public bool RethrowExceptions { get; init; }

    public bool LogToConsole { get; init; } = true;

    /// <summary>
    /// Whether worker timers count the real time the frames were stepped by instead of the wall's:
    /// a run stepped at a fixed rate then fires them at the same frame however fast the machine is.
    /// </summary>
    public bool TimersOnSteppedTime { get; init; }

    /// <summary>
    /// Whether the game may give free memory back to the system at its quiet moments (see
    /// <see cref="Platform.FreeMemory"/>): a process that runs one world, as the game does, wants it; a
    /// process that holds many worlds at once (a test run) would collect all of them each time.
    /// </summary>
    public bool GiveBackMemory { get; init; }
}
