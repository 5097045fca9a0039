namespace MorningRoute.Game;

/// <summary>Fills a spline's control points with a fan of triangles from the first.</summary>
public sealed class SplinePlaneMaker : SplineMeshMaker
{
    public override void UpdateMesh()
    {
        if (Outline(3, "Point Count Limit Large Than 2") is not { } vertices)
            return;

        var tips = Enumerable.Range(2, vertices.Length - 2);
        Finish(
            vertices, Array.ConvertAll(vertices, vertex => vertex.XZ() / textureUnitSize),
            front: tips.SelectMany(tip => new[] { 0, tip - 1, tip }),
            back: tips.SelectMany(tip => new[] { tip, tip - 1, 0 }));
    }
}
