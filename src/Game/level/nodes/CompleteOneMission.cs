/*
 * Passes its task number to the level's rule when the step acts, and registers that number among
 * the step's data fields.
 */
namespace MorningRoute.Game;

/// <summary>Reports a side task as done.</summary>
public sealed class CompleteOneMission : NoUseNode
{
    public int missionIndex = 2;

    public override void GetExData()
    {
        base.GetExData();
        RegisterFields(nameof(missionIndex));
    }

    protected override void Act() => Rule.CompleteInGameMission(missionIndex);
}
