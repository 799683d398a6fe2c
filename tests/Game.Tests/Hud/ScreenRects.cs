using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Xunit;

namespace Lanestrike.Game.Tests.Hud;

public enum Corner { TopLeft, TopRight, BottomLeft, BottomRight }

/// <summary>Where laid-out UI elements land on the screen, in pixels from the bottom-left.</summary>
public static class ScreenRects
{
    /// <summary>The share of the screen's width and height within which a corner element must lie from its corner.</summary>
    public const float CornerReach = 0.2f;

    public static RectF Of(SceneObject o)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        ((RectTransform)o.Transform).GetWorldCorners(c);
        var min = new Vector2(MathF.Min(c[0].X, c[2].X), MathF.Min(c[0].Y, c[2].Y));
        var max = new Vector2(MathF.Max(c[0].X, c[2].X), MathF.Max(c[0].Y, c[2].Y));
        return RectF.FromMinMax(min, max);
    }

    public static SceneObject Find(Transform root, string path)
        => root.Find(path)?.SceneObject ?? throw new Xunit.Sdk.XunitException(path + " is not under " + root.SceneObject.Name);

    /// <summary>The element lies inside the screen, with its edges on the corner's sides close to them.</summary>
    public static void AssertAtCorner(SceneObject o, Corner corner, int width, int height)
    {
        var r = Of(o);
        string where = $"{o.Name} at {r} on {width}x{height}";
        const float slack = 0.5f;
        Assert.True(r.X >= -slack && r.Y >= -slack && r.XMax <= width + slack && r.YMax <= height + slack, where + " leaves the screen");
        float dx = corner is Corner.TopLeft or Corner.BottomLeft ? r.X : width - r.XMax;
        float dy = corner is Corner.BottomLeft or Corner.BottomRight ? r.Y : height - r.YMax;
        Assert.True(dx <= CornerReach * width && dy <= CornerReach * height, $"{where} is far from the {corner} corner ({dx:0}, {dy:0} px)");
    }

    public static void AssertApart(IReadOnlyList<SceneObject> elements)
        => AssertApart(elements.Select(e => (e.Name, Of(e))).ToList());

    public static void AssertApart(IReadOnlyList<(string Name, RectF Rect)> rects)
    {
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
            {
                var (a, b) = (rects[i].Rect, rects[j].Rect);
                bool overlap = a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
                Assert.False(overlap, $"{rects[i].Name} {a} overlaps {rects[j].Name} {b}");
            }
    }

    /// <summary>The smallest rectangle around the elements.</summary>
    public static RectF Union(IEnumerable<SceneObject> elements)
        => elements.Select(Of).Aggregate((u, r) => RectF.FromMinMax(Vector2.Min(u.Min, r.Min), Vector2.Max(u.Max, r.Max)));
}
