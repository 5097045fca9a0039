/*
 * Sets the weather and checks the camera and the traffic, finding each component in the world
 * through one helper that throws a PlayException when it is missing.
 */
using MorningRoute.Game;

namespace MorningRoute.Workshop.Play;

/// <summary>The commands for what surrounds the player's vehicle: the weather, the camera and the traffic.</summary>
public static class WorldCommands
{
    /// <summary>Counted from 1, as in a level's record.</summary>
    [PlayCommand("weather")]
    public static void SetWeather(PlayRun run, int number) => The<SceneChanger>().SetWeatherData(number - 1);

    [PlayCommand("expect camera")]
    public static void ExpectCamera(PlayRun run, string preset)
    {
        // The rig is looked up once, but its preset is read afresh at each check.
        var rig = The<SmoothFollow>();
        run.Expect(() => rig.nowFollowData.name == preset, () => $"it is '{rig.nowFollowData.name}'");
    }

    [PlayCommand("expect car within")]
    public static void ExpectCar(PlayRun run, float metres)
    {
        // The list and the positions are read at each check, so cars that join npcList later
        // count. A car exactly at the limit does not.
        var (traffic, vehicle) = (The<EasyTrafficSystem>(), The<CarPhysicsController>().Transform);
        run.Expect(
            () => traffic.npcList.Exists(car => car.Exists() && Vector3.Distance(car.Transform.Position, vehicle.Position) < metres),
            () => "no traffic car came so near");
    }

    private static T The<T>() where T : Component => World.Find<T>() ?? throw new PlayException($"there is no {typeof(T).Name}");
}
