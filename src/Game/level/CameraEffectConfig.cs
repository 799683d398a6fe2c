namespace Lanestrike.Level;

/// <summary>A screen-effect request set on an effect object: the effect's name and its settings.</summary>
[Serializable]
public sealed class CameraEffectConfig
{
    public CameraEffectType effectType;
    public string effectSc = "";
    public int effectIndex;
    public EffectValueConfig[] effectValueSc = Array.Empty<EffectValueConfig>();
}
