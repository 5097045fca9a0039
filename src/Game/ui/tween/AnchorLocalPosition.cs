namespace MorningRoute.Game;

/// <summary>Moves an object to a fraction of its local position while its children stay where they are.</summary>
public sealed class AnchorLocalPosition : Component
{
    public Vector3 anchorValue;

    public void SetToAnchorPositionWithoutChangeChildren()
    {
        var before = Transform.Position;
        Transform.LocalPosition *= anchorValue;
        foreach (var child in Owner.Children)
            child.Transform.Position += before - Transform.Position;
    }
}
