using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Art.Vehicles;

/// <summary>The models of the player's vehicles.</summary>
public sealed class Fleet : IModelRecipe
{
    public IEnumerable<ModelFile> Models() => Vehicle.Fleet.Select(vehicle => new ModelFile($"vehicles/{vehicle.Key}", vehicle.Build));
}
