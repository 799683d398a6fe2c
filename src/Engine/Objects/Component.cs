namespace Lanestrike.Engine.Objects;

/// <summary>A piece of data or behaviour attached to one scene object.</summary>
public abstract class Component
{
    private SceneObject? owner;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
    public Transform Transform => SceneObject.Transform;
    public string Name { get => SceneObject.Name; set => SceneObject.Name = value; }
    public string Tag => SceneObject.Tag;
    public bool CompareTag(string tag) => SceneObject.Tag == tag;

    /// <summary>True once the component was removed or its object destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal void Attach(SceneObject o) => owner = o;

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Resets engine-side state after a memberwise copy; derived engine types deep-copy what they own.</summary>
    internal virtual void AfterClone(SceneObject newOwner)
    {
        owner = newOwner;
        IsDestroyed = false;
    }

    internal Component CloneShallow() => (Component)MemberwiseClone();

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public override string ToString() => owner == null ? GetType().Name : $"{owner.Name} ({GetType().Name})";
}

public static class AliveExtensions
{
    /// <summary>Null-or-destroyed test: what "is this reference still good" means for engine objects.</summary>
    public static bool IsAlive(this Component? c) => c != null && !c.IsDestroyed && !c.SceneObject.IsDestroyed;

    public static bool IsAlive(this SceneObject? o) => o != null && !o.IsDestroyed;
}
