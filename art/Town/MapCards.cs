namespace MorningRoute.Art.Town;

/// <summary>The view of each district that its card shows, in the order of the map records.</summary>
public static class MapCards
{
    public static IReadOnlyList<Postcard> All { get; } =
    [
        new("scene1", new(-258, 8, 380), new(-294, 7, 420)),
        new("scene2", new(-254, 9, -286), new(-230, 12, -190)),
        new("scene3", new(300, 9, -520), new(345, 12, -400)),
        new("scene4", new(304, 27, 312), new(328, 25, 392)),
    ];
}
