namespace MorningRoute.Game;

/// <summary>Tells the player which level this is and what its side tasks are.</summary>
public sealed class LevelBriefing : Component
{
    [Required] public UiText title = null!;

    /// <summary>One for each task; a line without a task is hidden.</summary>
    public UiText[] tasks = [];

    protected override void Start()
    {
        CarParkGameRule rule = CarParkGameRule.single;
        title.Text = rule.isFreeMode ? "Free ride" : $"{rule.level}. {rule.nowLevelData.showName}";
        foreach ((int index, UiText line) in tasks.Index())
        {
            line.Text = rule.isFreeMode ? "" : rule.ingameMission.missionInfos[index];
            line.Owner.SetActive(line.Text != "");
        }
    }
}
