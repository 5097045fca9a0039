namespace MorningRoute.Game;

public sealed partial class RoadMapCreator
{
    private const float TileSize = 130, SecondsPerTile = 13;
    private const int Attempts = 1000;

    /// <summary>How many tiles of each class a course may have, and how many are left while one is generated.</summary>
    public int easyCount, mediumCount, hardCount;
    public int easyCountSave, mediumCountSave, hardCountSave;

    /// <summary>The tiles of the last generation, and their cells.</summary>
    public List<Map> loadmap = [];
    public List<Vector2> mapIndex = [];
    public int nowIndex;
    public Vector2 nowVec;
    public int roadNumber = 10;

    /// <summary>Authoring: generates a course, which may cross itself.</summary>
    [ToolAction]
    public void CrearWorld()
    {
        Clear();
        (easyCountSave, mediumCountSave, hardCountSave) = (easyCount, mediumCount, hardCount);
        for (var attempt = 0; attempt < Attempts && maps.Length > 0 && easyCount >= 0 && mediumCount >= 0 && hardCount >= 0; attempt++)
            CreatOne();

        (startMapPosition, startMapAngle) = (Vector3.Zero, Vector3.Zero);
        loadmap.Insert(0, Lay(startMap, startMapPosition, startMapAngle));

        // The end tile faces back along the course.
        var exit = loadmap[^1].outMapVec;
        var end = Lay(endMap, Advance(exit), Vector3.Zero);
        end.Transform.LocalEuler = Vectors.Up * (exit.Y == -1 ? 0 : exit.Y == 1 ? 180 : exit.X == -1 ? 90 : exit.X == 1 ? 270 : 0);
        (endMapPosition, endMapAngle) = (end.Transform.Position, end.Transform.Euler);
        loadmap.Add(end);
        BestTime = mapsName.Count * SecondsPerTile;
    }

    [ToolAction]
    public void Clear()
    {
        (nowIndex, nowVec) = (0, Vector2.Zero);
        loadmap.ForEach(tile => tile.OrNull()?.Owner.DestroyNow());
        (loadmap, mapIndex, mapsName, mapsPosition, mapsAnlge) = ([], [], [], [], []);
    }

    /// <summary>Adds a tile of a random kind, unless a quota of that kind is used up.</summary>
    [ToolAction]
    public void CreatOne()
    {
        var template = Dice.Pick(maps);
        var kind = template.Root.Require<Map>();
        if (!Take(kind.easy, ref easyCountSave) || !Take(kind.medium, ref mediumCountSave) || !Take(kind.hard, ref hardCountSave))
            return;

        var entry = loadmap.Count == 0 ? Vector2.UnitY : loadmap[^1].outMapVec;
        var tile = Lay(template, Advance(entry), Vector3.Zero);
        tile.ChooseRotateRandom(entry);
        loadmap.Add(tile);
        mapIndex.Add(nowVec);
        mapsName.Add(tile.Owner.Name);
        mapsPosition.Add(tile.Transform.Position);
        mapsAnlge.Add(tile.Transform.Euler);
        nowIndex++;
    }

    private static bool Take(bool counts, ref int left)
    {
        if (counts && left <= 0)
            return false;
        left -= counts ? 1 : 0;
        return true;
    }

    private Vector3 Advance(Vector2 direction)
    {
        nowVec += direction;
        return new Vector3(nowVec.X, 0, nowVec.Y) * TileSize;
    }
}
