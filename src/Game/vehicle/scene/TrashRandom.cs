namespace MorningRoute.Game;

/// <summary>Brings out one of several variants of a piece of scenery.</summary>
public sealed class TrashRandom : Component
{
    public List<SceneObject> trashTypes = [];
    public int randomIndex;

    /// <summary>Authoring: makes its children the variants.</summary>
    [ToolAction]
    public void AddTrashTypes() => trashTypes = [.. Owner.Children];

    /// <summary>In a factory the variant itself is shown; anywhere else, a copy that stays behind when this object moves on.</summary>
    public void SetTrashType(int targetIndex)
    {
        if (trashTypes.Count == 0 || targetIndex < 0)
            return;
        var variant = trashTypes[randomIndex = targetIndex % trashTypes.Count];
        if (Owner.Parent?.Name.Contains("Factory", StringComparison.Ordinal) != true)
            variant = World.Instantiate(variant, variant.Transform.Position, variant.Transform.Rotation);
        variant.SetActive(true);
    }
}
