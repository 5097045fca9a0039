namespace MorningRoute.Platform.Animation;

/// <summary>Bends a limb of two bones so that its end comes to a goal, or as near as its length allows.</summary>
internal static class TwoBones
{
    private const float Tiny = 1e-4f;

    /// <param name="bend">The way that the middle joint points where the goal has no hint.</param>
    public static void Bend(Transform root, Transform middle, Transform end, in LimbGoal goal, Vector3 bend)
    {
        var origin = root.Position;
        var (upper, lower) = (Vector3.Distance(origin, middle.Position), Vector3.Distance(middle.Position, end.Position));
        var weight = Scalar.Clamp01(goal.PositionWeight);
        var span = Vector3.Lerp(end.Position, goal.Position, weight) - origin;
        if (weight > 0 && upper > Tiny && lower > Tiny && span.Length() > Tiny)
        {
            var along = Vector3.Normalize(span);
            var reach = Math.Clamp(span.Length(), MathF.Abs(upper - lower) + Tiny, upper + lower);
            var pole = Vector3.Lerp(bend, goal.Hint - origin, Scalar.Clamp01(goal.HintWeight));
            var aside = pole - along * Vector3.Dot(pole, along);
            aside = aside.Length() > Tiny ? Vector3.Normalize(aside) : root.Right;
            // The law of cosines gives the foot of the middle joint on the line to the goal.
            var foot = (reach * reach + upper * upper - lower * lower) / (2 * reach);
            Aim(root, middle.Position, origin + along * foot + aside * MathF.Sqrt(MathF.Max(0, upper * upper - foot * foot)));
            Aim(middle, end.Position, origin + along * reach);
        }
        if (goal.RotationWeight > 0)
            end.Rotation = Rotations.Slerp(end.Rotation, goal.Rotation, goal.RotationWeight);
    }

    // Turns a joint the shortest way so that the point it carries comes to lie towards another.
    private static void Aim(Transform joint, Vector3 carried, Vector3 towards) =>
        joint.Rotation = Rotations.Between(carried - joint.Position, towards - joint.Position) * joint.Rotation;
}
