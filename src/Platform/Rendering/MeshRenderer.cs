namespace MorningRoute.Platform.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    // Further than any camera sees.
    private const float GroundOffset = 100_000;

    private Mesh? own;

    /// <summary>Shared with whatever else uses it.</summary>
    [Authored]
    public Mesh? Mesh { get; set; }

    /// <summary>It is drawn only from this distance on: the plain stand-in for something detailed.</summary>
    [Authored]
    public float ShownFrom { get; set; }

    [Authored]
    public float ShownTo { get; set; } = float.PositiveInfinity;

    /// <summary>The mesh, replaced by a copy at first use so that denting it dents this object alone.</summary>
    public Mesh? OwnMesh => ReferenceEquals(own, Mesh) ? own : Mesh = own = Mesh?.Copy();

    private protected override Bounds Measure() => (Mesh?.Bounds ?? default).Transformed(Place);

    private protected override void Submit(DrawList list, in Viewpoint view, float distance)
    {
        if (!Mesh.Exists() || distance < ShownFrom || distance >= ShownTo)
            return;
        // The ground hides nothing and much hides the ground, so it is cheapest drawn last.
        var order = Vector3.Distance(view.Eye, Vector3.Transform(Mesh.Bounds.Centre, Place));
        list.Add(Mesh, Materials, Place, Tint.ToVector(), Owner.Layer == Layers.Ground ? order + GroundOffset : order);
    }
}
