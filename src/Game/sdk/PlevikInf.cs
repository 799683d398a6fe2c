namespace Lanestrike.Sdk;

/// <summary>What the SDK asks of the game; the game registers its implementation with the SDK facade.</summary>
public interface PlevikInf
{
    /// <summary>With <paramref name="isMaxLevel"/> the highest level passed (−1 before the first), else the level being played (−9999 outside one).</summary>
    int GetGameLevel(bool isMaxLevel);
}
