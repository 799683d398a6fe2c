/*
 * Lays out the roadside scenery under a recorder object so that the record tool can serialise it.
 * Place defines the local helpers Put, Of and Pick, then runs through ground, fence, lamps, trees,
 * stones, cars and houses, and returns how many objects it made. One seeded random generator feeds
 * every random choice in order, so an added or moved draw changes all placements after it.
 */
using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Tools;

/// <summary>
/// Page 1's roadside, placed as a designer would: a strip of grass behind the road with a fence
/// along it, lamps, trees, stones, a few cars and houses further back.
/// </summary>
internal static class RoadsideLayout
{
    private const float RoadFrom = -16f;
    private const float RoadTo = 96f;

    public static int Place(World world, Transform recorder)
    {
        var random = new Random(20);
        int count = 0;
        void Put(int id, float x, float z, float yaw = 0f, float grow = 1f)
        {
            var path = DoRecordConfig.getInstance().GetPrefabName(id);
            var o = world.Instantiate(world.Assets.Load<Template>(path)!, parent: recorder);
            var size = o.Transform.LocalScale * grow;
            o.Transform.LocalScale = size;
            // The centre is raised by half the height so the base stands at y 0; grass is lowered
            // by a full height so its top lies there. At height 2 the centres are 1 and -1.
            o.Transform.Position = new Vector3(x, size.Y / 2f - (SceneryTemplates.KindOf(path).Name == "grass" ? size.Y : 0f), z);
            o.Transform.Rotation = MathX.Euler(0f, yaw, 0f);
            count++;
        }
        var c1 = DoRecordConfig.getInstance().getConfig().Where(e => e.Value.StartsWith("SceneModel/Scene_C1/")).ToList();
        // Sorting before taking three keeps the choice independent of the config's order. A kind
        // without entries gives an empty array, on which Pick throws.
        int[] Of(string kind) => c1.Where(e => SceneryTemplates.KindOf(e.Value).Name == kind).Select(e => e.Key).Order().Take(3).ToArray();
        int Pick(int[] ids) => ids[random.Next(ids.Length)];

        for (float z = RoadFrom; z < RoadTo; z += 6f) Put(1000, -9f, z + 3f, grow: 2.6f);
        for (float z = RoadFrom + 2f; z < RoadTo; z += 6f) Put(1093, -4.3f, z, grow: 0.7f);
        for (float z = RoadFrom + 6f; z < RoadTo; z += 14f) Put(Pick(Of("pole")), -4.8f, z);
        for (int i = 0; i < 12; i++) Put(Pick(Of("tree")), -7f - 5f * (float)random.NextDouble(), RoadFrom + (RoadTo - RoadFrom) * (float)random.NextDouble(), grow: 0.8f + 0.5f * (float)random.NextDouble());
        for (int i = 0; i < 6; i++) Put(Pick(Of("stone")), -5.5f - 4f * (float)random.NextDouble(), RoadFrom + (RoadTo - RoadFrom) * (float)random.NextDouble(), yaw: random.Next(360));
        foreach (var z in new[] { 8f, 37f, 71f }) Put(1002, -8.5f, z, yaw: 90f);
        foreach (var z in new[] { -4f, 24f, 52f, 84f }) Put(Pick(Of("house")), -13f, z);
        return count;
    }
}
