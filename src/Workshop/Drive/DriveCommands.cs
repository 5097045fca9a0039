using MorningRoute.Game;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Drive;

/// <summary>The commands of play scripts that start a level and hand it to the autopilot.</summary>
public static class DriveCommands
{
    private const float LongestLevel = 900;

    /// <summary>Jumps into a career level, as if it and the vehicle had been chosen in the garage.</summary>
    [PlayCommand("level")]
    public static void Level(PlayRun run, int number, string car = "car1")
    {
        Choose(run, number, car);
        Enter(run, isFreeRide: false);
    }

    [PlayCommand("choose level")]
    public static void Choose(PlayRun _, int number, string car = "car1")
    {
        var user = Main.Sington().GetUserData();
        (user.nowlevel, user.nowcar, user.nowScene) = (number, car, Main.Sington().GetNowLevelData(number).belongscene);
    }

    [PlayCommand("free ride")]
    public static void FreeRide(PlayRun run) => Enter(run, isFreeRide: true);

    /// <summary>Drives until the level is won.</summary>
    [PlayCommand("autopilot")]
    public static void Win(PlayRun run)
    {
        var pilot = DriveUntil(run, () => false);
        if (CarParkGameRule.single.Outcome != LevelOutcome.Won)
            throw new PlayException($"the level is not won: {pilot.Status}");
    }

    [PlayCommand("autopilot for")]
    public static void DriveFor(PlayRun run, float seconds)
    {
        var end = Clock.Time + seconds;
        DriveUntil(run, () => Clock.Time >= end);
    }

    /// <summary>Drives until an object is active. A step's object is called "Name--Running..." and then "Name--Done".</summary>
    [PlayCommand("autopilot until")]
    public static void DriveUntilActive(PlayRun run, string path)
    {
        var pilot = DriveUntil(run, () => Clock.Frame % 5 == 0 && World.Find(path).Exists());
        if (!World.Find(path).Exists())
            throw new PlayException($"the level ended first: {pilot.Status}");
    }

    [PlayCommand("expect towing")]
    public static void ExpectTowing(PlayRun run, bool towing) =>
        run.Expect(() => new Rig(CarParkGameRule.single.userCar).IsTowing == towing, () => $"towing is {!towing}");

    /// <summary>The loose pieces that lie in the level's cargo hold.</summary>
    [PlayCommand("expect cargo")]
    public static void ExpectCargo(PlayRun run, int pieces) =>
        run.Expect(() => World.Find<GoodTriger>()?.totleGoods == pieces, () => $"the hold has {World.Find<GoodTriger>()?.totleGoods ?? 0}");

    /// <summary>Drives until the condition holds or the level is decided, and then lets go of the controls.</summary>
    public static Autopilot DriveUntil(PlayRun run, Func<bool> condition, IHands? hands = null)
    {
        run.Expect(() => CarParkGameRule.single.OrNull()?.userCar is not null, () => "no level is running");
        var pilot = new Autopilot(hands);
        run.Game.RunUntil(
            () =>
            {
                pilot.Drive();
                return CarParkGameRule.single.Outcome != LevelOutcome.Open || condition();
            },
            LongestLevel);
        Devices.ReleaseAll();
        return pilot;
    }

    private static void Enter(PlayRun run, bool isFreeRide)
    {
        ModeInfo.GetSington().IsFreeMode = isFreeRide;
        TimeManager.scale = 1;
        run.Game.Load(SceneNames.InGame);
    }
}
