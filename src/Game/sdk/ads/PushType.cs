namespace Lanestrike.Sdk.Ads;

/// <summary>The kind of advert the advert module played.</summary>
public enum PushType
{
    AD = 0,
    Video = 1,
    DravaskWall = 3,
}
