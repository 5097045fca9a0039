using MorningRoute.Game;
using MorningRoute.Workshop.Bake.Town;

namespace MorningRoute.Workshop.Check;

/// <summary>
/// Whatever the town builds where a vehicle can reach it is solid: each upright face that it draws within a vehicle's height of the
/// ground, beside ground that a vehicle reaches from the roads, lies in a collider. What the town says yields, such as the crowns of
/// trees, is left out.
/// </summary>
public sealed class WallsRule : IContentRule
{
    private const string Town = "Town/Town", Traffic = "Driving/Traffic";

    /// <summary>How far from a face a collider may begin and still hold it, in metres.</summary>
    private const float Slack = 0.3f;

    public IEnumerable<string> Problems(LoadedContent content)
    {
        var town = Resources.Load<Template>(Town).Instantiate();
        var traffic = Resources.Load<Template>(Traffic).Instantiate().Require<EasyTrafficSystem>();
        try
        {
            traffic.CreatPoints();
            var starts = traffic.Owner.GetAllInChildren<CreatCarTrigger>().Select(point => point.Transform.Position).ToList();
            if (starts.Count == 0)
                return [$"{traffic.Owner.Source}: the traffic lays no points, so nothing shows where vehicles drive"];
            return Problems(town, starts);
        }
        finally
        {
            town.DestroyNow();
            traffic.Owner.DestroyNow();
        }
    }

    /// <summary>Each built copy that a vehicle reaches from the given points and can drive into, one problem a copy.</summary>
    public static List<string> Problems(SceneObject town, IEnumerable<Vector3> starts)
    {
        var reach = new Reach(starts);
        var problems = new List<string>();
        foreach (var scatter in town.GetAllInChildren<Scatter>(includeInactive: true).Where(IsBuilt))
        {
            if (scatter.Model is not { } model)
                continue;
            var faces = Upright(model);
            var numbers = scatter.Placements;
            for (var copy = 0; copy + 4 < numbers.Length; copy += 5)
            {
                var place = Matrix4x4.CreateScale(numbers[copy + 4])
                    * Matrix4x4.CreateFromQuaternion(Rotations.Euler(scatter.Pitches.ElementAtOrDefault(copy / 5), numbers[copy + 3], 0))
                    * Matrix4x4.CreateTranslation(numbers[copy], numbers[copy + 1], numbers[copy + 2]) * scatter.Transform.LocalToWorld;
                if (Bare(faces, place, reach) is { } wall)
                    problems.Add(LoadedContent.At(scatter, $"the copy at ({numbers[copy]:0.#}, {numbers[copy + 2]:0.#}) has {Where(wall)}"));
            }
        }
        foreach (var renderer in town.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(IsBuilt))
        {
            if (renderer is { Mesh: { } mesh, ShownFrom: 0 }
                && Bare([.. Upright(mesh, Matrix4x4.Identity)], renderer.Transform.LocalToWorld, reach) is { } wall)
                problems.Add(LoadedContent.At(renderer, $"{renderer.Owner.Name} has {Where(wall)}"));
        }
        return problems;
    }

    private static string Where(Vector3 wall) =>
        $"a wall at ({wall.X:0.#}, {wall.Y:0.#}, {wall.Z:0.#}) that a vehicle reaches and drives through: it has no collider";

    private static bool IsBuilt(Renderer renderer)
    {
        for (var above = renderer.Owner; above is not null; above = above.Parent)
        {
            if (above.Name == SceneryTemplate.Yielding)
                return false;
        }
        return renderer.Owner.Layer != Layers.Ground;
    }

    // The middles of the faces that stand upright, in the model's own space.
    private static Vector3[] Upright(Model model) =>
        [.. model.Pieces.Where(piece => piece.Name.Split('@') is not [_, var range] || range.StartsWith("0-", StringComparison.Ordinal))
            .SelectMany(piece => Upright(piece.Mesh, piece.Place))];

    private static IEnumerable<Vector3> Upright(Mesh mesh, Matrix4x4 place)
    {
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Vector3.Transform(mesh.Positions[mesh.Indices[i]], place), Vector3.Transform(mesh.Positions[mesh.Indices[i + 1]], place),
                Vector3.Transform(mesh.Positions[mesh.Indices[i + 2]], place));
            var across = Vector3.Cross(b - a, c - a);
            if (across.LengthSquared() > 1e-6f && MathF.Abs(Vector3.Normalize(across).Y) < 0.5f)
                yield return (a + b + c) / 3;
        }
    }

    // The first face that stands within a vehicle's height of the ground, beside reached ground, and outside every collider.
    private static Vector3? Bare(Vector3[] faces, in Matrix4x4 place, Reach reach)
    {
        var foot = place.Translation.Y;
        foreach (var face in faces)
        {
            var point = Vector3.Transform(face, place);
            if (point.Y < foot + Reach.Lift - 3 || point.Y > foot + Reach.Top + 3 || !reach.Touches(point))
                continue;
            if (Reach.GroundBelow(point, Reach.Top) is not { } ground || point.Y - ground is < Reach.Lift or > Reach.Top)
                continue;
            if (Cast.Box(point, new Vector3(2 * Slack), Quaternion.Identity, Reach.Solid) is null)
                return point;
        }
        return null;
    }
}
