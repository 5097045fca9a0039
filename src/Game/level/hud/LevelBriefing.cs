namespace MorningRoute.Game;

/// <summary>Tells the player which level this is and what its side tasks are.</summary>
public sealed class LevelBriefing : Component
{
    [Required] public UiText title = null!;

    /// <summary>One for each task; a line without a task is hidden.</summary>
    public UiText[] tasks = [];

    /// <summary>Says what to do where there are no side tasks.</summary>
    [Required] public UiText aim = null!;

    protected override void Start()
    {
        var rule = CarParkGameRule.single;
        title.Text = rule.isFreeMode ? "Free ride" : $"{rule.level}. {rule.nowLevelData.showName}";
        foreach ((var index, var line) in tasks.Index())
        {
            line.Text = rule.isFreeMode ? "" : rule.ingameMission.missionInfos[index];
            line.Owner.SetActive(line.Text != "");
        }
        aim.Text = rule.isFreeMode ? "Drive wherever you like" : "Follow the arrow and beat the clock";
        aim.Owner.SetActive(Array.TrueForAll(tasks, static line => line.Text == ""));
    }
}
