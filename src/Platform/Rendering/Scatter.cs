namespace MorningRoute.Platform.Rendering;

/// <summary>Draws many copies of one model, such as the trees of a town, without an object for each.</summary>
public sealed class Scatter : Renderer
{
    private const int NumbersPerCopy = 5;

    private (Matrix4x4 Place, Bounds Bounds)[] copies = [];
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

    private protected override Bounds Measure()
    {
        if (Model is null || laidOut == (Placements, Place))
            return all;
        laidOut = (Placements, Place);
        copies = [.. Placements.Chunk(NumbersPerCopy).Where(n => n.Length == NumbersPerCopy)
            .Select((n, i) => Matrix4x4.CreateScale(n[4])
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(Pitches.ElementAtOrDefault(i), n[3], 0))
                * Matrix4x4.CreateTranslation(n[0], n[1], n[2]) * Place)
            .Select(place => (place, Model.Bounds.Transformed(place)))];
        return all = copies.Select(copy => copy.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));
    }

    private protected override void Submit(DrawList list, in Viewpoint view, float distance)
    {
        var (layer, tint) = (Owner.Layer, Tint.ToVector());
        foreach (ref readonly var copy in copies.AsSpan())
        {
            if (!view.Sees(copy.Bounds, layer, out distance) || distance >= HideAt)
                continue;
            foreach (var piece in (distance < SwitchAt ? Model! : FarModel ?? Model!).Pieces)
                list.Add(piece.Mesh, piece.Materials, piece.Place * copy.Place, tint, distance);
        }
    }
}
