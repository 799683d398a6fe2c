using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>The cyclic search both pools use to find a free instance of one entry.</summary>
public static class PoolSearch
{
    /// <summary>
    /// From the cursor to the end, then from 0 back to where it started: a dead slot is replaced
    /// and returned, an inactive instance returned, an active one passed. With none free, one is
    /// added, the cursor goes to 0 and the last instance is returned (null when nothing could be added).
    /// </summary>
    public static SceneObject? FindFree(List<SceneObject?> objs, ref int curI, ref int startI,
        Func<int, SceneObject> replace, Action add)
    {
        startI = curI;
        for (; curI < objs.Count; curI++)
            if (Take(objs, curI, replace) is { } found) { curI++; return found; }
        for (curI = 0; curI < startI && curI < objs.Count; curI++)
            if (Take(objs, curI, replace) is { } found) { curI++; return found; }
        add();
        curI = 0;
        return objs.Count > 0 ? objs[^1] : null;
    }

    /// <summary>
    /// Destroys the copies past the first keep (the entry's users have ended and handed them back),
    /// so what one level needed at once does not stay for the next, and the pools hold the same after any level.
    /// The kept copies go back under their holder: one left under a level's object would go with its scene.
    /// </summary>
    public static void Shrink(List<SceneObject?> objs, int keep, Transform holder, bool worldPositionStays, ref int curI)
    {
        for (int i = objs.Count - 1; i >= 0; i--)
        {
            var o = objs[i];
            if (i < keep && o.IsAlive())
            {
                if (o!.Transform.Parent != holder) o.Transform.SetParent(holder, worldPositionStays);
                continue;
            }
            if (o.IsAlive()) o!.World.Destroy(o);
            objs.RemoveAt(i);
        }
        curI = 0;
    }

    private static SceneObject? Take(List<SceneObject?> objs, int i, Func<int, SceneObject> replace)
    {
        var o = objs[i];
        if (!o.IsAlive()) return replace(i);
        return o!.ActiveInHierarchy ? null : o;
    }
}
