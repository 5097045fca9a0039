namespace MorningRoute.Platform.Rendering;

/// <summary>How much work goes into a frame. Both qualities draw the same things; they differ in how finely.</summary>
/// <param name="ShadowSpan">The side of the square of ground that has shadows, in metres.</param>
/// <param name="SmallestPixels">Anything whose box looks smaller than this from corner to corner is left out.</param>
public sealed record Quality(string Name, int ShadowMapSize, float ShadowSpan, bool Multisampled, float SmallestPixels)
{
    public static Quality Low { get; } = new("low", 2048, 176, Multisampled: false, SmallestPixels: 7);

    public static Quality High { get; } = new("high", 4096, 288, Multisampled: true, SmallestPixels: 3);

    /// <summary>The quality of that name; for "auto", the one that suits the renderer.</summary>
    public static Quality Choose(string name, bool softwareRenderer) =>
        name == Low.Name || (name != High.Name && softwareRenderer) ? Low : High;
}
