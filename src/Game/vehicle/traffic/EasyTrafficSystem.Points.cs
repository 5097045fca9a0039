namespace MorningRoute.Game;

public sealed partial class EasyTrafficSystem
{
    private const string PointTemplate = "CarTriggerPoint";

    public SplinePath[] roads = [];
    public float creatPointDistance = 10;

    /// <summary>
    /// Lays spawn points along every road below it, but for the ways through junctions, where nothing should be put down. They are
    /// spread evenly about a step apart, with half a step left at each end: a vehicle that turns into a road crosses its very start
    /// askew, and would be put back there facing the kerb, while one just past a junction should not be put back far before it.
    /// </summary>
    [ToolAction]
    public void CreatPoints()
    {
        ClearPoints();
        roads = [.. Owner.GetAllInChildren<SplinePath>(includeInactive: true)];
        var template = Resources.Load<Template>(PointTemplate);
        foreach (var road in roads.Where(road => creatPointDistance > 0 && road.Get<TrafficLane>()?.Junction is null))
        {
            road.Rebuild();
            if (!road.IsReady)
                continue;
            var count = Math.Max(1, (int)MathF.Round(road.Length / creatPointDistance));
            for (var i = 0; i < count; i++)
            {
                var tf = (i + 0.5f) / count;
                var heading = Rotations.Look(road.Transform.DirectionToWorld(road.TangentAt(tf)));
                var point = template.Instantiate(road.WorldPointAt(tf), heading, Owner).Require<CreatCarTrigger>();
                point.rootSystem = this;
                point.GetTarget(road, tf);
            }
        }
    }

    [ToolAction]
    public void ClearPoints() => Owner.GetAllInChildren<CreatCarTrigger>(includeInactive: true).ForEach(point => point.Owner.DestroyNow());

    // Cars read only the places and links of the control points, and searches of the scene then skip thousands of objects.
    private void SetAllRoadNoActive() => Array.ForEach(roads, road => road.Owner.SetActive(false));
}
