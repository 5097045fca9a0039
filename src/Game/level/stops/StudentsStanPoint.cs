namespace MorningRoute.Game;

/// <summary>A list of places to stand, gathered from the objects below it.</summary>
public sealed class StudentsStanPoint : Component
{
    public List<Vector3> StandPoints = [];

    public void GetPoints() => StandPoints.AddRange(Owner.Subtree().Skip(1).Select(place => place.Transform.Position));
}
