namespace MorningRoute.Game;

/// <summary>A side task that can only be failed by driving; a <see cref="CompleteOneMission"/> step reports its success.</summary>
public abstract class FailureDetector : TaskDetector
{
    protected override void Report() => CarParkGameRule.single.FailInGameMission(missionId);

    protected override void Start()
    {
        Stats.OpenStar(missionId);
        Stats.FreashStars();
    }
}
