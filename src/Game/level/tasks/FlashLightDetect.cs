/*
 * Each side is held to its own limit, so 3 on the left and 0.5 on the right does not pass.
 */
namespace MorningRoute.Game;

/// <summary>Use both indicators.</summary>
public sealed class FlashLightDetect : TaskDetector
{
    public float leftKeepTime = 1, rightKeepTime = 1;

    protected override string[] Parameters => [nameof(leftKeepTime), nameof(rightKeepTime), nameof(missionId)];

    protected override bool IsDecided() => leftKeepTime < Stats.openLeftFlashTime && rightKeepTime < Stats.openRightFlashTime;
}
