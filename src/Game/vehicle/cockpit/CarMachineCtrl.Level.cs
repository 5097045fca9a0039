namespace MorningRoute.Game;

// What the cockpit has to do with the level. A vehicle also drives without one, as on the test ground.
public sealed partial class CarMachineCtrl
{
    private static TruckUi? LevelPanel => World.Find<TruckUi>();

    private static string NextSong() => "";

    private static void KeepStatistics()
    {
    }
}
