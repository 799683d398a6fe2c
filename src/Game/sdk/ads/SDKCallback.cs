using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Ads;

/// <summary>How the second front reports to the game.</summary>
public interface SDKCallback
{
    void OnMailCountChanged(int count);
    void UseUIMode(int modeId);
    void OnGotServerData(string data, List<GRewardItem> items);
    void JumpPage(string data);
    void ShowTips(string tip);
}

/// <summary>The game passes no callback: the front's reports are only logged.</summary>
public sealed class DefaultSDKCallback : SDKCallback
{
    public void OnMailCountChanged(int count) => Log.Info("OnMailCountChanged:" + count);
    public void UseUIMode(int modeId) => Log.Info("UseUIMode:" + modeId);
    public void OnGotServerData(string data, List<GRewardItem> items) => Log.Info("OnGotServerData: (" + data.Length + " chars, " + items.Count + " rewards)");
    public void JumpPage(string data) => Log.Info("JumpPage: (" + data.Length + " chars)");
    public void ShowTips(string tip) => Log.Error("ShowTips:" + tip);
}
