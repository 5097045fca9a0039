using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>Builds the town of <c>art/Town</c>: its models, colliders, props, lanes, places and maps.</summary>
public sealed class TownStep : IBakeStep
{
    private const float HullChunk = 160f;

    public string Name => "town";

    public void Run(Oven oven)
    {
        var town = Art.Town.Plan.Build();
        oven.Write("values/places.yaml", Places.ToYaml(town));
        oven.Write("resources/Town/Lanes.json", town.Lanes.ToJson(town.Relief.At));
        oven.Write("resources/Town/Props.yaml", SceneryTemplate.ToYaml(town.Placements));
        Parallel.ForEach(Models(town).Where(model => oven.Wants($"models/{model.Path}.glb")).ToList(), model =>
            oven.Write($"models/{model.Path}.glb", GlbWriter.Write(model.Build())));
        if (!oven.Wants("resources/Town/Map.png"))
            return;
        oven.Write("resources/Town/Map.png", Maps.Minimap(town));
        oven.Write("../docs/town.png", Maps.Overview(town));
    }

    private static IEnumerable<ModelFile> Models(Layout town)
    {
        var ground = new GroundMesh(town);
        yield return new("town/ground", ground.Visible);
        yield return new("town/backdrop", () => Backdrop.Nodes(town.Plan));
        yield return new("town/solid-ground", () => Chunked(ground.Solid()));
        yield return new("town/solid-buildings", () => Chunked(Hulls(town, Solidity.Building) + Walls()));
        yield return new("town/solid-props", () => Chunked(Hulls(town, Solidity.Small)));
        foreach (var prop in town.Placements.Select(placement => placement.Prop).Distinct())
        {
            yield return ModelFile.Of(SceneryTemplate.ModelOf(prop), () => prop.Shape);
            if (prop.Far is not null)
                yield return ModelFile.Of(SceneryTemplate.FarModelOf(prop), () => prop.Far);
        }
    }

    private static Shape Hulls(Layout town, Solidity solidity) =>
        Shapes.Group(town.Placements.Where(placement => placement.Prop.Solidity == solidity).Select(placement => placement.Hull))
            .Where(face => face.Normal.Y > -0.9f);

    // Unseen walls stand inside the boundary hedge, and the sea has a bed.
    private static Shape Walls() =>
        Shapes.Box(new(-TownPlan.Limit, TownPlan.WaterLevel - 3, -TownPlan.Limit), new(TownPlan.Limit, 80, TownPlan.Limit)).InsideOut()
            .Where(face => face.Normal.Y > -0.9f).Subdivided(HullChunk);

    // Nothing draws these, so all vertices get one normal and the writer merges those that coincide.
    private static IEnumerable<Node> Chunked(Shape solid) => solid.Map(corner => new Corner(corner.Position, Vector3.UnitY, Vector3.One, default))
        .Faces.GroupBy(face => Vector2.Round(new Vector2(face.Centre.X, face.Centre.Z) / HullChunk, MidpointRounding.ToNegativeInfinity))
        .Select((chunk, i) => new Node($"Chunk {i}", new Shape(chunk).With(Finish.Matte)));
}
