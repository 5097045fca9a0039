namespace MorningRoute.Workshop.Bake.Town;

/// <summary>One copy of a prop in the town.</summary>
public sealed record Placement(Prop Prop, Site Site, float Height, float Scale = 1, float Pitch = 0)
{
    public Geometry Footprint =>
        Site.Box(Prop.Footprint.Min.X * Scale, Prop.Footprint.Min.Y * Scale, Prop.Footprint.Max.X * Scale, Prop.Footprint.Max.Y * Scale);

    /// <summary>The prop's hull where it stands.</summary>
    public IEnumerable<(Site Middle, Vector3 Size, float Bottom)> Boxes => Placed(Prop.Hull);

    /// <summary>The prop's main masses where it stands.</summary>
    public IEnumerable<(Site Middle, Vector3 Size, float Bottom)> Masses => Placed(Prop.Masses);

    private IEnumerable<(Site Middle, Vector3 Size, float Bottom)> Placed(IEnumerable<Obstacle> boxes) => boxes.Select(box =>
        (Site.At(box.X * Scale, box.Z * Scale), new Vector3(box.Width, box.Height, box.Depth) * Scale, box.Bottom * Scale));
}

/// <summary>
/// An upright box to collide with, which stands on the ground at (<paramref name="X"/>, <paramref name="Z"/>) of its prop.
/// </summary>
public sealed record Obstacle(float Width, float Height, float Depth, float X = 0, float Z = 0)
{
    /// <summary>How high above the ground it begins, for what hangs overhead, such as an awning; 0 for what stands on the ground.</summary>
    public float Bottom { get; init; }

    public IEnumerable<Obstacle> Mirrored => [this, this with { X = -X }];
}
