using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI.Layout;

/// <summary>
/// Runs the layout of a tree: first size fitters from the leaves up (a fitter reads the sizes of
/// what is below it), then layout groups from the root down (a group sizes its children before
/// they arrange theirs). The UI system runs it every frame; call it to read positions at once.
/// </summary>
public static class LayoutRebuilder
{
    public static void Rebuild(RectTransform root)
    {
        FitUp(root);
        ArrangeDown(root);
    }

    private static void FitUp(Transform t)
    {
        if (!t.SceneObject.ActiveSelf) return;
        foreach (var c in t.Children) FitUp(c);
        foreach (var comp in t.SceneObject.Components)
            if (comp is ContentSizeFitter f && f.IsActiveAndEnabled && t is RectTransform) f.Fit();
    }

    private static void ArrangeDown(Transform t)
    {
        if (!t.SceneObject.ActiveSelf) return;
        foreach (var comp in t.SceneObject.Components)
            if (comp is LayoutGroup g && g.IsActiveAndEnabled && t is RectTransform) g.Arrange();
        foreach (var c in t.Children) ArrangeDown(c);
    }
}
