namespace MorningRoute.Game;

/// <summary>An authoring tool: it thins a layout of candidates out at random into one level.</summary>
public sealed class LevelCreator : Component
{
    private const float StartHeight = 2.5f;

    public List<SceneObject> missionlist = [], finallist = [];
    [Required] public Transform startpoint = null!;

    /// <summary>How many missions to keep.</summary>
    public int number = 4;

    [ToolAction]
    public void CreartLevel()
    {
        if (missionlist.Count <= number || finallist.Count == 0)
        {
            Log.Error($"{this} needs more than {number} missions and at least one final point.");
            return;
        }

        // What is taken off a list stays in the level.
        for (var i = 0; i < number; i++)
            missionlist.Remove(Dice.Pick(missionlist));
        startpoint.SetPose(Dice.Pick(missionlist).Transform);
        finallist.Remove(Dice.Pick(finallist));
        startpoint.Translate(Vectors.Up * StartHeight);
        foreach (var rejected in missionlist.Concat(finallist))
            rejected.DestroyNow();
    }
}
