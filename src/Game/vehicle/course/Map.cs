namespace MorningRoute.Game;

/// <summary>A square tile of a road course.</summary>
public sealed class Map : Component
{
    /// <summary>The quotas that it counts against.</summary>
    public bool easy, medium, hard;

    /// <summary>Whether it is a corner.</summary>
    public bool is90;
    public MapData[] mapDatas = [];
    public Vector2 outMapVec;
    public Renderer[] list = [];

    /// <summary>Turns the tile to one of the ways in which it fits a course that enters in this direction.</summary>
    public void ChooseRotateRandom(Vector2 mapVec)
    {
        mapDatas = Resources.Load<Template>(is90 ? "RoadMapData/90Road" : "RoadMapData/0Road").Root.Require<Map>().mapDatas;
        if (Array.Find(mapDatas, rule => rule.inMap == mapVec) is not { } rule)
            return;
        var choice = Dice.Range(0, rule.outMap.Length);
        (Transform.Euler, outMapVec) = (Vectors.Up * rule.outRotate[choice], rule.outMap[choice]);
    }

    public void SetVisibal() => Array.ForEach(list, renderer => renderer.IsEnabled = true);

    public void SetDisVisibal() => Array.ForEach(list, renderer => renderer.IsEnabled = false);

    public void BatchObj() => Scenery.Freeze(Owner);

    protected override void Wake()
    {
        list = [.. Owner.GetAllInChildren<Renderer>()];
        CallAfter(nameof(BatchObj), 0.1f);
    }
}
