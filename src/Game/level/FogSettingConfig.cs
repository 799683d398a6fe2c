using Lanestrike.Engine.Maths;

namespace Lanestrike.Level;

/// <summary>A fog setting record (colour and distances) that designers may keep beside an effect.</summary>
[Serializable]
public sealed class FogSettingConfig
{
    public Color fogColor = Color.White;
    public int startDis;
    public int endDis;
}
