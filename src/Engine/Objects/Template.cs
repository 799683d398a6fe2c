namespace Lanestrike.Engine.Objects;

/// <summary>
/// A content builder registered under a resource path. Each instantiation builds a fresh object
/// tree; the creation hooks of the whole tree run once the builder has returned.
/// </summary>
public sealed class Template
{
    private readonly Func<SceneObject> build;

    public Template(string path, Func<SceneObject> build)
    {
        Path = path;
        this.build = build;
    }

    public string Path { get; }

    internal SceneObject Build() => build();
}
