/*
 * Builds one panel between each two neighbouring posts. Outline supplies the posts, and Finish
 * sets the mesh and clears refresh. Without an outline refresh stays set, so Update tries again on
 * the next frame.
 */
namespace MorningRoute.Game;

/// <summary>Stands an upright strip on a spline's control points.</summary>
public sealed class SplineFenceMaker : SplineMeshMaker
{
    public float fenceHeight = 1;

    public override void UpdateMesh()
    {
        if (Outline(2, "Point Count Limit Large Than 1") is not { } posts)
            return;
        // Repeating the first post gives the closing panel vertices of its own, so U runs on there
        // instead of jumping back to 0.
        if (targetSpline!.Closed)
            posts = [.. posts, posts[0]];

        // Each post has a foot and then a top.
        var rise = targetSpline.Transform.Up * fenceHeight;
        Vector3[] vertices = [.. posts.SelectMany(foot => new[] { foot, foot + rise })];
        var uvs = new Vector2[vertices.Length];
        for (var i = 1; i < vertices.Length; i++)
        {
            var step = vertices[i] - vertices[i - 1];
            // An odd index is a top, whose V is its rise over the foot before it; a foot has V 0.
            uvs[i] = new(uvs[i - 1].X + step.Flat().Length() / textureUnitSize.X, i % 2 == 1 ? step.Y / textureUnitSize.Y : 0);
        }

        var feet = Enumerable.Range(0, posts.Length - 1).Select(panel => 2 * panel);
        Finish(
            vertices, uvs,
            front: feet.SelectMany(foot => new[] { foot, foot + 1, foot + 3, foot, foot + 3, foot + 2 }),
            back: feet.SelectMany(foot => new[] { foot, foot + 3, foot + 1, foot, foot + 2, foot + 3 }));
    }
}
