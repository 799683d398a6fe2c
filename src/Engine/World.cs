using System.Numerics;
using Lanestrike.Engine.Assets;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Prefs;
using Lanestrike.Engine.Randomness;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Scenes;
using Lanestrike.Engine.Systems;
using Lanestrike.Engine.Time;

namespace Lanestrike.Engine;

/// <summary>
/// Everything of one run: objects, scenes, clock, input, routines, systems. Game code reaches the
/// running world through <see cref="Current"/>; every test makes a fresh one.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;
    private static readonly Dictionary<object, Action> StaticResets = new();

    private readonly List<SceneObject> objects = new();
    private readonly List<SceneObject> roots = new();
    private readonly Dictionary<Type, System.Collections.IList> componentIndex = new();
    private readonly List<EngineSystem> systems = new();
    private EngineSystem[] systemSnapshot = Array.Empty<EngineSystem>();
    private readonly List<(SceneObject Obj, float At)> delayedDestroys = new();
    private readonly List<SceneObject> pendingDestroys = new();
    private readonly InputState rawInput = new();
    private long nextSerial;
    private bool wasPaused;
    private bool quitting;

    public World(IPlatform platform, WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Options = options;
        foreach (var reset in StaticResets.Values.ToArray()) reset();
        current = this;
        Platform = platform;
        Log = new EngineLog { ToConsole = options.LogToConsole };
        var dataDirectory = UsableDataDirectory(options.DataDirectory);
        DataDirectory = dataDirectory;
        Prefs = dataDirectory != null ? new FilePrefsStore(Path.Combine(dataDirectory, "prefs.json"), Log) : new MemoryPrefsStore();
        if (Prefs is FilePrefsStore { SavesNothing: true }) CannotSaveReason ??= "the preference store cannot be read";
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneManager(this);
        Assets = new AssetRegistry { Root = options.ResourceRoot };
        Random = options.RandomSeed is { } seed ? new RandomSource(seed) : new RandomSource();
        // A stream of its own, so how many sparks fly never changes what a seeded game does next.
        EffectsRandom = options.RandomSeed is { } lookSeed ? new RandomSource(unchecked(lookSeed * 31 + 17)) : new RandomSource();
        Services = new PlatformServices(this, dataDirectory);
        GetSystem<RenderSystem>();
        GetSystem<PhysicsSystem>();
        GetSystem<Animation.AnimationSystem>();
        GetSystem<Sequencer.SequencerSystem>();
        GetSystem<Audio.AudioSystem>();
        GetSystem<Threading.MainThreadQueue>();
    }

    /// <summary>The data folder the run keeps files in; null when there is none or it cannot be written.</summary>
    public string? DataDirectory { get; }

    /// <summary>Why this run keeps nothing after it quits, for the player to be told; null when it saves.</summary>
    public string? CannotSaveReason { get; private set; }

    /// <summary>
    /// The data folder when files can be made in it, the log opened there; otherwise the reason is
    /// said once and the run keeps everything in memory, so a bad folder never stops the game.
    /// </summary>
    private string? UsableDataDirectory(string? directory)
    {
        if (directory == null) return null;
        if (DataFolder.WhyUnwritable(directory) is { } why)
        {
            Log.Error($"Progress cannot be saved: the data folder {directory} cannot be written ({why}). The game plays on and keeps nothing after it quits");
            CannotSaveReason = why;
            return null;
        }
        var logPath = Path.Combine(directory, "lanestrike.log");
        try
        {
            Log.OpenFile(logPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file {logPath} cannot be opened ({e.Message}); the log goes to the console only");
        }
        return directory;
    }

    /// <summary>The running world.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running");

    public static bool HasCurrent => current != null;

    /// <summary>
    /// Lets a static (a singleton's instance field) be cleared whenever a new world starts,
    /// so nothing leaks from one run or test into the next. The key makes registration idempotent.
    /// </summary>
    public static void RegisterStaticReset(object key, Action reset)
    {
        lock (StaticResets) StaticResets[key] = reset;
    }

    public WorldOptions Options { get; }
    public IPlatform Platform { get; }
    public Clock Time { get; } = new();
    public InputDevice Input { get; } = new();
    public EngineLog Log { get; }
    public PrefsStore Prefs { get; }
    public RoutineScheduler Routines { get; }
    public SceneManager Scenes { get; }
    public AssetRegistry Assets { get; }
    public RandomSource Random { get; }

    /// <summary>The random numbers of looks alone (particle emission); drawing them leaves <see cref="Random"/> untouched.</summary>
    public RandomSource EffectsRandom { get; }
    public PlatformServices Services { get; }
    public RenderSettings RenderSettings { get; } = new();
    internal Lifecycle Lifecycle { get; }

    public bool QuitRequested => quitting || Platform.QuitRequested;

    /// <summary>Every live object, in creation order.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>Objects made since the world began, destroyed ones and copies of templates included, and each object of a spare built switched off once more at its first switch-on, when it takes its place as new; a frame that raises it made objects or showed a spare.</summary>
    public long ObjectsMade => nextSerial;

    public IReadOnlyList<SceneObject> RootObjects => roots;

    public void RequestQuit() => quitting = true;

    // ---- systems ----

    public T GetSystem<T>() where T : EngineSystem, new()
    {
        foreach (var s in systems) if (s is T t) return t;
        var sys = new T { World = this };
        systems.Add(sys);
        systems.Sort((a, b) => a.Order.CompareTo(b.Order));
        // Phases walk a snapshot, so a system made mid-frame joins from the next phase on.
        systemSnapshot = systems.ToArray();
        return sys;
    }

    public bool HasSystem<T>() where T : EngineSystem => systems.Any(s => s is T);

    // ---- objects ----

    internal void Register(SceneObject o)
    {
        o.Serial = nextSerial++;
        objects.Add(o);
        roots.Add(o);
        Lifecycle.OnCreated(o);
    }

    /// <summary>Moves a tree's objects and components behind everything made so far, in the tree's order.</summary>
    internal void TakePlaceAsNew(SceneObject root)
    {
        objects.Remove(root);
        objects.Add(root);
        root.Serial = nextSerial++;
        foreach (var c in root.Components)
        {
            OnComponentUnregistered(c);
            OnComponentRegistered(c);
        }
        foreach (var child in root.Transform.Children) TakePlaceAsNew(child.SceneObject);
    }

    internal void AddRoot(SceneObject o)
    {
        if (!roots.Contains(o)) roots.Add(o);
    }

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    internal int RootIndexOf(SceneObject o) => roots.IndexOf(o);

    internal void SetRootIndex(SceneObject o, int index)
    {
        roots.Remove(o);
        roots.Insert(Math.Clamp(index, 0, roots.Count), o);
    }

    internal void OnComponentRegistered(Component c)
    {
        for (var t = c.GetType(); t != null && t != typeof(object); t = t.BaseType)
        {
            if (!componentIndex.TryGetValue(t, out var list))
            {
                list = (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(t))!;
                componentIndex[t] = list;
            }
            list.Add(c);
        }
        foreach (var i in c.GetType().GetInterfaces())
        {
            if (!componentIndex.TryGetValue(i, out var list))
            {
                list = (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(i))!;
                componentIndex[i] = list;
            }
            list.Add(c);
        }
    }

    internal void OnComponentUnregistered(Component c)
    {
        for (var t = c.GetType(); t != null && t != typeof(object); t = t.BaseType)
            if (componentIndex.TryGetValue(t, out var list)) list.Remove(c);
        foreach (var i in c.GetType().GetInterfaces())
            if (componentIndex.TryGetValue(i, out var list)) list.Remove(c);
    }

    /// <summary>Every live component of a type (or implementing an interface), active or not, in the order added.</summary>
    public IReadOnlyList<T> ComponentsOf<T>() where T : class
        => componentIndex.TryGetValue(typeof(T), out var list) ? (IReadOnlyList<T>)list : Array.Empty<T>();

    /// <summary>The first live component of a type in the loaded scenes.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var c in ComponentsOf<T>())
        {
            var comp = (Component)(object)c;
            if (comp.IsDestroyed || comp.SceneObject.IsDestroyed) continue;
            if (!includeInactive && (!comp.SceneObject.ActiveInHierarchy || comp is Behaviour { Enabled: false })) continue;
            return c;
        }
        return null;
    }

    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
        => ComponentsOf<T>().Where(c =>
        {
            var comp = (Component)(object)c;
            return !comp.SceneObject.IsDestroyed && (includeInactive || comp.SceneObject.ActiveInHierarchy);
        }).ToArray();

    /// <summary>An active object by name, or by a path from a root ("UI/Canvas").</summary>
    public SceneObject? Find(string nameOrPath)
    {
        int slash = nameOrPath.IndexOf('/');
        if (slash > 0)
        {
            var rootName = nameOrPath[..slash];
            foreach (var r in roots)
                if (r.Name == rootName && !r.IsDestroyed && r.ActiveInHierarchy)
                {
                    var t = r.Transform.Find(nameOrPath[(slash + 1)..]);
                    if (t != null && t.SceneObject.ActiveInHierarchy) return t.SceneObject;
                }
            return null;
        }
        foreach (var o in objects)
            if (o.Name == nameOrPath && !o.IsDestroyed && o.ActiveInHierarchy) return o;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
            if (o.Tag == tag && !o.IsDestroyed && o.ActiveInHierarchy) return o;
        return null;
    }

    public SceneObject[] FindAllWithTag(string tag)
        => objects.Where(o => o.Tag == tag && !o.IsDestroyed && o.ActiveInHierarchy).ToArray();

    /// <summary>Builds a template; the tree's creation and enable hooks run before this returns.</summary>
    public SceneObject Instantiate(Template template, Vector3? position = null, Quaternion? rotation = null, Transform? parent = null, bool worldPositionStays = false)
    {
        Lifecycle.BeginConstruction();
        try
        {
            var root = template.Build();
            Place(root, position, rotation, parent, worldPositionStays);
            return root;
        }
        finally
        {
            Lifecycle.EndConstruction();
        }
    }

    /// <summary>
    /// A copy built switched off: none of its hooks runs until it is first switched on, so a spare kept
    /// for later wakes then, as a copy made at that moment would, and takes that copy's place in the
    /// frame's walks and finds (after everything made before it).
    /// </summary>
    public SceneObject InstantiateInactive(Template template, Transform? parent = null, bool worldPositionStays = false)
    {
        Lifecycle.BeginConstruction();
        try
        {
            var root = template.Build();
            Place(root, null, null, parent, worldPositionStays);
            root.SetActive(false);
            root.TakesPlaceWhenSwitchedOn = true;
            return root;
        }
        finally
        {
            Lifecycle.EndConstruction();
        }
    }

    /// <summary>Copies a live object tree; references inside the tree point into the copy.</summary>
    public SceneObject Instantiate(SceneObject original, Transform? parent = null, bool worldPositionStays = false)
    {
        Lifecycle.BeginConstruction();
        try
        {
            var copy = ObjectCloner.Clone(this, original);
            Place(copy, null, null, parent, worldPositionStays);
            return copy;
        }
        finally
        {
            Lifecycle.EndConstruction();
        }
    }

    private static void Place(SceneObject root, Vector3? position, Quaternion? rotation, Transform? parent, bool worldPositionStays)
    {
        if (parent != null) root.Transform.SetParent(parent, worldPositionStays);
        if (position is { } p) root.Transform.Position = p;
        if (rotation is { } r) root.Transform.Rotation = r;
    }

    /// <summary>
    /// Destroys an object and its children. It counts as gone at once (finds skip it, IsAlive is
    /// false, its disable hooks run and its routines stop); destroy hooks and removal follow at the end of the frame.
    /// </summary>
    public void Destroy(SceneObject? o)
    {
        if (o == null || o.IsDestroyed) return;
        if (o.ActiveInHierarchy && !o.UnderConstruction) Lifecycle.DeactivateTree(o);
        MarkDestroyed(o);
        pendingDestroys.Add(o);
    }

    public void Destroy(SceneObject? o, float delaySeconds)
    {
        if (o == null || o.IsDestroyed) return;
        if (delaySeconds <= 0) Destroy(o);
        else delayedDestroys.Add((o, Time.Time + delaySeconds));
    }

    private void MarkDestroyed(SceneObject o)
    {
        o.IsDestroyed = true;
        Routines.StopAllOwnedBy(o);
        foreach (var c in o.Transform.Children) MarkDestroyed(c.SceneObject);
    }

    private void FinishDestroy(SceneObject o)
    {
        Lifecycle.RunDestroyHooks(o);
        o.Transform.Parent?.RemoveChildForDestroy(o.Transform);
        Remove(o);
    }

    private void Remove(SceneObject o)
    {
        foreach (var c in o.Transform.Children) Remove(c.SceneObject);
        objects.Remove(o);
        roots.Remove(o);
    }

    /// <summary>Scene change: every object not marked persistent goes now.</summary>
    internal void DestroySceneObjects()
    {
        foreach (var r in roots.ToArray())
        {
            if (r.IsPersistent) continue;
            if (!r.IsDestroyed)
            {
                if (r.ActiveInHierarchy) Lifecycle.DeactivateTree(r);
                MarkDestroyed(r);
            }
            FinishDestroy(r);
        }
        pendingDestroys.RemoveAll(o => !objects.Contains(o));
    }

    // ---- the frame ----

    /// <summary>
    /// One frame: input, pointer events, starts of new behaviours, fixed steps, update, animation,
    /// routines, tweens, late update, render, end-of-frame routines, destroys and scene activation.
    /// </summary>
    public void Step(float realDelta)
    {
        current = this;
        Time.BeginFrame(realDelta);
        Platform.PollInput(rawInput);
        Input.BeginFrame(rawInput);
        CheckPause();
        Scenes.StepProgress();

        foreach (var s in systemSnapshot) Guard(s, 0, static (sys, _) => sys.PointerEvents());

        RunStarts();
        while (Time.FixedAccumulator >= Time.FixedDeltaTime && Time.FixedDeltaTime > 0)
        {
            Time.FixedAccumulator -= Time.FixedDeltaTime;
            Time.InFixedStep = true;
            Time.AdvanceFixed();
            ForEachBehaviour(static b => b.FixedUpdate());
            foreach (var s in systemSnapshot) Guard(s, Time.FixedDeltaTime, static (sys, dt) => sys.FixedStep(dt));
            Routines.StepFixed();
            Time.InFixedStep = false;
        }

        RunStarts();
        ForEachBehaviour(static b => b.Update());
        foreach (var s in systemSnapshot) Guard(s, 0, static (sys, _) => sys.Animate());
        Routines.StepFrame();
        foreach (var s in systemSnapshot) Guard(s, 0, static (sys, _) => sys.Tweens());
        ForEachBehaviour(static b => b.LateUpdate());

        var renderer = Platform.Renderer;
        renderer.BeginFrame(RenderSettings.SkyColor);
        foreach (var s in systemSnapshot) Guard(s, renderer, static (sys, r) => sys.Render(r));
        renderer.EndFrame();

        Routines.StepEndOfFrame();
        ProcessDestroys();
        Scenes.ActivatePending();
    }

    private void RunStarts()
    {
        var list = ComponentsOf<Behaviour>();
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            b.HeldUntilStarts = false;
            if (b.Started || !b.Awoken || !b.IsActiveAndEnabled) continue;
            b.Started = true;
            Invoke(b, static x => x.Start());
        }
    }

    private void ForEachBehaviour(Action<Behaviour> hook)
    {
        // Walks a copy, so behaviours made or destroyed by a hook do not disturb the walk; the copy's list is reused.
        bool reuse = !behaviourSnapshotInUse;
        var snapshot = reuse ? behaviourSnapshot : new List<Behaviour>();
        behaviourSnapshotInUse = true;
        snapshot.AddRange(ComponentsOf<Behaviour>());
        try
        {
            foreach (var b in snapshot)
            {
                if (!b.Started || b.HeldUntilStarts || !b.IsActiveAndEnabled) continue;
                Invoke(b, hook);
            }
        }
        finally
        {
            snapshot.Clear();
            if (reuse) behaviourSnapshotInUse = false;
        }
    }

    private readonly List<Behaviour> behaviourSnapshot = new();
    private bool behaviourSnapshotInUse;

    private void ProcessDestroys()
    {
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (o, at) = delayedDestroys[i];
            if (o.IsDestroyed) { delayedDestroys.RemoveAt(i); continue; }
            if (Time.Time >= at) { delayedDestroys.RemoveAt(i); Destroy(o); }
        }
        while (pendingDestroys.Count > 0)
        {
            var batch = pendingDestroys.ToArray();
            pendingDestroys.Clear();
            foreach (var o in batch) FinishDestroy(o);
        }
    }

    private void CheckPause()
    {
        bool paused = Platform.IsPaused;
        if (paused == wasPaused) return;
        wasPaused = paused;
        ForEachBehaviour(b => b.OnApplicationPause(paused));
    }

    /// <summary>A hook with an argument: a static lambda and its state, so a hook run every frame makes no closure.</summary>
    internal void Invoke<TState>(Behaviour b, TState state, Action<Behaviour, TState> hook)
    {
        try
        {
            hook(b, state);
        }
        catch (Exception e)
        {
            ReportException(e, b);
        }
    }

    internal void Invoke(Behaviour b, Action<Behaviour> hook)
    {
        try
        {
            hook(b);
        }
        catch (Exception e)
        {
            ReportException(e, b);
        }
    }

    /// <summary>Runs one system's phase; what it throws is reported, not passed on. Static phases keep the frame free of delegates.</summary>
    private void Guard<T>(EngineSystem system, T argument, Action<EngineSystem, T> phase)
    {
        try
        {
            phase(system, argument);
        }
        catch (Exception e)
        {
            ReportException(e, null);
        }
    }

    internal void ReportException(Exception e, Component? where)
    {
        if (Options.RethrowExceptions) throw new HookException(where?.ToString() ?? "engine system", e);
        Log.Error($"{e.GetType().Name} in {where?.ToString() ?? "an engine system"}: {e.Message}\n{e.StackTrace}");
    }

    /// <summary>Ends the run: quit hooks, a last save of the preferences, systems shut down.</summary>
    public void Shutdown()
    {
        ForEachBehaviour(static b => b.OnApplicationQuit());
        Prefs.Save();
        foreach (var s in systemSnapshot) s.Shutdown();
    }

    public void Dispose()
    {
        Log.Dispose();
        if (current == this) current = null;
    }
}
