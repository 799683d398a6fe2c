using System.Collections;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Core;

/// <summary>
/// Rebuilds recorded scenery under itself from the templates the records name: one template id per
/// frame from its creation, or all at once, optionally merged into one mesh per material.
/// </summary>
public class DoRecord : Behaviour
{
    public static DoRecord? Instance;

    public List<RecordData> recordDataList = new();

    protected override void Awake()
    {
        Instance = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(DoRecord), () => Instance = null);
        StartRoutine(LoadByStep());
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public int GetRemainCount() => recordDataList.Count;

    /// <summary>Reduces every marked object below the recorder to a record and removes the object.</summary>
    public void SerializeObjects()
    {
        var infos = SceneObject.GetComponentsInChildren<RecordInfo>(true);
        for (int i = infos.Length - 1; i >= 0; i--)
        {
            recordDataList.Add(infos[i].Serialized());
            World.Destroy(infos[i].SceneObject);
        }
    }

    /// <summary>
    /// Rebuilds every record of one template id. A record whose id or template is unknown is
    /// logged and dropped, so the step loader does not meet it again every frame.
    /// </summary>
    public void InstantiatePrefab(int prefabId) => Rebuild(prefabId, null);

    public IEnumerator LoadByStep()
    {
        while (recordDataList.Count > 0)
        {
            InstantiatePrefab(recordDataList[0].prefabId);
            yield return null;
        }
    }

    public void DeserializeObjects()
    {
        while (recordDataList.Count > 0) Rebuild(recordDataList[^1].prefabId, null);
    }

    public void DeserializeObjectsAndUseCombineMeshes()
    {
        var built = new List<SceneObject>();
        while (recordDataList.Count > 0) Rebuild(recordDataList[^1].prefabId, built);
        var groups = new Dictionary<string, SceneObject>();
        foreach (var o in built)
        {
            // Only a single plain mesh merges; anything with parts of its own stays as it was built.
            var views = o.GetComponentsInChildren<MeshView>();
            if (views.Length != 1 || o.Transform.ChildCount > 0 || views[0].SharedMaterial is not { } material) continue;
            if (!groups.TryGetValue(material.Name, out var group))
            {
                group = new SceneObject("combineMeshes_" + material.Name);
                group.Transform.SetParent(Transform, false);
                group.Transform.LocalPosition = default;
                group.Transform.LocalScale = System.Numerics.Vector3.One;
                group.AddComponent<MeshView>();
                group.AddComponent<CombineMeshes>();
                groups[material.Name] = group;
            }
            o.Transform.SetParent(group.Transform, true);
        }
        foreach (var group in groups.Values)
        {
            var merger = group.GetComponent<CombineMeshes>()!;
            merger.GetChildMaterial();
            merger.Combine();
        }
    }

    private void Rebuild(int prefabId, List<SceneObject>? built)
    {
        var path = DoRecordConfig.getInstance().GetPrefabName(prefabId);
        var template = path.Length == 0 ? null : World.Assets.Load<Template>(path);
        if (template == null)
        {
            World.Log.Error(path.Length == 0 ? $"___error prefabId = {prefabId}" : $"___error prefabId = {prefabId}: no template at \"{path}\"");
            recordDataList.RemoveAll(r => r.prefabId == prefabId);
            return;
        }
        for (int i = recordDataList.Count - 1; i >= 0; i--)
        {
            var record = recordDataList[i];
            if (record.prefabId != prefabId) continue;
            var copy = World.Instantiate(template, parent: Transform);
            copy.SetActive(true);
            var info = copy.GetComponent<RecordInfo>() ?? copy.AddComponent<RecordInfo>();
            info.prefabId = prefabId;
            info.Deserialize(record);
            recordDataList.RemoveAt(i);
            built?.Add(copy);
        }
    }
}
