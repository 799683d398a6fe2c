namespace Lanestrike.Level;

/// <summary>One setting of a requested screen effect: its name and its value.</summary>
[Serializable]
public sealed class EffectValueConfig
{
    public string scName = "";
    public Type? valueType;
    public object? objValue;
}
