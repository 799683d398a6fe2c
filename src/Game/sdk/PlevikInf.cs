namespace Lanestrike.Sdk;

/// <summary>What the SDK asks of the game; the game registers its implementation with the SDK facade.</summary>
public interface PlevikInf
{
    void ShowAlertTip(string tip);

    /// <summary>The item store as text.</summary>
    string getPackageData();

    /// <summary>Applies a granted item; with the flag set the SDK already changed the item store.</summary>
    bool ChangeItemCount(int itemId, int count, bool isBasicDataAlreadyChanged);

    /// <summary>Applies a granted upgrade; with the flag set the SDK already raised the item's level.</summary>
    void UpgradeItem(int itemId, int changeLevel, bool isBasicDataAlreadyChanged);

    /// <summary>With <paramref name="isMaxLevel"/> the highest level passed (−1 before the first), else the level being played (−9999 outside one).</summary>
    int GetGameLevel(bool isMaxLevel);

    void OpenLevel(int levelCount, LOpenLevelType type);

    void OnGotServerItemReward(string serverData);
}
