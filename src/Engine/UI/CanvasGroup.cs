using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI;

/// <summary>
/// Fades and switches a whole subtree: alpha multiplies down the tree, and a group that is not
/// interactable or does not block raycasts applies to every element below it, unless a group
/// further down ignores its parents.
/// </summary>
public class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups above and on an object let its widgets react.</summary>
    public static bool AllowsInteraction(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.SceneObject.Components)
            {
                if (c is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) return true;
            }
        }
        return true;
    }
}
