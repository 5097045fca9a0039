namespace TovrinSystem;

/// <summary>A smart banner is as wide as the screen; a plain one has the standard size.</summary>
public enum TovrinBannerType
{
    SmartBanner,
    Banner,
}

/// <summary>The edge of the screen that the promotion banner touches.</summary>
public enum TovrinBannerPosition
{
    Top,
    Botton,
}

/// <summary>Where the promotion banner goes, and how large it is.</summary>
public sealed record TovrinBannerShowOptions
{
    public TovrinBannerPosition Position = TovrinBannerPosition.Top;
    public TovrinBannerType Size = TovrinBannerType.Banner;

    public TovrinBannerShowOptions()
    {
    }

    public TovrinBannerShowOptions(TovrinBannerPosition targetPosition, TovrinBannerType targetSize) =>
        (Position, Size) = (targetPosition, targetSize);
}
