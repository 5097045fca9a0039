/*
 * Passes on the first Update with the total above the limit; exactly 100 is not enough.
 */
namespace MorningRoute.Game;

/// <summary>Drive further than a distance.</summary>
public sealed class CarDistanceDetect : TaskDetector
{
    public float distance = 100;

    protected override string[] Parameters => [nameof(distance), nameof(missionId)];

    protected override bool IsDecided() => distance < Stats.totalRunDistance;
}
