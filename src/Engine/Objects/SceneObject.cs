using System.Numerics;

namespace Lanestrike.Engine.Objects;

/// <summary>An object in the world: a name, tag, layer, active flag, a transform and components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    /// <summary>Creates an active, empty object at the root of the current world.</summary>
    public SceneObject(string name = "New Object") : this(name, new Transform()) { }

    /// <summary>Creates an object with a specialised transform (the UI's rect transform).</summary>
    public SceneObject(string name, Transform transform) : this(World.Current, name, transform) { }

    internal SceneObject(World world, string name, Transform transform)
    {
        World = world;
        Name = name;
        Transform = transform;
        transform.Attach(this);
        components.Add(transform);
        World.Register(this);
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public ListView<Component> Components => new(components);

    /// <summary>True from the moment Destroy is called.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Kept across scene loads.</summary>
    public bool IsPersistent { get; internal set; }

    /// <summary>Created inside a template build or scene build whose hooks have not run yet.</summary>
    internal bool UnderConstruction { get; set; }

    /// <summary>Order of creation; updates follow it.</summary>
    internal long Serial { get; set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.SceneObject.activeSelf) return false;
            return true;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>A spare built switched off: it takes its place among the world's objects when first switched on.</summary>
    internal bool TakesPlaceWhenSwitchedOn { get; set; }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        if (value && TakesPlaceWhenSwitchedOn)
        {
            TakesPlaceWhenSwitchedOn = false;
            World.TakePlaceAsNew(this);
        }
        bool was = ActiveInHierarchy;
        activeSelf = value;
        World.Lifecycle.OnHierarchyActiveChanged(this, was);
    }

    /// <summary>
    /// Switches the object on as a copy taken again from a pool: behaviours under it that had already
    /// started get no update hook until the frame's next start point, the first a new copy made at the
    /// same moment would get. Switched on during the update walk, it moves first the next frame,
    /// whether it comes before or after its launcher in the walk.
    /// </summary>
    public void SetActiveAsNewCopy()
    {
        if (activeSelf || IsDestroyed) return;
        World.Lifecycle.ActivateAsNewCopy(this);
    }

    internal void SetActiveRaw(bool value) => activeSelf = value;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a component instance that was just constructed.</summary>
    public Component AddComponent(Component component)
    {
        if (component is Transform) throw new InvalidOperationException("An object has exactly one transform");
        component.Attach(this);
        components.Add(component);
        World.Lifecycle.OnComponentAdded(this, component);
        return component;
    }

    public Component AddComponent(Type type) => AddComponent((Component)(Activator.CreateInstance(type)
        ?? throw new InvalidOperationException($"Cannot create {type.Name}")));

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>Removes one component (at once; its disable and destroy hooks run).</summary>
    public void RemoveComponent(Component component)
    {
        if (component is Transform || !components.Contains(component)) return;
        World.Lifecycle.OnComponentRemoved(component);
        components.Remove(component);
    }

    internal void AddComponentRaw(Component c)
    {
        c.Attach(this);
        components.Add(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>First matching component on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            if (!includeInactive && !child.SceneObject.activeSelf) continue;
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in Transform.Children) child.SceneObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>First matching component on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Keeps this object's root across scene loads.</summary>
    public void DontDestroyOnLoad() => Transform.Root.SceneObject.IsPersistent = true;

    internal void OnReparented()
    {
        if (Transform.Parent != null) World.RemoveRoot(this);
        else World.AddRoot(this);
    }

    public override string ToString() => Name;

    public static SceneObject? Find(string name) => World.Current.Find(name);

    public static SceneObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);

    public static SceneObject Instantiate(Template template, Vector3? position = null, Quaternion? rotation = null, Transform? parent = null, bool worldPositionStays = false)
        => World.Current.Instantiate(template, position, rotation, parent, worldPositionStays);

    public static SceneObject Instantiate(SceneObject original, Transform? parent = null, bool worldPositionStays = false)
        => World.Current.Instantiate(original, parent, worldPositionStays);

    public static void Destroy(SceneObject? obj) => World.Current.Destroy(obj);

    public static void Destroy(SceneObject? obj, float delaySeconds) => World.Current.Destroy(obj, delaySeconds);
}
