using System.Numerics;

namespace Lanestrike.Core;

/// <summary>The baked-lighting coordinates of one renderer: scale (x, y) and offset (z, w), and which map.</summary>
public class LightmapData
{
    public Vector4 lightmapTilingOffset = new(1, 1, 0, 0);
    public int lightmapIndex = -1;
}
