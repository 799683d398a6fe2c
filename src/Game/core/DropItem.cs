namespace Lanestrike.Core;

/// <summary>One weighted drop of a boss drop library.</summary>
public sealed class DropItem
{
    public int dropId;
    public int dropNum;
    public float dropWeight;
}
