using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Scenes;

/// <summary>
/// Scenes are builders registered by name. Loading one destroys every object not marked
/// persistent, then runs the builder; the creation hooks of the new objects run once it returns.
/// Loads take effect at the end of the frame.
/// </summary>
public sealed class SceneManager
{
    /// <summary>How far an asynchronous load gets each frame before it is ready to activate.</summary>
    public const float AsyncProgressPerFrame = 0.3f;

    private readonly World world;
    private readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> pending = new();

    internal SceneManager(World world) => this.world = world;

    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Raised after a scene has been built and its objects' hooks have run.</summary>
    public event Action<string>? SceneLoaded;

    public void Register(string name, Action build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public SceneLoadOperation Load(string name)
    {
        var op = Queue(name);
        if (op.IsDone) return op;
        op.Progress = 0.9f;
        return op;
    }

    public SceneLoadOperation LoadAsync(string name) => Queue(name);

    private SceneLoadOperation Queue(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!builders.ContainsKey(name))
        {
            world.Log.Error($"Scene '{name}' is not registered");
            op.Complete();
            return op;
        }
        pending.Add(op);
        return op;
    }

    /// <summary>Advances asynchronous progress (each frame, before updates).</summary>
    internal void StepProgress()
    {
        foreach (var op in pending)
            if (op.Progress < 0.9f) op.Progress = MathF.Min(0.9f, op.Progress + AsyncProgressPerFrame);
    }

    /// <summary>End of frame: activates the first load that is ready and allowed.</summary>
    internal void ActivatePending()
    {
        if (pending.Count == 0) return;
        var op = pending[0];
        if (op.Progress < 0.9f || !op.AllowSceneActivation) return;
        pending.RemoveAt(0);
        Activate(op.SceneName);
        op.Complete();
    }

    /// <summary>Replaces the scene now; for start-up and tests.</summary>
    public void LoadImmediate(string name)
    {
        if (!builders.ContainsKey(name))
        {
            world.Log.Error($"Scene '{name}' is not registered");
            return;
        }
        Activate(name);
    }

    private void Activate(string name)
    {
        world.DestroySceneObjects();
        ActiveSceneName = name;
        world.Lifecycle.BeginConstruction();
        try
        {
            builders[name]();
        }
        finally
        {
            world.Lifecycle.EndConstruction();
        }
        SceneLoaded?.Invoke(name);
    }
}
