namespace MorningRoute.Platform.Rendering;

/// <summary>Draws many copies of one model, such as the trees of a town, without an object for each.</summary>
public sealed class Scatter : Renderer
{
    private const int NumbersPerCopy = 5;

    // Copies are culled a cell at a time before they are culled one by one.
    private const float CellSize = 128;

    // A copy shrinks away over this last share of its range, so that none pops into view.
    private const float ShrinkingShare = 0.15f;

    private (Bounds Bounds, (Matrix4x4 Place, Bounds Bounds)[] Copies)[] cells = [];
    private (float[]? Numbers, Matrix4x4 Place) laidOut;
    private Bounds all;

    [Authored]
    public Model? Model { get; set; }

    /// <summary>A plainer model for copies beyond <see cref="SwitchAt"/>.</summary>
    [Authored]
    public Model? FarModel { get; set; }

    [Authored]
    public float SwitchAt { get; set; } = 80;

    [Authored]
    public float HideAt { get; set; } = float.PositiveInfinity;

    /// <summary>Five numbers for each copy: x, y, z, yaw and scale.</summary>
    [Authored]
    public float[] Placements { get; set; } = [];

    /// <summary>For copies that lean with the ground, the pitch of each.</summary>
    [Authored]
    public float[] Pitches { get; set; } = [];

    /// <summary>For copies that float, how many degrees each rocks. Their shadows would not follow.</summary>
    [Authored]
    public float Rocking { get; set; }

    private protected override Bounds Measure()
    {
        if (Model is null || laidOut == (Placements, Place))
            return all;
        laidOut = (Placements, Place);
        var copies = Placements.Chunk(NumbersPerCopy).Where(n => n.Length == NumbersPerCopy)
            .Select((n, i) => Matrix4x4.CreateScale(n[4])
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(Pitches.ElementAtOrDefault(i), n[3], 0))
                * Matrix4x4.CreateTranslation(n[0], n[1], n[2]) * Place)
            .Select(place => (Place: place, Bounds: Model.Bounds.Transformed(place)));
        cells = [.. copies.GroupBy(copy => Vector3.Round(copy.Place.Translation / CellSize))
            .Select(cell => (Around(cell.Select(copy => copy.Bounds)), cell.ToArray()))];
        return all = Around(cells.Select(cell => cell.Bounds));
    }

    private protected override void Submit(DrawList list, in Viewpoint view, float distance)
    {
        var (layer, tint) = (Owner.Layer, Tint.ToVector());
        foreach (var (bounds, copies) in cells)
        {
            if (!view.Sees(bounds, layer, out distance) || distance >= HideAt)
                continue;
            foreach (ref readonly var copy in copies.AsSpan())
            {
                if (!view.Sees(copy.Bounds, layer, out distance) || distance >= HideAt)
                    continue;
                var size = (1 - distance / HideAt) / ShrinkingShare;
                var place = size < 1 ? Matrix4x4.CreateScale(size) * copy.Place : copy.Place;
                place = Rocking > 0 ? Rocked(place) : place;
                foreach (var piece in (distance < SwitchAt ? Model! : FarModel ?? Model!).Pieces)
                    list.Add(piece.Mesh, piece.Materials, piece.Place * place, tint, distance);
            }
        }
    }

    // The swell runs across the map, so that neighbours are out of step.
    private Matrix4x4 Rocked(in Matrix4x4 place)
    {
        var phase = Clock.Time + place.M41 * 0.31f + place.M43 * 0.17f;
        return Matrix4x4.CreateFromQuaternion(Rotations.Euler(MathF.Sin(phase * 0.9f) * Rocking / 3, 0, MathF.Sin(phase * 1.3f) * Rocking))
            * place;
    }

    private static Bounds Around(IEnumerable<Bounds> boxes) => boxes.DefaultIfEmpty().Aggregate((a, b) => a.Including(b));
}
