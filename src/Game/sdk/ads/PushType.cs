namespace Lanestrike.Sdk.Ads;

/// <summary>The kind of advert the advert module played.</summary>
public enum PushType
{
    Screen = 0,
    Video = 1,
}
