using static MorningRoute.Platform.Adverts.AdvertEvent;

namespace MorningRoute.Platform.Adverts;

/// <summary>A poster with a countdown, which rewards whoever stays to its end. It loads by itself.</summary>
public sealed class VideoSlot() : AdvertSlot("rewardedvideo", AdvertChoice.Rewarded)
{
    private const string RewardName = "Thanks";

    /// <param name="isAskedFor">One that the player did not ask for is an interruption, and is capped as interstitials are.</param>
    public void Show(bool isAskedFor)
    {
        if (!isAskedFor && (!AdvertNetwork.MayInterrupt || AdvertNetwork.Rules.Fills != AdvertChoice.All))
        {
            AdvertNetwork.Post(VideoShowFailed, AdvertFailure.Capped);
            return;
        }
        if (!IsReady || !PosterScreen.TryOpen(AdvertNetwork.Rules.VideoLength, Closed))
        {
            AdvertNetwork.Post(VideoShowFailed, AdvertFailure.NotReady);
            return;
        }
        Clear();
        if (!isAskedFor)
            AdvertNetwork.RestartGap();
        AdvertNetwork.Post(VideoOpened, VideoAvailabilityChanged, VideoStarted);
    }

    internal override void Step()
    {
        BeginLoad();
        base.Step();
    }

    private protected override void Loaded(bool succeeded)
    {
        if (succeeded)
            AdvertNetwork.Post(new AdvertReport(VideoAvailabilityChanged, IsAvailable: true));
    }

    private static void Closed(PosterScreen poster)
    {
        if (poster.WasClicked)
            AdvertNetwork.Post(new AdvertReport(VideoClicked, 1, RewardName));
        if (poster.RanToEnd)
            AdvertNetwork.Post(VideoEnded);
        if (poster.RanToEnd && AdvertNetwork.ReportsRewards)
            AdvertNetwork.Post(new AdvertReport(VideoRewarded, 1, RewardName));
        AdvertNetwork.Post(VideoClosed);
    }
}
