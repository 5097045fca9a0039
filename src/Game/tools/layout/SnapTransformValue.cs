namespace MorningRoute.Game;

/// <summary>Rounds its object's local pose to a grid. An axis whose unit is 0 is left as it is.</summary>
public sealed class SnapTransformValue : Component
{
    public Vector3 localPositionSnapUnit, localRotationSnapUnit, localScaleSnapUnit;

    public static Vector3 snapVector3(Vector3 targetValue, Vector3 snapVector3Unit) => new(
        snapFloat(targetValue.X, snapVector3Unit.X),
        snapFloat(targetValue.Y, snapVector3Unit.Y),
        snapFloat(targetValue.Z, snapVector3Unit.Z));

    /// <summary>The nearest multiple of the unit; from exactly half-way, the one nearer to zero.</summary>
    public static float snapFloat(float targetValue, float snapFloatUnit) => snapFloatUnit > 0
        ? MathF.Sign(targetValue) * MathF.Ceiling(MathF.Abs(targetValue) / snapFloatUnit - 0.5f) * snapFloatUnit
        : targetValue;

    [ToolAction]
    public void SnapValue()
    {
        SnapLocalPosition();
        SnapLocalRotaiton();
        SnapLocalScale();
    }

    [ToolAction]
    public void SnapLocalPosition() => Transform.LocalPosition = snapVector3(Transform.LocalPosition, localPositionSnapUnit);

    [ToolAction]
    public void SnapLocalRotaiton() => Transform.LocalEuler = snapVector3(Transform.LocalEuler, localRotationSnapUnit);

    [ToolAction]
    public void SnapLocalScale() => Transform.LocalScale = snapVector3(Transform.LocalScale, localScaleSnapUnit);
}
