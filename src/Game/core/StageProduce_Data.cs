namespace Lanestrike.Core;

/// <summary>The drops of one level before and after its first clear.</summary>
public sealed class StageProduce_Data
{
    public int id;
    public string? stageMode;
    public int level;
    public string? produces;
    public string? produces2;
}
