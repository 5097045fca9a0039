using MorningRoute.Game;

namespace MobileScreenshot;

/// <summary>
/// Takes its object away for good when the level is won or lost. Closing the preview or the gallery sets the game going at full speed,
/// which would spoil the ending; the pause panel keeps them out of reach by covering their buttons.
/// </summary>
public sealed class HiddenOnceLevelEnds : Component
{
    protected override void Update()
    {
        if (CarParkGameRule.single.Outcome != LevelOutcome.Open)
            Owner.SetActive(false);
    }
}
