namespace Lanestrike.Core;

/// <summary>A level paired with a time; designer lists of the battle screen.</summary>
public sealed class IntFloat
{
    public int level;
    public float time;
}
