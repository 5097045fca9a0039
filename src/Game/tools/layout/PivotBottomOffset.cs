namespace MorningRoute.Game;

/// <summary>Finds the lowest point of its object's mesh, and moves the object up or down by it.</summary>
public sealed class PivotBottomOffset : Component
{
    /// <summary>The object's height in the world, less <see cref="lowest"/>.</summary>
    public float offset;

    /// <summary>In the mesh's own space.</summary>
    public float lowest;

    [ToolAction]
    public void CaculateOffset()
    {
        if (Get<MeshRenderer>()?.Mesh is not { Positions: [_, ..] vertices })
            return;

        lowest = vertices.Min(vertex => vertex.Y);
        offset = Transform.Position.Y - lowest;
    }

    [ToolAction]
    public void MoveOffset() => MoveTargetOffset(offset);

    [ToolAction]
    public void MoveLower() => MoveTargetOffset(lowest);

    /// <summary>Rests a mesh that is neither scaled nor turned on height 0.</summary>
    [ToolAction]
    public void SetGroudPosition() => MoveTargetOffset(-Transform.Position.Y - lowest);

    public void MoveTargetOffset(float targetOffset)
    {
        var lift = Owner.GetOrAdd<TransformAdjust>();
        (lift.targetSpace, lift.targetProperties) = (TransformAdjustSpace.World, TransformProperties.Position);
        (lift.targetCaculation, lift.adjustValue) = (TransformAdjustCalculation.Addition, Vectors.Up * targetOffset);
        lift.Adjust();
    }
}
