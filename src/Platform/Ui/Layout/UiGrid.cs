namespace MorningRoute.Platform.Ui;

/// <summary>Sets its children in cells of one size, as many to a line as fit.</summary>
public sealed class UiGrid : UiLayout
{
    [Authored]
    public Vector2 CellSize { get; set; } = new(100);

    [Authored]
    public Vector2 Spacing { get; set; }

    /// <summary>Fills columns instead of rows, for a list that scrolls sideways.</summary>
    [Authored]
    public bool ByColumns { get; set; }

    private protected override Vector2 SizeOf(Vector2 own) => CellSize;

    private protected override void Place(List<UiRect> children)
    {
        var (along, step) = (ByColumns ? 1 : 0, CellSize + Spacing);
        var perLine = Math.Clamp((int)((Room[along] + Spacing[along] + 0.01f) / step[along]), 1, Math.Max(children.Count, 1));
        var block = Vector2.Max(Cell(perLine, (children.Count + perLine - 1) / perLine) * step - Spacing, Vector2.Zero);
        Fit(1 - along, block[1 - along]);
        for (var i = 0; i < children.Count; i++)
            Put(children[i], StartOf(block) + Cell(i % perLine, i / perLine) * step);
    }

    private Vector2 Cell(int place, int line) => ByColumns ? new Vector2(line, place) : new Vector2(place, line);
}
