namespace MorningRoute.Game;

/// <summary>Builds a paged grid of cells from a pattern. It uses the pattern up, so it builds one list in its life.</summary>
public sealed class LevelListMaker : Component
{
    private const int MostCells = 1_000_000;

    /// <summary>The pattern of a cell, in the place of the first. The cells become its siblings.</summary>
    [Required] public SceneObject copyLevel = null!;

    /// <summary>The pattern of a page's background.</summary>
    public SceneObject? pagebg;

    /// <summary>The columns and rows of a page.</summary>
    public int tileX = 5, tileY = 2;

    /// <summary>The steps between columns, rows and pages.</summary>
    public float tileXDistance = 10, tileYDistance = 10, pageDistance = 1280;

    public Vector2 positionOffset;

    /// <summary>Pages follow each other along y.</summary>
    public bool useYDir;

    // Build so many cells when waking.
    public bool autoMaker;
    public int makeNumber = 30;

    /// <summary>Lay the cells out every frame.</summary>
    public bool freashPosition;

    private readonly List<SceneObject> list = [];

    public int GetPageCountPer() => tileX * tileY;

    public int GetLevelPage(int nowlevel) => (nowlevel - 1) / GetPageCountPer();

    /// <summary>Builds so many cells, but at least one.</summary>
    public List<SceneObject> MakeList(int number)
    {
        list.Clear();
        for (var i = 0; i < Math.Clamp(number, 1, MostCells); i++)
        {
            list.Add(Copy(copyLevel, i));
            if (pagebg.Exists() && i % GetPageCountPer() == 0)
                AddBackground(pagebg, i / GetPageCountPer());
        }

        FreashPosition();
        copyLevel.Destroy();
        pagebg.OrNull()?.Destroy();
        return list;
    }

    public void FreashPosition()
    {
        for (var n = 0; n < list.Count; n++)
        {
            var (page, place) = Math.DivRem(n, GetPageCountPer());
            var (row, column) = Math.DivRem(place, tileX);
            list[n].Rect.AnchoredPosition = positionOffset + PlaceOf(page) + new Vector2(tileXDistance * column, tileYDistance * row);
        }
    }

    protected override void Wake()
    {
        if (autoMaker)
            MakeList(makeNumber);
        positionOffset = copyLevel.Rect.AnchoredPosition;
    }

    protected override void Update()
    {
        if (freashPosition)
            FreashPosition();
    }

    private Vector2 PlaceOf(int page) => (useYDir ? Vector2.UnitY : Vector2.UnitX) * pageDistance * page;

    private SceneObject Copy(SceneObject pattern, int index)
    {
        var copy = World.Instantiate(pattern, copyLevel.Parent);
        copy.Name = $"{pattern.Name}_{index}";
        return copy;
    }

    private void AddBackground(SceneObject pattern, int page)
    {
        var background = Copy(pattern, page);
        background.Rect.AnchoredPosition = PlaceOf(page);
        background.MoveToFirst();
    }
}
