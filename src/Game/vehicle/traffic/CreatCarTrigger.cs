namespace MorningRoute.Game;

/// <summary>
/// A spawn point: a zone on a road that asks for a car when the player comes near, and notes when the player drives
/// through.
/// </summary>
public sealed class CreatCarTrigger : Component
{
    public EasyTrafficSystem? rootSystem;

    /// <summary>Where a car made here drives first.</summary>
    public SplineControlPoint? target;
    public List<SceneObject> occupyCars = [];

    public void GetTarget(SplinePath road, float tf) => target = road.ControlPoints.FirstOrDefault(point => point.Fraction >= tf) ?? target;

    protected override void ZoneEntered(Collider other)
    {
        var visitor = other.Owner;
        if (visitor.Layer == Layers.NpcCar && !occupyCars.Contains(visitor))
            occupyCars.Add(visitor);

        if (visitor.Name == EasyTrafficSystem.ZoneName)
        {
            occupyCars.RemoveAll(static car => !car.Exists());
            if (occupyCars.Count == 0)
                rootSystem?.CreatCar(this);
        }
        else if (other.IsParkCube())
        {
            rootSystem?.FreashPoint(Transform.Position, new Vector3(Transform.Euler.X, visitor.Root.Transform.Euler.Y, 0));
        }
    }

    protected override void ZoneLeft(Collider other) => occupyCars.Remove(other.Owner);
}
