/*
 * Covers scenery kept as records: the table from template id to path, rebuilding over frames or
 * all at once, recording to JSON and back, and merging by material. Scenery registers a template
 * under the path the table gives, and Recorder makes a DoRecord holding the given records.
 * Templates have to be registered before the recorder gets its records, because activating it
 * already rebuilds the first group. Tests that call a bulk method start from an empty recorder and
 * fill its list afterwards.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Game.Tests.Level;

public class SceneRecordTests
{
    /// <summary>
    /// One instance is shared by the templates, since the merging test compares the material by
    /// reference and finds its name in the merged object's name.
    /// </summary>
    private static readonly Material Grass = new(Shader.Lit) { Name = "Grass" };

    /// <summary>Registers a one-cube scenery template at the path of an id.</summary>
    private static void Scenery(GameWorld g, int id, Material? material = null)
    {
        // Taking the path from the same table the loader uses means the template is found exactly
        // where the loader will ask for it.
        var path = DoRecordConfig.getInstance().GetPrefabName(id);
        g.World.Assets.Register(new Template(path, () =>
        {
            var o = new SceneObject("Model" + id);
            o.AddComponent<RecordInfo>().prefabId = id;
            o.AddComponent<MeshView>().SharedMaterial = material ?? Grass;
            return o;
        }));
    }

    /// <summary>
    /// Scale and rotation differ from the defaults so that a value left uncopied shows up. The
    /// single childData entry matches the single MeshView of a Scenery model, and the initializer
    /// adds it to the list that RecordData already holds.
    /// </summary>
    private static RecordData Record(int id, float z, int lightmap = -1) => new()
    {
        prefabId = id,
        position = new Vector3(0, 0, z),
        localScale = new Vector3(2, 1, 1),
        rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0, 0),
        childData = { new RecordDataChild { lightmap = new LightmapData { lightmapIndex = lightmap, lightmapTilingOffset = new Vector4(0.5f, 0.5f, 0.25f, 0) } } },
    };

    private static DoRecord Recorder(params RecordData[] records)
    {
        var o = new SceneObject("DoRecord");
        // The object stays inactive until the list is filled; otherwise activation would find no
        // records to rebuild.
        o.SetActive(false);
        var rec = o.AddComponent<DoRecord>();
        rec.recordDataList.AddRange(records);
        o.SetActive(true);
        return rec;
    }

    /// <summary>
    /// 999 and 1209 lie just outside the table's range of 1000 to 1208. Ids 1088 and 1207 share one
    /// path, so a path can't be turned back into a single id.
    /// </summary>
    [Theory]
    [InlineData(999, "")]
    [InlineData(1209, "")]
    [InlineData(1000, "SceneModel/Scene_C1/ZVN2_CJ_caodi")]
    [InlineData(1093, "SceneModel/Scene_C1/TieWang (1)")]
    [InlineData(1094, "SceneModel/Scene_C1/松树1")]
    [InlineData(1126, "SceneModel/Scene_ShaMo/Puosuixiangzi")]
    [InlineData(1206, "SceneModel/BG/sky_di")]
    [InlineData(1207, "SceneModel/Scene_C1/shuinidi")]
    [InlineData(1088, "SceneModel/Scene_C1/shuinidi")]
    public void Template_ids_turn_into_their_paths(int id, string path)
        => Assert.Equal(path, DoRecordConfig.getInstance().GetPrefabName(id));

    [Fact]
    public void The_table_holds_209_ids_in_their_folders()
    {
        var table = DoRecordConfig.getInstance().getConfig();
        Assert.Equal(209, table.Count);
        // The second argument of Range is a count, not an end: 1000 with 209 runs to 1208, and
        // 1095 with 31 runs to 1125.
        Assert.Equal(Enumerable.Range(1000, 209), table.Keys.Order());
        // Takes the middle part of the path, so "SceneModel/BG/sky_di" gives "BG".
        string Folder(int id) => table[id].Split('/')[1];
        Assert.Equal(97, table.Keys.Count(k => Folder(k) == "Scene_C1"));
        Assert.All(Enumerable.Range(1095, 31), k => Assert.Equal("Scene_Guang", Folder(k)));
        Assert.All(Enumerable.Range(1154, 49), k => Assert.Equal("Scene_YuZhou", Folder(k)));
        Assert.All(Enumerable.Range(1203, 4), k => Assert.Equal("BG", Folder(k)));
    }

    [Fact]
    public void The_step_loader_rebuilds_one_template_per_frame_with_placement_and_lighting()
    {
        using var g = new GameWorld();
        Scenery(g, 1000);
        Scenery(g, 1002);
        var rec = Recorder(Record(1000, 1), Record(1000, 2), Record(1002, 3), Record(1000, 4, lightmap: 3), Record(1002, 5));
        // Activation has already built the three records of id 1000, including the one listed
        // fourth. What remains is counted in records: the two of id 1002, which the next step
        // builds together.
        Assert.Equal(2, rec.GetRemainCount());
        Assert.Equal(3, rec.Transform.ChildCount);
        g.Step();
        Assert.Equal(0, rec.GetRemainCount());
        Assert.Equal(5, rec.Transform.ChildCount);

        var fourth = rec.Transform.Children.Select(c => c.SceneObject).Single(o => o.Transform.Position.Z == 4);
        Assert.Equal(new Vector3(2, 1, 1), fourth.Transform.LocalScale);
        // A dot product near 1 allows for rounding in the stored rotation where exact equality
        // would not.
        Assert.True(Quaternion.Dot(Record(0, 0).rotation, fourth.Transform.Rotation) > 0.9999f);
        var view = fourth.GetComponent<MeshView>()!;
        Assert.Equal(3, view.LightmapIndex);
        Assert.Equal(new Vector4(0.5f, 0.5f, 0.25f, 0), view.LightmapScaleOffset);
    }

    [Fact]
    public void A_record_of_an_unknown_id_or_a_missing_template_is_logged_once_and_dropped()
    {
        using var g = new GameWorld();
        Scenery(g, 1000);
        var lines = new List<string>();
        // Listening starts before the recorder is made, because the first group is handled, and
        // may be logged, during activation.
        g.World.Log.MessageLogged += entry => lines.Add(entry.Message);
        // 999 has no path in the table, while 1001 has a path but no registered template. Two
        // records of 999 must still give one message, and the bad groups must not hold up id 1000.
        var rec = Recorder(Record(999, 1), Record(999, 2), Record(1001, 3), Record(1000, 4));
        g.Step(3);
        Assert.Equal(0, rec.GetRemainCount());
        Assert.Single(rec.Transform.Children);
        Assert.Single(lines, l => l.Contains("___error prefabId = 999"));
        Assert.Single(lines, l => l.Contains("___error prefabId = 1001"));
    }

    [Fact]
    public void Recording_then_loading_all_at_once_gives_back_the_same_scenery_through_json()
    {
        using var g = new GameWorld();
        Scenery(g, 1000);
        Scenery(g, 1094);
        var rec = Recorder();
        foreach (var (id, z) in new[] { (1000, 1f), (1094, 2f), (1000, 3f) })
        {
            var o = g.World.Instantiate(g.World.Assets.Load<Template>(DoRecordConfig.getInstance().GetPrefabName(id))!, parent: rec.Transform);
            o.Transform.Position = new Vector3(0, 0, z);
            // Gives 0 for id 1000 and 94 for id 1094, so the lightmap values tell the two kinds
            // apart after the rebuild.
            o.GetComponent<MeshView>()!.LightmapIndex = id - 1000;
        }
        // Recording moves the children into recordDataList and removes them; the step then also
        // shows that the fresh list isn't rebuilt by itself.
        rec.SerializeObjects();
        g.Step();
        Assert.Empty(rec.Transform.Children);

        var text = RecordUtil.WriteJson(rec.recordDataList);
        var back = RecordUtil.ReadJson(text, out var error);
        Assert.Null(error);
        // Writing the parsed records again and comparing texts covers all written fields at once.
        Assert.Equal(text, RecordUtil.WriteJson(back));

        var again = Recorder();
        // Switching the component off leaves the rebuild to DeserializeObjects, and the results
        // are read without a step in between.
        again.Enabled = false;
        again.recordDataList.AddRange(back);
        again.DeserializeObjects();
        // Sorted by z because records may be rebuilt grouped by template and not in list order.
        var rebuilt = again.Transform.Children.OrderBy(c => c.Position.Z).ToList();
        Assert.Equal(new[] { 1f, 2f, 3f }, rebuilt.Select(c => c.Position.Z));
        Assert.Equal(new[] { 0, 94, 0 }, rebuilt.Select(c => c.SceneObject.GetComponent<MeshView>()!.LightmapIndex));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("{\"prefabId\": 1000}")]
    public void Text_that_is_no_list_of_records_gives_none_with_a_reason(string text)
    {
        // Bad input gives an empty list plus a reason and no exception; a lone record is refused
        // although it is valid JSON, as the root must be a list.
        Assert.Empty(RecordUtil.ReadJson(text, out var error));
        Assert.NotNull(error);
    }

    [Fact]
    public void The_merge_variant_makes_one_mesh_per_material()
    {
        using var g = new GameWorld();
        var stone = new Material(Shader.Lit) { Name = "Stone" };
        Scenery(g, 1000);
        Scenery(g, 1002, stone);
        var rec = Recorder();
        rec.recordDataList.AddRange(new[] { Record(1000, 1), Record(1000, 2), Record(1002, 3), Record(1000, 4) });
        rec.DeserializeObjectsAndUseCombineMeshes();
        // The step lets the merged source models go before the children are counted.
        g.Step();
        var groups = rec.Transform.Children.Select(c => c.SceneObject).OrderBy(o => o.Name).ToList();
        Assert.Equal(new[] { "combineMeshes_Grass", "combineMeshes_Stone" }, groups.Select(o => o.Name));
        // Scenery sets no mesh, so its models show the default cube; three Grass records then
        // merge into three times its vertex count.
        int cube = ShapeMeshes.Get(PrimitiveShape.Cube).VertexCount;
        Assert.Equal(new[] { 3 * cube, cube }, groups.Select(o => o.GetComponent<MeshView>()!.Mesh!.VertexCount));
        Assert.All(groups, o => Assert.Empty(o.Transform.Children));
        Assert.Same(Grass, groups[0].GetComponent<MeshView>()!.SharedMaterial);
    }
}
