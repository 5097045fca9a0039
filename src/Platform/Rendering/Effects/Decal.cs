namespace MorningRoute.Platform.Rendering;

/// <summary>
/// Projects its material along its object's +z onto the scenery inside a box: a pool of lamplight, a mark on a sloping road. The scenery
/// is cut to the box anew whenever the decal has moved, so it suits things that mostly stand still.
/// </summary>
public sealed class Decal : Renderer
{
    // Off the surface, and off the lines painted on it.
    private const float Lift = 0.03f;

    private (Matrix4x4 Place, Vector3 Size, int Scenery) cutFor;
    private Mesh? cut;

    /// <summary>The width and height of the picture, and how far it is thrown.</summary>
    [Authored]
    public Vector3 Size { get; set; } = new(4, 4, 8);

    /// <summary>The layers that it falls on.</summary>
    [Authored]
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>From the cube of 0 to 1, in which x and y are the picture's coordinates, to the world.</summary>
    private Matrix4x4 Box => Matrix4x4.CreateTranslation(-0.5f, -0.5f, 0) * Matrix4x4.CreateScale(Size) * Place;

    private protected override Bounds Measure() => Bounds.Around(new Vector3(0.5f), Vector3.One).Transformed(Box);

    private protected override void Submit(DrawList list, in Viewpoint view, float distance)
    {
        if (view.IsSun)
            return;
        if (cut is null || cutFor != (Place, Size, Stage.SceneryVersion))
        {
            cut?.Destroy();
            (cut, cutFor) = (Cut(), (Place, Size, Stage.SceneryVersion));
        }
        list.Add(cut, Materials, Matrix4x4.Identity, Tint.ToVector(), distance);
    }

    private Mesh Cut()
    {
        var (box, corners) = (Box, new List<Vector3>());
        Matrix4x4.Invert(box, out var toBox);
        var reach = Viewpoint.OfSun(toBox * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One), Mask);
        foreach (var renderer in Stage.Scenery)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh, ShownFrom: 0 } && reach.Sees(renderer.Bounds, renderer.Owner.Layer, out _))
                CubeCutter.AddFacingTriangles(mesh, renderer.Transform.LocalToWorld * toBox, corners);
        }
        var lift = Transform.Forward * -Lift;
        return new Mesh([.. corners.Select(corner => Vector3.Transform(corner, box) + lift)], [.. Enumerable.Range(0, corners.Count)],
            uvs: [.. corners.Select(corner => corner.AsVector2())]);
    }
}
