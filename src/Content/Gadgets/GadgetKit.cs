using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Content.WorldObjects;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Content.Gadgets;

/// <summary>Builders the gadget content shares: pushable crates and the volumes that start a scripted move.</summary>
public static class GadgetKit
{
    public static readonly Color CrateColor = new(0.72f, 0.5f, 0.26f);
    public static readonly Color CrateBand = new(0.35f, 0.22f, 0.1f);

    /// <summary>A crate standing on the road at <paramref name="z"/>: solid, on the ground layer, tagged as a box, its top marked.</summary>
    public static SokobanBox Crate(Transform parent, string name, float z, Vector3 size, float x = 0f)
    {
        var o = new SceneObject(name) { Tag = SokobanBox.BoxTag, Layer = ConstData.GroundLayer };
        o.SetActive(false);
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = new Vector3(x, size.Y / 2f, z);
        o.AddComponent<BoxCollider>().Size = size;
        // A mover, so another crate's contact reaches it.
        var body = o.AddComponent<PhysicsBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        WorldKit.Shape("Body", o.Transform, PrimitiveShape.Cube, Vector3.Zero, size, CrateColor);
        WorldKit.Shape("BandTop", o.Transform, PrimitiveShape.Cube, new Vector3(0, size.Y * 0.35f, 0), new Vector3(size.X + 0.04f, size.Y * 0.08f, size.Z + 0.04f), CrateBand);
        WorldKit.Shape("BandLow", o.Transform, PrimitiveShape.Cube, new Vector3(0, -size.Y * 0.35f, 0), new Vector3(size.X + 0.04f, size.Y * 0.08f, size.Z + 0.04f), CrateBand);
        var box = o.AddComponent<SokobanBox>();
        box.TheHighPoint = WorldKit.Empty("TheHighPoint", o.Transform, new Vector3(0, size.Y / 2f, 0)).Transform;
        o.SetActive(true);
        return box;
    }

    /// <summary>A volume across the road at <paramref name="z"/> that starts the hero's scripted move; the move ends at its goal.</summary>
    public static PlotMove PlotTrigger(Transform parent, string name, float z, float depth, PlotMoveType move, string goalName, Vector3 goal)
    {
        var plot = WorldKit.Trigger(name, parent, new Vector3(0, 1.5f, z), new Vector3(LevelScene.LaneWidth * 2, 3f, depth)).AddComponent<PlotMove>();
        plot.moveType = move;
        plot.goalTF = WorldKit.Empty(goalName, parent, goal).Transform;
        return plot;
    }
}
