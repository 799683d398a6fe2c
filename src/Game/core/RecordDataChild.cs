namespace Lanestrike.Core;

/// <summary>One renderer of a recorded object, in the order of the object's renderers.</summary>
public class RecordDataChild
{
    public LightmapData lightmap = new();
}
