/*
 * Runs as the child process that KillRun starts, playing on the data folder it is given. Each
 * round wins a level or tries a purchase, and both end in Announce, which prints a line once the
 * balance has moved. KillRun counts those lines to choose when to kill. One seeded generator makes
 * the choices, so adding or reordering draws changes what a seed plays.
 */
using System.Diagnostics.CodeAnalysis;
using MorningRoute.Game;
using MorningRoute.Workshop.Drive;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Kills;

/// <summary>Buys by clicks and wins levels until it is killed, and prints a line in the very frame in which its coins change.</summary>
internal static class Victim
{
    private const int MostRounds = 200;

    [DoesNotReturn]
    public static void Play(string folder, int seed)
    {
        var chance = new Random(seed);
        using var run = new PlayRun(GameSetup.Options with { DataFolder = folder, FirstScene = null }, pictureFolder: null);
        // Each frame moves the clock by 50 ms, so the half second that ends Announce is ten
        // frames.
        run.Game.FramesPerSecond = 20;
        for (var round = 0; round < MostRounds; round++)
        {
            if (chance.Next(3) == 0)
                Win(run);
            else
                Buy(run, chance);
        }
        throw new PlayException("Nobody killed the game.");
    }

    private static void Win(PlayRun run)
    {
        // The list counts from 0 and levels from 1: if only the first two have stars, the index
        // found is 2 and level 3 is played.
        DriveCommands.Level(run, GameDataExtensions.GetDataList<LevelData>().FindIndex(level => level.nowStars == 0) + 1);
        run.Game.Run(0.5f);
        // Ledger expects a win to pay stars times money and nothing more, so another reward would
        // show up as a fault.
        CarParkGameRule.single.peopleRawardRatio = 0;
        MessageHub.Post(null, nameof(CarParkGameRule.MissionComplete));
        // The balance is read after the message is posted, so this relies on the coins arriving in
        // a later frame.
        Announce(run, $"winning level {CarParkGameRule.single.level}", Purse.Balance, seconds: 5);
        TimeManager.scale = 1;
    }

    private static void Buy(PlayRun run, Random chance)
    {
        if (SceneLoader.Current != SceneNames.Garage)
            run.Game.Load(SceneNames.Garage);
        run.Game.Run(1);
        InterfaceCommands.Click(run, "CarTab");
        InterfaceCommands.Click(run, $"Cars/ItemListInfo_[{chance.Next(Garage.garage.cars.Count)}]");
        var car = Garage.garage.GetNowCar();
        (var kind, var items) = chance.Next(2) == 0 ? ("Paint", car.paint_list) : ("Wheel", car.wheel_list);
        var index = chance.Next(items.Count);
        // The car comes before its parts and upgrades. If car and item are owned and the level is
        // at its top, the round buys nothing and prints nothing.
        if (!car.isunlcok)
            Pay(run, car.Key, "Offer/UnlockButtons/Pay");
        else if (!items[index].isunlcok)
            Pay(run, items[index].Key, $"{kind}Tab", $"{kind}s/ItemListInfo_[{index}]", "Offer/UnlockButtons/Pay");
        else if (car.nowLevel < Garage.TopLevel)
            Pay(run, $"an upgrade of {car.Key}", "UpgradeTab", "BuyUpgrade");
    }

    private static void Pay(PlayRun run, string goods, params string[] clicks)
    {
        // Read before the clicks, because each click plays frames in which the coins may already
        // change.
        var before = Purse.Balance;
        Array.ForEach(clicks, path => InterfaceCommands.Click(run, path));
        Announce(run, $"buying {goods}", before, seconds: 1);
    }

    private static void Announce(PlayRun run, string deed, int balanceBefore, float seconds)
    {
        if (!run.Game.RunUntil(() => Purse.Balance != balanceBefore, seconds))
            throw new PlayException($"The coins did not change on {deed}.");
        // KillRun starts its delay of up to 12 ms on reading this line, so it must be printed
        // before further frames are played.
        Console.WriteLine(deed);

        // Long enough for the change to be handed to the writer.
        run.Game.Run(0.5f);
    }
}
