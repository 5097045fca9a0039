namespace MorningRoute.Platform.Adverts;

/// <summary>Room for one advert of a kind, which is empty, loading or loaded.</summary>
/// <param name="narrowest">The narrowest choice of adverts under which this kind still fills.</param>
public abstract class AdvertSlot(string unit, AdvertChoice narrowest)
{
    private float? loadingSince;

    public bool IsReady { get; private set; }

    /// <summary>Holds a finished load back.</summary>
    private protected virtual bool IsDue => true;

    /// <summary>Drops the advert, or the load that is under way.</summary>
    public virtual void Clear() => (loadingSince, IsReady) = (null, false);

    internal virtual void Step()
    {
        var (fills, rules) = (AdvertNetwork.Serves(unit, narrowest), AdvertNetwork.Rules);
        if (loadingSince is not { } start || Clock.RealTime - start < (fills ? rules.LoadTime : rules.FailureTime) || (fills && !IsDue))
            return;
        (loadingSince, IsReady) = (null, fills);
        Loaded(fills);
    }

    private protected abstract void Loaded(bool succeeded);

    /// <summary>Asking again does not restart a load that is under way.</summary>
    private protected void BeginLoad()
    {
        if (!IsReady)
            loadingSince ??= Clock.RealTime;
    }
}
