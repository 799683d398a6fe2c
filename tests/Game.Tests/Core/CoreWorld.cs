using Lanestrike.Content.Data;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Game.Tests.Core;

/// <summary>A game world with the shipped tables and item list, the log captured, and helpers to start the record.</summary>
public sealed class CoreWorld : IDisposable
{
    private readonly GameWorld game;

    public CoreWorld(string? dataDirectory = null, bool loadItems = true)
    {
        game = new GameWorld(dataDirectory);
        World.Log.MessageLogged += e => Logged.Add(e);
        if (loadItems) LItemManager.Instance.LoadConfig();
    }

    public World World => game.World;

    public List<LogEntry> Logged { get; } = new();

    public IEnumerable<string> Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    /// <summary>The progress record on its start-up object, created and past its first frame.</summary>
    public DataManager StartRecord()
    {
        var o = World.Instantiate(DataManagerDesign.Template);
        Step();
        return o.GetComponent<DataManager>()!;
    }

    public void Step(int frames = 1) => game.Step(frames);

    public static int Count(ItemIdEnum id) => Payment.Instance.GetItem(id)!.Count;

    public void Dispose() => game.Dispose();
}
