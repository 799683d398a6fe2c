using Lanestrike.Core;

namespace Lanestrike.Sdk.Ads;

/// <summary>
/// The advert front of the SDK. This build carries no advert module: no video entry is offered,
/// and every show request is answered at once as not played (code 未知), so nothing is ever
/// granted without an advert having been watched.
/// </summary>
public static class DravaskSDK
{
    /// <summary>Whether the video entry of a position may be shown now; never without an advert module.</summary>
    public static bool checkCanDisplayVideoEnter(VideoWatchPos site) => false;

    public static bool hasAdType(PushType type) => true;

    /// <summary>Shows the advert of a position (screen adverts 0 and up, rewarded videos below 0) and reports how it ended.</summary>
    public static void ShowAdAndVideo(int pos, Action<bool, PushType, AdPlayResultCode, int> callback)
        => callback(false, pos < 0 ? PushType.Video : PushType.Screen, AdPlayResultCode.未知, pos);
}
