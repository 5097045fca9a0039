using MorningRoute.Game;

namespace MorningRoute.Workshop.Play;

/// <summary>Play commands about what the garage has made of a vehicle.</summary>
public static class GarageCommands
{
    /// <summary>The vehicle in the scene, be it shown or driven, wears that paint.</summary>
    [PlayCommand("expect paint")]
    public static void ExpectPaint(PlayRun run, string path) =>
        run.Expect(() => Paints().Contains(path), () => $"it wears {string.Join(", ", Paints())}");

    private static IEnumerable<string?> Paints() =>
        from vehicle in World.FindAll<PartyBus>()
        from part in vehicle.Owner.GetAllInChildren<MeshRenderer>()
        from material in part.Materials
        let picture = material.GetPicture(Material.MainPicture)
        where picture is not null
        select picture.Path;
}
