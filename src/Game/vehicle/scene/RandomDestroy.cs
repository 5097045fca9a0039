using MarvoltMethodLibrary;

namespace MorningRoute.Game;

/// <summary>Keeps a few of a list of objects, chosen at random, and destroys the rest.</summary>
public sealed class RandomDestroy : Component
{
    public List<SceneObject> targetList = [];
    public int keepCount;

    /// <summary>Authoring: lists its children.</summary>
    [ToolAction]
    public void AddChildToList() => targetList.AddRange(Owner.Children);

    public void Reset() => AddChildToList();

    public void RandomDestroyObject()
    {
        MarvoltMethod.ClearNullItem(ref targetList);
        for (var kept = 0; kept < keepCount && targetList.Count > 0; kept++)
            targetList.RemoveAt(Dice.Range(0, targetList.Count * 100) % targetList.Count);
        targetList.ForEach(MarvoltMethod.DestroyObject);
    }

    protected override void Start() => RandomDestroyObject();
}
