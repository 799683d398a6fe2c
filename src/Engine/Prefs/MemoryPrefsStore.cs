namespace Lanestrike.Engine.Prefs;

/// <summary>A store that lives only as long as the process; for tests and benchmarks.</summary>
public sealed class MemoryPrefsStore : PrefsStore
{
    public int SaveCount { get; private set; }

    public override void Save() => SaveCount++;
}
