/*
 * Places each child by splitting its index into column, row and layer, and scaling these by the
 * offset from the start position. SortPosition does the work and records the values it used. While
 * the flag is set, Update compares those with the current ones and sorts again on a difference, so
 * moving a child by hand triggers nothing.
 */
namespace MorningRoute.Game;

/// <summary>Lays the children of a node out in columns (x), rows (z) and layers (y).</summary>
[RunsWhileEditing]
public sealed class GridSetPosition : Component
{
    public Transform? targetRoot;
    public Vector3 startPosition, offset = new(10, 0, 10);
    public int columnCount = 5, rowCount = 5;

    /// <summary>Lays them out again whenever a value or their number changes.</summary>
    public bool executeInEditModeFlag;

    /// <summary>The values of the last layout.</summary>
    public Vector3 oldStartPosition, oldOffset;
    public int oldcolumnCount, oldRowCount = 5, oldChildCount;

    public void Reset() => targetRoot = Transform;

    public bool CheckNeedSortPosition() =>
        targetRoot.Exists()
        && (Differ(startPosition, oldStartPosition) || Differ(offset, oldOffset)
            || (columnCount, rowCount, targetRoot.Owner.Children.Count) != (oldcolumnCount, oldRowCount, oldChildCount));

    [ToolAction]
    public void SortPosition()
    {
        // Counts below 1 would break the divisions below; leaving before the old values are stored
        // means nothing is recorded as laid out.
        if (!targetRoot.Exists() || columnCount < 1 || rowCount < 1)
            return;

        var children = targetRoot.Owner.Children;
        (oldStartPosition, oldOffset) = (startPosition, offset);
        (oldcolumnCount, oldRowCount, oldChildCount) = (columnCount, rowCount, children.Count);
        for (var i = 0; i < children.Count; i++)
        {
            (var line, var column) = Math.DivRem(i, columnCount);
            (var layer, var row) = Math.DivRem(line, rowCount);
            children[i].Transform.LocalPosition = startPosition + offset * new Vector3(column, layer, row);
        }
    }

    protected override void Update()
    {
        if (executeInEditModeFlag && CheckNeedSortPosition())
            SortPosition();
    }

    /// <summary>
    /// Distances under 0.00001 count as no change, as the limit is on the square.
    /// </summary>
    private static bool Differ(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) >= 1e-10f;
}
