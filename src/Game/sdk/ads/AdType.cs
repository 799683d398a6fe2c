namespace Lanestrike.Sdk.Ads;

/// <summary>The kinds of advert the module knows; the game plays AD (screen adverts) and Video only.</summary>
public enum AdType
{
    Null = -1,
    AD = 0,
    Video = 1,
    Banner = 2,
    ScreenVideo = 3,
    NativeModel = 4,
    NatveRendering = 5,
    OpenScreen = 6,
    InformationFlow = 7,
    FloatIcon = 8,
}

/// <summary>The immediate outcome of a show request; one that reached the network is PLAYING.</summary>
public enum AdStatus
{
    NO_ADVANCE = 1,
    RATE_SKIP = 2,
    NO_CONFIG = 3,
    NO_READY = 4,
    ERROR = 5,
    PLAYING = 6,
    PALY_TIMES_LIMIT = 7,
    READY = 8,
}
