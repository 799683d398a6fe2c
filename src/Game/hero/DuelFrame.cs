using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Hero;

/// <summary>The sky camera of a quick-time duel backs off along its view until hero and boss both fit the frame.</summary>
public static class DuelFrame
{
    /// <summary>Room left around the two, as a share of the frame.</summary>
    public const float Margin = 1.15f;

    public static void Fit(Camera camera, SceneObject hero, SceneObject boss)
    {
        if (!TryBounds(hero, out var min, out var max)) return;
        if (TryBounds(boss, out var bossMin, out var bossMax))
        {
            min = Vector3.Min(min, bossMin);
            max = Vector3.Max(max, bossMax);
        }
        var centre = (min + max) / 2f;
        float halfTan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        float height = (max.Y - min.Y) / 2f;
        float width = (max.Z - min.Z) / 2f;
        float distance = MathF.Max(height / halfTan, width / (halfTan * MathF.Max(camera.Aspect, 0.1f))) * Margin;
        // Measured from the nearer side of their bodies, not their middle.
        var look = camera.Transform.Forward;
        float depth = (max.X - min.X) / 2f;
        camera.Transform.Position = centre - look * (distance + depth);
    }

    private static bool TryBounds(SceneObject root, out Vector3 min, out Vector3 max)
    {
        min = new Vector3(float.MaxValue);
        max = new Vector3(float.MinValue);
        bool any = false;
        foreach (var r in root.GetComponentsInChildren<Renderer>())
        {
            if (!r.SceneObject.ActiveInHierarchy || !r.TryGetWorldBounds(out var c, out float radius)) continue;
            min = Vector3.Min(min, c - new Vector3(radius));
            max = Vector3.Max(max, c + new Vector3(radius));
            any = true;
        }
        return any;
    }
}
