namespace Lanestrike.Engine.Scenes;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 while loading; with activation allowed the
/// scene replaces the current one at the end of that frame, progress becomes 1 and the load is done.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Raised once, after the scene has been activated.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
