using System.Numerics;

namespace Lanestrike.Core;

/// <summary>One recorded scenery object: its template id, world placement, scale and renderers' lighting.</summary>
public class RecordData
{
    public int prefabId;
    public Vector3 position;
    public Vector3 localScale = Vector3.One;
    public Quaternion rotation = Quaternion.Identity;
    public List<RecordDataChild> childData = new();
}
