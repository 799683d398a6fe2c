/*
 * Builds the treasure box as a bare root with four coloured cubes under it, then puts the trail,
 * the BoxItem behaviour and the ground shadow on the root. Part makes each cube with its own
 * position and size, so the root stays unscaled and moving it carries the whole chest.
 */
using System.Numerics;
using Lanestrike.Content.Kit;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Content.Rewards;

/// <summary>The pooled treasure box "Prefab/Drop/Box": a gold-banded chest with a glowing trail.</summary>
internal static class BoxTemplate
{
    public const string Path = "Prefab/Drop/Box";

    public static readonly Color Wood = new(0.55f, 0.3f, 0.12f);
    public static readonly Color Band = new(1f, 0.82f, 0.25f);

    public static Template Create() => new(Path, () =>
    {
        var o = new SceneObject("Box");
        Part(o.Transform, "Chest", new Vector3(0, 0.2f, 0), new Vector3(0.6f, 0.4f, 0.45f), Wood);
        // The parts are stacked by their centres: the chest spans 0 to 0.4 in height, and the lid,
        // centred at 0.47 and 0.14 high, starts exactly at 0.4. Change one height and the other
        // centre must move too.
        Part(o.Transform, "Lid", new Vector3(0, 0.47f, 0), new Vector3(0.64f, 0.14f, 0.49f), Wood);
        Part(o.Transform, "Band", new Vector3(0, 0.3f, 0), new Vector3(0.66f, 0.08f, 0.5f), Band);
        // Centred on the band's side face (half of 0.66 is 0.33), so half of the lock's depth
        // stands out.
        Part(o.Transform, "Lock", new Vector3(0.33f, 0.32f, 0), new Vector3(0.06f, 0.14f, 0.12f), Band);
        var trail = o.AddComponent<TrailRenderer>();
        trail.Time = 0.4f;
        trail.StartWidth = 0.35f;
        trail.StartColor = Band;
        trail.EndColor = Band.WithAlpha(0f);
        var box = o.AddComponent<BoxItem>();
        box.trail = trail;
        // It flies in from a little further than a coin: the hero is rarely standing on its spot.
        box.AttractRadius = 3f;
        GroundShadow.AddTo(o, 0.55f);
        return o;
    });

    private static void Part(Transform parent, string name, Vector3 at, Vector3 size, Color color)
    {
        var p = new SceneObject(name);
        p.Transform.SetParent(parent, false);
        p.Transform.LocalPosition = at;
        p.Transform.LocalScale = size;
        var view = p.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Cube;
        view.Color = color;
        view.Emission = new Color(color.R * 0.35f, color.G * 0.35f, color.B * 0.35f);
    }
}
