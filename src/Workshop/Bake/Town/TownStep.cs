/*
 * Builds the town's layout once and derives all the baked files from it: places, lanes, the props
 * template, the models and finally the maps. Models lists each model with a way to build it, so
 * the costly building happens only for files that the oven wants. The layout is shared by all the
 * writes, including the models that are built in parallel.
 */
using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>Builds the town of <c>art/Town</c>: its models, colliders, props, lanes, places and maps.</summary>
public sealed class TownStep : IBakeStep
{
    public string Name => "town";

    public void Run(Oven oven)
    {
        var town = Art.Town.Plan.Build();
        oven.Write("values/places.yaml", Places.ToYaml(town));
        oven.Write("resources/Town/Lanes.json", town.Lanes.ToJson(town.Relief.At));
        oven.Write("resources/Town/Props.yaml", SceneryTemplate.ToYaml(town.Placements));
        // The list is completed on this thread first; only the building and writing run side by
        // side, so a model's build must not change the shared town.
        Parallel.ForEach(Models(town).Where(model => oven.Wants($"models/{model.Path}.glb")).ToList(), model =>
            oven.Write($"models/{model.Path}.glb", GlbWriter.Write(model.Build())));
        // This one check covers both maps: the overview is drawn only along with the minimap.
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
        yield return ModelFile.Of("town/sails", () => Art.Town.Farm.Sails);
        yield return new("town/gulls", () => [new Node("Gulls@0-200", Art.Town.Boats.Gulls)]);
        yield return new("town/solid-ground", () => ground.Solid().Select(Welded));
        // One model for each different prop, however many copies stand in the town.
        foreach (var prop in town.Placements.Select(placement => placement.Prop).Distinct())
        {
            yield return ModelFile.Of(SceneryTemplate.ModelOf(prop), prop.Shaded);
            if (prop.Far is not null)
                yield return ModelFile.Of(SceneryTemplate.FarModelOf(prop), () => prop.Far);
        }
    }

    // Nothing draws these, so all vertices get one normal and the writer merges those that coincide.
    private static Node Welded(Node chunk) =>
        chunk.Reshaped(node => node.Shape.Map(corner => new Corner(corner.Position, Vector3.UnitY, Vector3.One, default)));
}
