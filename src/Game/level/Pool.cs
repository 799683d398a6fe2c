using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>The screen pool of floating numbers, tips and bars: hidden instances are reused by template.</summary>
public sealed class Pool : Behaviour
{
    private readonly Dictionary<string, List<SceneObject>> pooled = new(StringComparer.Ordinal);
    private readonly HashSet<SceneObject> members = new();

    /// <summary>A reused hidden instance of the template (a new one when none is free), placed and parented.</summary>
    public SceneObject SetSpawn(Template template, Vector3 position, Quaternion rotation, Transform? parent, bool show)
    {
        if (!pooled.TryGetValue(template.Path, out var list)) pooled[template.Path] = list = new List<SceneObject>();
        list.RemoveAll(o => !o.IsAlive());
        var obj = list.FirstOrDefault(o => !o.ActiveSelf);
        if (obj == null)
        {
            obj = World.Instantiate(template, null, null, Transform);
            obj.Name = template.Path;
            obj.SetActive(false);
            list.Add(obj);
            members.Add(obj);
        }
        obj.Transform.SetParent(parent ?? Transform, true);
        obj.Transform.SetPositionAndRotation(position, rotation);
        if (show) obj.SetActive(true);
        return obj;
    }

    /// <summary>A pooled object goes back to the pool switched off; any other is destroyed.</summary>
    public void SetRecycleOrDestroy(SceneObject? obj)
    {
        if (obj == null) return;
        if (!members.Contains(obj))
        {
            World.Destroy(obj);
            return;
        }
        obj.Transform.SetParent(Transform, true);
        obj.SetActive(false);
    }
}
