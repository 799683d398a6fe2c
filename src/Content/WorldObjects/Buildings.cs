/*
 * Builds one breakable tower from primitive shapes: a body that can tip over, a hidden block of
 * rubble and the DynamicBuilding component that is given the rubble. MechanismRoad calls Place
 * once for each of its building positions.
 */
using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Content.WorldObjects;

/// <summary>A tower behind the road that stands until a finishing skill nearby topples it into rubble.</summary>
public static class Buildings
{
    /// <summary>
    /// With a tower 1.6 wide, the front face stands at -3.4, behind the lamps at -2.7 and the
    /// switch posts at -2.4.
    /// </summary>
    public const float BackX = -4.2f;
    public const float Height = 4.5f;

    public static DynamicBuilding Place(Transform root, float z, ChapterPalette look)
    {
        var obj = WorldKit.Empty("DynamicBuilding" + z, root, new Vector3(BackX, 0, z));
        var body = WorldKit.Empty("Body", obj.Transform, Vector3.Zero);
        WorldKit.Shape("Tower", body.Transform, PrimitiveShape.Cube, new Vector3(0, Height / 2f, 0), new Vector3(1.6f, Height, 1.6f), WorldKit.Shade(look.Mid, 1.4f));
        WorldKit.Shape("Roof", body.Transform, PrimitiveShape.Cube, new Vector3(0, Height + 0.2f, 0), new Vector3(1.9f, 0.4f, 1.9f), look.Edge);
        var animated = WorldKit.Empty("Animated", obj.Transform, Vector3.Zero);
        // Body has to be under Animated before Posed is called, because the clips address it there
        // by name.
        body.Transform.SetParent(animated.Transform, true);
        // The tip turns Body by 80 degrees about its foot, as the tower's centre sits half its
        // height above Body's origin.
        var fall = new WorldKit.Pose("Destory0", 0f, -80f, 0.8f);
        WorldKit.Posed(animated, "Body", ClipProperty.RotationX, new WorldKit.Pose("Normal", 0f, 0f, 0.1f), fall, fall with { State = "Destory1" });
        // A child of the building and not of Body, so the fall doesn't turn it.
        var rubble = WorldKit.Shape("Rubble", obj.Transform, PrimitiveShape.Cube, new Vector3(0, 0.3f, 0), new Vector3(2.4f, 0.6f, 2.4f), WorldKit.Shade(look.Mid, 0.9f));
        rubble.SetActive(false);
        var building = obj.AddComponent<DynamicBuilding>();
        building.effect = rubble;
        // Slightly longer than the 0.8 given to the fall.
        building.showTm = 0.9f;
        return building;
    }
}
