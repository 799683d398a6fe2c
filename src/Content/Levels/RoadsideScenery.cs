using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Levels;

/// <summary>Page 1's roadside scenery, kept as records (written by the scene recording tool) and rebuilt when a scene runs.</summary>
public static class RoadsideScenery
{
    public const string RecordsPath = "SceneRecords/Page1Roadside";

    /// <summary>A recorder that rebuilds the scenery one template per frame from its creation.</summary>
    public static DoRecord ByStep(World world) => Recorder(world, Records(world));

    /// <summary>A recorder that rebuilds the scenery at once, merged into one mesh per material.</summary>
    public static DoRecord Merged(World world)
    {
        var recorder = Recorder(world, new List<RecordData>());
        recorder.recordDataList.AddRange(Records(world));
        recorder.DeserializeObjectsAndUseCombineMeshes();
        return recorder;
    }

    private static DoRecord Recorder(World world, List<RecordData> records)
    {
        var o = new SceneObject("DoRecord");
        o.SetActive(false);
        var recorder = o.AddComponent<DoRecord>();
        recorder.recordDataList = records;
        o.SetActive(true);
        return recorder;
    }

    private static List<RecordData> Records(World world)
    {
        var records = RecordUtil.ReadJson(world.Assets.LoadText(RecordsPath), out var error);
        if (error != null) world.Log.Error($"Roadside scenery \"{RecordsPath}\" left out: {error}");
        return records;
    }
}
