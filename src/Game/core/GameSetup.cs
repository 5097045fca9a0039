/*
 * Describes the game to its host; Boot, handed over as a callback, repairs the save and then
 * registers car sound sources with SoundSetting as they are created.
 */
namespace MorningRoute.Game;

/// <summary>What any host needs to know to run this game.</summary>
public static class GameSetup
{
    public static HostOptions Options => new()
    {
        Game = typeof(GameSetup).Assembly,
        Booting = Boot,
        Scenes = ["Spalsh_Wux", "Cover", "Garage", "ingame", "Loading"],
        FirstScene = "Spalsh_Wux",
    };

    private static void Boot()
    {
        SaveRepair.Run();
        CarPhysicsController.SoundSourceCreated = source => SoundSetting.AdditionSoundAudio(source, muteInTimeFreeze: true);
    }
}
