/*
 * Describes a banner placement that is compared by its position and size, not by identity,
 * although both fields can be rewritten. SmartBanner maps to the adaptive size and every other
 * type to the standard one.
 */
using TovrinSystem;

namespace MorningRoute.Game;

/// <summary>Where a banner goes and how large it is.</summary>
public sealed record BannerShowOptions
{
    public BannerPosition Position = BannerPosition.TOP;
    public TovrinBannerType Size = TovrinBannerType.SmartBanner;

    public BannerShowOptions()
    {
    }

    public BannerShowOptions(BannerPosition position, TovrinBannerType size) => (Position, Size) = (position, size);

    public BannerSize GetBannerSize() => Size == TovrinBannerType.SmartBanner ? BannerSize.Adaptive : BannerSize.Standard;
}
