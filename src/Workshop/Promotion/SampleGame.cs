using TovrinSystem;

namespace MorningRoute.Workshop.Promotion;

/// <summary>An invented game of the development server, drawn from a hero and a scene of <c>art/promotion</c>.</summary>
public sealed record SampleGame(
    string Name, string Hero, string Scene, double Rating, string Votes, string Price = "", bool HasTrailer = false)
{
    public static IReadOnlyList<SampleGame> Promoted { get; } =
    [
        new("Rocket Post", "rocket", "space", 4.7, "12,408", HasTrailer: true),
        new("Tugboat Tales", "tugboat", "sea", 4.5, "8,163"),
        new("Balloon Valley", "balloon", "sunset", 4.8, "5,920", "$1.99"),
        new("Bees & Blossoms", "bee", "meadow", 4.2, "3,377"),
        new("Deep Dive", "submarine", "reef", 4.4, "9,051"),
        new("Snow Pals", "snowman", "winter", 4.1, "2,214"),
    ];

    /// <summary>They have only icons, but for the first, which has all that a replacement for an installed game needs.</summary>
    public static IReadOnlyList<SampleGame> Others { get; } =
    [
        new("Rocket Post Deluxe", "rocket", "winter", 4.9, "1,530", "$2.99", HasTrailer: true),
        new("Choo Choo Hills", "train", "meadow", 4.3, "6,742"),
        new("Scoop Stack", "cone", "sunset", 3.9, "4,105"),
        new("Night Owl", "owl", "space", 4.6, "2,871"),
        new("Lily Leap", "frog", "sea", 4.0, "1,296"),
        new("Robo Sort", "robot", "sunset", 4.4, "7,480", "$0.99"),
        new("Fish School", "fish", "reef", 4.5, "3,018"),
        new("Kite Day", "kite", "sea", 3.6, "864"),
    ];

    public static IEnumerable<SampleGame> All => Promoted.Concat(Others);

    /// <summary>Where <c>bake promotion</c> puts the files. They are for development only, so they lie outside the content.</summary>
    public static string Folder => Path.Combine(Repository.Root, "src", "Workshop", "Promotion", "catalogue");

    public string Id => string.Concat(Name.Where(char.IsLetter)).ToLowerInvariant();

    public string Package => $"games.sample.{Id}";

    public IEnumerable<TovrinResourceType> Types => Enum.GetValues<TovrinResourceType>().Where(type => type switch
    {
        TovrinResourceType.Icon => true,
        TovrinResourceType.ShortVideo => HasTrailer,
        _ => HasTrailer || Promoted.Contains(this),
    });

    public string FileOf(TovrinResourceType type) => type switch
    {
        TovrinResourceType.Icon => $"{Id}-icon.jpg",
        TovrinResourceType.FullScreenHouseAd => $"{Id}-full.jpg",
        TovrinResourceType.ShortVideo => "trailer.mp4",
        _ => $"{Id}-poster.jpg",
    };
}
