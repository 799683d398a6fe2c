using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>
/// The object pool of attack objects, effects, pickups and enemies: a hidden instance built from the
/// same template is reused, so everything a spawn needs is reset when the object is switched on.
/// </summary>
public sealed class ResourcePool : Behaviour
{
    private static ResourcePool? instance;
    private readonly Dictionary<string, List<SceneObject>> entries = new(StringComparer.Ordinal);

    static ResourcePool() => World.RegisterStaticReset(typeof(ResourcePool), () => instance = null);

    /// <summary>The scene's pool, or a new object "ResourcePool" when there is none.</summary>
    public static ResourcePool Instance
    {
        get
        {
            if (instance.IsAlive()) return instance!;
            instance = World.Current.FindObjectOfType<ResourcePool>(true) ?? new SceneObject("ResourcePool").AddComponent<ResourcePool>();
            return instance;
        }
    }

    protected override void Awake()
    {
        if (!instance.IsAlive()) instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>An active instance of the template at the place, reused when a hidden one is free.</summary>
    public Transform Spawn(Template template, Vector3 position, Quaternion rotation) => Spawn(template, position, rotation, null);

    public Transform Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var obj = TakeFree(template) ?? Create(template);
        obj.Transform.SetParent(parent ?? Transform, true);
        obj.Transform.SetPositionAndRotation(position, rotation);
        obj.SetActive(true);
        return obj.Transform;
    }

    /// <summary>How many instances of the template the pool has made.</summary>
    public int CountOf(Template template) => entries.TryGetValue(template.Path, out var list) ? list.Count(o => o.IsAlive()) : 0;

    private SceneObject? TakeFree(Template template)
    {
        if (!entries.TryGetValue(template.Path, out var list)) return null;
        list.RemoveAll(o => !o.IsAlive());
        return list.FirstOrDefault(o => !o.ActiveSelf);
    }

    private SceneObject Create(Template template)
    {
        var obj = World.Instantiate(template, null, null, Transform);
        obj.Name = template.Path;
        if (!entries.TryGetValue(template.Path, out var list)) entries[template.Path] = list = new List<SceneObject>();
        list.Add(obj);
        return obj;
    }
}
