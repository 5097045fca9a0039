namespace TovrinSystem;

/// <summary>A smart banner is as wide as the screen; a plain one has the standard size.</summary>
public enum TovrinBannerType
{
    SmartBanner,
    Banner,
}
