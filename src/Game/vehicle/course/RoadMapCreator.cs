namespace MorningRoute.Game;

/// <summary>
/// A course of road tiles. It is generated while authoring and recorded, and laid out from that record when its scene
/// starts.
/// </summary>
public sealed partial class RoadMapCreator : Component
{
    public bool autoCreat = true;
    public Template[] maps = [];
    [Required] public Template startMap = null!, endMap = null!;

    /// <summary>The name and the pose of each tile between the first and the last.</summary>
    public List<string> mapsName = [];
    public List<Vector3> mapsPosition = [], mapsAnlge = [];
    public Vector3 startMapPosition, startMapAngle, endMapPosition, endMapAngle;

    /// <summary>In seconds.</summary>
    public float BestTime;

    /// <summary>0 is normal, 1 light snow and 2 heavy snow.</summary>
    public int weather;

    [ToolAction]
    public void CreatLevel()
    {
        for (var i = 0; i < mapsName.Count; i++)
        {
            foreach (var tile in maps.Where(tile => tile.Root.Name == mapsName[i]))
                Lay(tile, mapsPosition[i], mapsAnlge[i]);
        }
        Lay(startMap, startMapPosition, startMapAngle);
        Lay(endMap, endMapPosition, endMapAngle);
    }

    [ToolAction]
    public void LoadLevel() => CreatLevel();

    /// <summary>There is nothing to do, since generating records the course as it goes.</summary>
    [ToolAction]
    public void SaveLevel()
    {
    }

    protected override void Start()
    {
        if (autoCreat)
            CreatLevel();

        var sky = World.Find<SceneChanger>();
        switch (weather)
        {
            case 0: sky?.SetNormal(); break;
            case 1: sky?.SetSmallSnow(); break;
            case 2: sky?.SetBigSnow(); break;
        }
    }

    private Map Lay(Template tile, Vector3 position, Vector3 angles) =>
        tile.Instantiate(position, Rotations.Euler(angles), Owner).Require<Map>();
}
