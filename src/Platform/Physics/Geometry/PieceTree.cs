namespace MorningRoute.Platform.Physics;

/// <summary>
/// The pieces of a large collider in a bounding-volume tree. A branch is split only when a query first reaches it, so a whole town
/// costs next to nothing to load.
/// </summary>
internal sealed class PieceTree<T>
    where T : struct, IPiece
{
    private const int LeafSize = 6;

    private readonly T[] pieces;
    private readonly Branch root;

    public PieceTree(IEnumerable<T> all)
    {
        pieces = [.. all];
        root = Enclose(0, pieces.Length);
    }

    public Bounds Bounds => pieces.Length > 0 ? root.Bounds : default;

    public ref readonly T this[int index] => ref pieces[index];

    /// <summary>Lists the pieces near a box. A piece keeps its index once it has been listed.</summary>
    public void Collect(in Bounds area, List<int> found)
    {
        found.Clear();
        Collect(root, area, found);
    }

    /// <summary>The first piece on a ray within the distance, which is shortened to it; -1 when there is none.</summary>
    public int FirstOn(Vector3 origin, Vector3 direction, ref float distance)
    {
        var first = -1;
        Trace(root, origin, direction, Vector3.One / direction, ref distance, ref first);
        return first;
    }

    private void Collect(Branch branch, in Bounds area, List<int> found)
    {
        if (!branch.Bounds.Overlaps(area))
            return;
        if (Split(branch) is var (low, high))
        {
            Collect(low, area, found);
            Collect(high, area, found);
            return;
        }

        for (var i = branch.Start; i < branch.End; i++)
        {
            if (pieces[i].Bounds.Overlaps(area))
                found.Add(i);
        }
    }

    private void Trace(Branch branch, Vector3 origin, Vector3 direction, Vector3 inverse, ref float distance, ref int first)
    {
        if (!branch.Bounds.Meets(origin, inverse, out var entry, out _) || entry > distance)
            return;
        if (Split(branch) is var (low, high))
        {
            Trace(low, origin, direction, inverse, ref distance, ref first);
            Trace(high, origin, direction, inverse, ref distance, ref first);
            return;
        }

        for (var i = branch.Start; i < branch.End; i++)
        {
            if (pieces[i].Meets(origin, direction, out var at, out _) && at <= distance)
                (distance, first) = (at, i);
        }
    }

    /// <summary>Halves a branch across its longest side; a leaf has no halves.</summary>
    private (Branch, Branch)? Split(Branch branch)
    {
        if (branch.Halves is not null || branch.End - branch.Start <= LeafSize)
            return branch.Halves;

        var size = branch.Bounds.Max - branch.Bounds.Min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Z >= size.Y ? 2 : 1;
        var line = branch.Bounds.Centre[axis];
        var middle = branch.Start;
        for (var i = branch.Start; i < branch.End; i++)
        {
            if (pieces[i].Bounds.Centre[axis] < line)
                (pieces[i], pieces[middle], middle) = (pieces[middle], pieces[i], middle + 1);
        }

        if (middle == branch.Start || middle == branch.End)
            middle = (branch.Start + branch.End) / 2;
        return branch.Halves = (Enclose(branch.Start, middle), Enclose(middle, branch.End));
    }

    private Branch Enclose(int start, int end)
    {
        // The margin keeps a flat branch from losing a ray to rounding.
        var (bounds, margin) = (Bounds.Empty, new Vector3(0.001f));
        for (var i = start; i < end; i++)
            bounds = bounds.Including(pieces[i].Bounds);
        return new Branch(start, end, new Bounds(bounds.Min - margin, bounds.Max + margin));
    }

    private sealed record Branch(int Start, int End, Bounds Bounds)
    {
        public (Branch, Branch)? Halves { get; set; }
    }
}
