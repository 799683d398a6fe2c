namespace Lanestrike.Core;

/// <summary>One weighted drop of a boss drop library.</summary>
public sealed class DropItem
{
    public int dropId;
    public int dropNum;
    public float dropWeight;

    /// <summary>The sum of the weights a draw runs over; negative weights count as none.</summary>
    public static float TotalWeight(IEnumerable<DropItem>? drops) => drops?.Sum(d => Math.Max(0f, d.dropWeight)) ?? 0f;
}
