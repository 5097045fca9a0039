namespace MorningRoute.Game;

/// <summary>Culls by one number of an object's pose. The rotation culls read the world's angles, whatever their names say.</summary>
public sealed class SelectorTransformCondition : SelectorCondition
{
    public float targetValue;

    /// <summary>Keeps what equals the target (0), lies above it (1) or lies below it (-1).</summary>
    public int flag;

    public static bool CompareFloat(float a, float b, int flag) => flag switch { 0 => a == b, 1 => a > b, -1 => a < b, _ => false };

    [ToolAction]
    public void CullTranformLocalPositionX() => Cull(pose => pose.LocalPosition.X);

    [ToolAction]
    public void CullTranformLocalPositionY() => Cull(pose => pose.LocalPosition.Y);

    [ToolAction]
    public void CullTranformLocalPositionZ() => Cull(pose => pose.LocalPosition.Z);

    [ToolAction]
    public void CullTranformLocalRotationX() => Cull(pose => pose.Euler.X);

    [ToolAction]
    public void CullTranformLocalRotationY() => Cull(pose => pose.Euler.Y);

    [ToolAction]
    public void CullTranformLocalRotationZ() => Cull(pose => pose.Euler.Z);

    [ToolAction]
    public void CullTranformLocalScaleX() => Cull(pose => pose.LocalScale.X);

    [ToolAction]
    public void CullTranformLocalScaleY() => Cull(pose => pose.LocalScale.Y);

    [ToolAction]
    public void CullTranformLocalScaleZ() => Cull(pose => pose.LocalScale.Z);

    private void Cull(Func<Transform, float> read) => Keep<Component>(result => CompareFloat(read(result.Transform), targetValue, flag));
}
