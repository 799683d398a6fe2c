using Lanestrike.Engine.Objects;

namespace Lanestrike.Core;

/// <summary>Marks a scenery object for the recorder, with the id of the template it came from.</summary>
public class RecordInfo : Behaviour
{
    public int prefabId;
    public bool isInViewRect;

    public RecordData Serialized() => RecordUtil.Serialized(Transform, prefabId);

    public void Deserialize(RecordData info) => RecordUtil.Deserialize(Transform, info);
}
