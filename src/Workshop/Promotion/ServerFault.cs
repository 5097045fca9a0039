namespace MorningRoute.Workshop.Promotion;

/// <summary>The ways in which the development server can misbehave.</summary>
public enum ServerFault
{
    None,

    /// <summary>It takes requests and never answers.</summary>
    Silent,

    /// <summary>Its replies are not the protocol's.</summary>
    Garbage,

    /// <summary>Its files do not match the digests that it lists.</summary>
    WrongDigest,

    /// <summary>It names files outside the cache, and addresses that are not on the web.</summary>
    HostilePath,

    /// <summary>Its download addresses have expired.</summary>
    Expired,

    /// <summary>Its pages of games never end, and none of those games has a picture.</summary>
    EndlessPages,
}
