namespace MorningRoute.Platform.Adverts;

/// <summary>The network's presence in the scene: it runs the loads, delivers the events and knows what the adverts look like.</summary>
public sealed class AdvertDispatcher : Component
{
    private int postersShown;

    [Authored, Required]
    public Template Banner { get; set; } = null!;

    /// <summary>Each has a <see cref="PosterScreen"/>. They are shown in turn.</summary>
    [Authored]
    public Template[] Posters { get; set; } = [];

    internal static AdvertDispatcher? Current { get => field.OrNull(); private set; }

    internal PosterScreen NextPoster()
    {
        var poster = Posters[postersShown++ % Posters.Length].Instantiate();
        World.KeepAcrossScenes(poster);
        return poster.Require<PosterScreen>();
    }

    protected override void Wake() => Current = this;

    protected override void Update() => AdvertNetwork.Step();
}
