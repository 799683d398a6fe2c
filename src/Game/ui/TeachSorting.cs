using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Ui;

/// <summary>Sorting orders of the renderers under a tutorial target, so a lifted 3D control draws above the darkness.</summary>
public static class TeachSorting
{
    public const string NoRenderer = "引导教程不需要设置sortingorder,你设置了也没用";

    /// <summary>The order of the first renderer under the target, inactive ones included; −1 with a log line when it has none.</summary>
    public static int Get(Transform? target)
    {
        var first = target?.SceneObject.GetComponentsInChildren<Renderer>(true).FirstOrDefault();
        if (first != null) return first.SortingOrder;
        World.Current.Log.Error(NoRenderer);
        return -1;
    }

    public static bool HasRenderer(Transform? target)
        => target?.SceneObject.GetComponentsInChildren<Renderer>(true).Any() ?? false;

    public static void Set(Transform? target, int order)
    {
        if (target == null) return;
        foreach (var r in target.SceneObject.GetComponentsInChildren<Renderer>(true)) r.SortingOrder = order;
    }
}
