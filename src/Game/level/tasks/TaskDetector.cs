namespace MorningRoute.Game;

/// <summary>Watches the driving for one side task, reports it once and switches its object off.</summary>
public abstract class TaskDetector : EasyTemplateExData
{
    /// <summary>The task's number, 1 to 3.</summary>
    public int missionId = 2;

    protected static InGameMission Stats => CarParkGameRule.single.ingameMission;

    /// <summary>The exported fields, in order.</summary>
    protected abstract string[] Parameters { get; }

    public override void GetExData()
    {
        base.GetExData();
        RegisterFields(Parameters);
    }

    protected abstract bool IsDecided();

    protected virtual void Report() => CarParkGameRule.single.CompleteInGameMission(missionId);

    protected override void Update()
    {
        if (!IsDecided())
            return;

        Report();
        Owner.SetActive(false);
    }
}
