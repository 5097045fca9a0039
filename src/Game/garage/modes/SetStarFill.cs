/*
 * Reads both texts again each frame, so the fill follows them without knowing what writes them.
 */
namespace MorningRoute.Game;

/// <summary>Fills its image by the ratio of the numbers that two texts show.</summary>
public sealed class SetStarFill : Component
{
    [Required] public UiText maxValueText = null!, CurValueText = null!;

    private UiImage selfImage = null!;

    protected override void Start() => selfImage = Require<UiImage>();

    protected override void Update()
    {
        var curValue = NumberIn(CurValueText) ?? 0;
        // A maximum that is not a number gives way to the star goal. Texts of 12 and 48 fill a
        // quarter.
        var maxValue = NumberIn(maxValueText) ?? GameConfiguration.NeedUnlockStar;
        selfImage.Fill = curValue / maxValue;
    }

    private static float? NumberIn(UiText text) =>
        float.TryParse(text.Text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
