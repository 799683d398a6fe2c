namespace Lanestrike.Sdk.Ads;

/// <summary>How a played advert ended, as the advert module reports it.</summary>
public enum AdPlayResultCode
{
    成功 = 0,
    CD = 2,
    上限 = 3,
    其他广告播放中 = 4,
    无数据 = 5,
    跳过 = 6,
    未知 = 7,
}
