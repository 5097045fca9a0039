/*
 * Load begins a load that AdvertNetwork's steps finish, Show spends the loaded advert on a
 * PosterScreen, and results come back as queued events on a later frame.
 */
using static MorningRoute.Platform.Adverts.AdvertEvent;

namespace MorningRoute.Platform.Adverts;

/// <summary>A full-screen poster that any click or key closes. One becomes ready only after the player has had a quiet time.</summary>
public sealed class InterstitialSlot() : AdvertSlot("interstitial", AdvertChoice.All)
{
    /// <summary>
    /// Holds back only a load that fills; a failed one is reported without waiting for the quiet
    /// time.
    /// </summary>
    private protected override bool IsDue => AdvertNetwork.MayInterrupt;

    public void Load() => BeginLoad();

    public void Show()
    {
        if (!IsReady || !PosterScreen.TryOpen(rewardAfter: null, Closed))
        {
            AdvertNetwork.Post(InterstitialShowFailed, AdvertFailure.NotReady);
            return;
        }
        // Without this IsReady would stay true, and the next Load would do nothing.
        Clear();
        AdvertNetwork.RestartGap();
        AdvertNetwork.Post(InterstitialOpened, InterstitialShown);
    }

    private protected override void Loaded(bool succeeded)
    {
        if (succeeded)
            AdvertNetwork.Post(InterstitialReady);
        else
            AdvertNetwork.Post(InterstitialLoadFailed, AdvertFailure.NoFill);
    }

    private static void Closed(PosterScreen poster)
    {
        if (poster.WasClicked)
            AdvertNetwork.Post(InterstitialClicked);
        AdvertNetwork.Post(InterstitialClosed);
    }
}
