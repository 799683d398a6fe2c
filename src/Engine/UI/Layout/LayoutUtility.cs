using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI.Layout;

/// <summary>What layout groups and size fitters read of an element.</summary>
public static class LayoutUtility
{
    /// <summary>
    /// Preferred size in canvas units along an axis (0 width, 1 height): a layout element's value,
    /// else a layout group's, else a graphic's, else 0 (a group sizing its children then gives such
    /// a child only its share of the spare room).
    /// </summary>
    public static float Preferred(RectTransform rect, int axis)
    {
        var o = rect.SceneObject;
        var le = o.GetComponent<LayoutElement>();
        if (le != null && le.IsActiveAndEnabled)
        {
            float v = axis == 0 ? le.PreferredWidth : le.PreferredHeight;
            if (v >= 0) return v;
        }
        var group = o.GetComponent<LayoutGroup>();
        if (group != null && group.IsActiveAndEnabled) return group.PreferredSize(axis);
        foreach (var c in o.Components)
        {
            if (c is not Graphic g || !g.IsActiveAndEnabled) continue;
            if (g is Text t && axis == 1 && t.Wrap) return t.PreferredHeightAtWidth(rect.Size.X);
            var p = g.PreferredSize;
            if (p != Vector2.Zero) return axis == 0 ? p.X : p.Y;
        }
        return 0;
    }

    /// <summary>How much of the spare room the element takes (0 none); layout elements set it, else 0.</summary>
    public static float Flexible(RectTransform rect, int axis)
    {
        var le = rect.SceneObject.GetComponent<LayoutElement>();
        if (le == null || !le.IsActiveAndEnabled) return 0;
        return MathF.Max(0, axis == 0 ? le.FlexibleWidth : le.FlexibleHeight);
    }

    /// <summary>The children a layout group arranges: active rectangles not marked to be ignored, into the list (cleared first).</summary>
    public static List<RectTransform> LayoutChildren(RectTransform parent, List<RectTransform> list)
    {
        list.Clear();
        foreach (var c in parent.Children)
        {
            if (c is not RectTransform r || !c.SceneObject.ActiveSelf || c.SceneObject.IsDestroyed) continue;
            var le = c.SceneObject.GetComponent<LayoutElement>();
            if (le != null && le.IsActiveAndEnabled && le.IgnoreLayout) continue;
            list.Add(r);
        }
        return list;
    }

    /// <summary>Places a child with its top-left corner at (x, -y) from the parent's top-left and the given size.</summary>
    internal static void Place(RectTransform parent, RectTransform child, float x, float y, float width, float height)
    {
        child.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        child.SizeDelta = new Vector2(width, height);
        var pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(x + width * pivot.X, -y - height * (1 - pivot.Y));
    }
}
