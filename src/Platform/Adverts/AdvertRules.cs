namespace MorningRoute.Platform.Adverts;

/// <summary>Which kinds of advert fill.</summary>
public enum AdvertChoice
{
    All,
    Rewarded,
    None,
}

/// <summary>How the network behaves. Times are in real seconds.</summary>
public sealed record AdvertRules
{
    public AdvertChoice Fills { get; init; }

    public float LoadTime { get; init; } = 0.5f;

    /// <summary>Long, because a client may ask again the moment it hears of a failure.</summary>
    public float FailureTime { get; init; } = 60;

    /// <summary>The quiet time before the first advert that the player did not ask for, and between two of them.</summary>
    public float Gap { get; init; } = 300;

    public float VideoLength { get; init; } = 5;
}
