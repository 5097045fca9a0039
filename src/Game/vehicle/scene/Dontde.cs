namespace MorningRoute.Game;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class Dontde : Component
{
    /// <summary>Authoring: clears the scene of everything named "Tree".</summary>
    [ToolAction]
    public void sas()
    {
        while (World.Find("Tree") is { } tree)
            tree.DestroyNow();
    }

    protected override void Start() => World.KeepAcrossScenes(Owner);
}
