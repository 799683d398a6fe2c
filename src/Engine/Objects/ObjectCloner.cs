/*
 * Clones in two passes. CopyTree first builds every object and component of the new tree and
 * records each original with its copy in a map; Remap then goes through the copied components'
 * fields and swaps mapped references. The split matters because a field may point to an object
 * that is copied later in the walk. Fields are found by reflection, so new component fields are
 * covered without registration, but only the container shapes Remap recognises get their own
 * instance.
 */
using System.Collections;
using System.Reflection;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Engine.Objects;

/// <summary>
/// Copies a live object tree: objects, components and their field values. References that point
/// into the original tree are redirected into the copy; everything else is shared.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    public static SceneObject Clone(World world, SceneObject original)
    {
        // Keys match by identity, so a type's own Equals cannot confuse two objects, and boxed
        // field values never match.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(world, original, null, map);
        // Transforms are skipped because CopyTree has already set their parent and child links.
        foreach (var (from, to) in map)
            if (from is Component && to is Component c && c is not Transform) Remap(c, map);
        return copy;
    }

    private static SceneObject CopyTree(World world, SceneObject src, Transform? parent, Dictionary<object, object> map)
    {
        var transform = (Transform)src.Transform.CloneShallow();
        ResetTransform(transform);
        var dst = new SceneObject(world, src.Name, transform)
        {
            Tag = src.Tag,
            Layer = src.Layer,
        };
        dst.SetActiveRaw(src.ActiveSelf);
        transform.AfterClone(dst);
        transform.CopyPoseFrom(src.Transform);
        if (parent != null)
        {
            // Only the top copy stays among the world's roots; a child is taken off before it is
            // hung under its copied parent.
            world.RemoveRoot(dst);
            parent.AddChildRaw(transform);
        }
        map[src] = dst;
        map[src.Transform] = transform;
        foreach (var c in src.Components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            var cc = c.CloneShallow();
            cc.AfterClone(dst);
            dst.AddComponentRaw(cc);
            // Registered directly rather than through Lifecycle.OnComponentAdded, which could run
            // Awake while fields still point at the original tree.
            world.OnComponentRegistered(cc);
            map[c] = cc;
        }
        foreach (var child in src.Transform.Children)
            if (!child.SceneObject.IsDestroyed) CopyTree(world, child.SceneObject, transform, map);
        return dst;
    }

    private static void ResetTransform(Transform t)
    {
        // The shallow copy shares the original's child list; give it its own.
        var field = typeof(Transform).GetField("children", BindingFlags.Instance | BindingFlags.NonPublic)!;
        // The field is looked up by its name as text, so renaming it in Transform fails only at
        // run time.
        field.SetValue(t, new List<Transform>());
        typeof(Transform).GetProperty(nameof(Transform.Parent))!.SetValue(t, null);
    }

    private static void Remap(Component c, Dictionary<object, object> map)
    {
        foreach (var f in Fields(c.GetType()))
        {
            var v = f.GetValue(c);
            if (v == null) continue;
            if (map.TryGetValue(v, out var mapped)) { f.SetValue(c, mapped); continue; }
            // A widget's event is its own: the shallow copy would share the original's listener list.
            if (v is UIEvent click) { f.SetValue(c, click.CopyFor(map)); continue; }
            // The type argument is known only at run time, so CopyFor is called by reflection; it
            // must stay a non-public instance method named like UIEvent's.
            if (v.GetType() is { IsGenericType: true } et && et.GetGenericTypeDefinition() == typeof(UIEvent<>))
            {
                f.SetValue(c, et.GetMethod(nameof(UIEvent.CopyFor), BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(v, new object[] { map }));
                continue;
            }
            // An array of another element type, such as int[], is not copied here and stays the
            // instance the field already holds.
            if (v is Array arr && IsRefElement(arr.GetType().GetElementType()!))
            {
                var copy = (Array)arr.Clone();
                for (int i = 0; i < copy.Length; i++)
                    if (copy.GetValue(i) is { } e && map.TryGetValue(e, out var m)) copy.SetValue(m, i);
                f.SetValue(c, copy);
            }
            else if (v is IList list && v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>)
                     && IsRefElement(v.GetType().GetGenericArguments()[0]))
            {
                var copy = (IList)Activator.CreateInstance(v.GetType())!;
                // Null and outside entries are kept, so positions in the list do not shift.
                foreach (var e in list) copy.Add(e != null && map.TryGetValue(e, out var m) ? m : e);
                f.SetValue(c, copy);
            }
        }
    }

    private static bool IsRefElement(Type t) => typeof(Component).IsAssignableFrom(t) || t == typeof(SceneObject) || t == typeof(object);

    private static FieldInfo[] Fields(Type t)
    {
        // The cache is static and shared by all worlds, hence the lock.
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(t, out var cached)) return cached;
            var list = new List<FieldInfo>();
            // Reflection on a derived type omits private fields of its bases, so each level is
            // read separately. Stopping before Component leaves owner and IsDestroyed to
            // AfterClone.
            for (var x = t; x != null && x != typeof(Component); x = x.BaseType)
                list.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            return FieldCache[t] = list.ToArray();
        }
    }
}
