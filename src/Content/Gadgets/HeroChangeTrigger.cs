/*
 * Builds a trigger box across the road under the given root, puts it on the shield layer and
 * returns the ChangePlayer component attached to it.
 */
using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Content.WorldObjects;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Content.Gadgets;

/// <summary>The first level's volume that offers the story dialog about changing heroes.</summary>
public static class HeroChangeTrigger
{
    public const float Z = 14f;

    public static ChangePlayer Place(Transform root)
    {
        // Centred at 1.5 with height 3, so it reaches from y 0 to 3.
        var o = WorldKit.Trigger("ChangePlayer", root, new Vector3(0, 1.5f, Z), new Vector3(LevelScene.LaneWidth * 2, 3f, 1f));
        o.Layer = ConstData.ShieldLayer;
        return o.AddComponent<ChangePlayer>();
    }
}
