namespace TovrinSystem;

/// <summary>
/// The pictures and the video that a promoted game can have. The numbers are part of the protocol and of cache file names.
/// </summary>
public enum TovrinResourceType
{
    Icon,
    InterstitialHouseAd,
    RectangleHouseAd,
    FullScreenHouseAd,
    ShortVideo,
}

/// <summary>The store whose catalogue the server answers from.</summary>
public enum TovrinPlatformType
{
    Unknown = -1,
    Android,
    IOS,
    Android_OtherStore,
}

/// <summary>What the statistics count.</summary>
public enum TovrinEventType
{
    Impression,
    Click,
    StartUp,
}
