namespace Lanestrike.Sdk;

/// <summary>One rank list: time left, number of ranked players, image, the player's entry and the ranked players.</summary>
public sealed class LRankData
{
    public string? overTime;
    public string? userCount;
    public string? imageUrl;
    public LRankUser? mSelf;
    public List<LRankUser>? rankUsers;
}
