/*
 * Defines the drive command, which plays the chosen pairings of level and car and turns the
 * results into an exit code. Describe sets up the options and an action with two paths: Play
 * judges ordinary and newcomer runs, and PlayWithResets counts faults while a trial steps along
 * with the drive. Both start a fresh PlayRun for each pairing, enter the level through
 * DriveCommands and leave the driving to the autopilot. The numbers of levels and cars come from
 * the data set and bound what the options accept.
 */
using System.CommandLine;
using MorningRoute.Game;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Drive;

/// <summary>Has the autopilot play levels, which is how we know that each can be won, and in what time.</summary>
public sealed class DriveVerb : IVerb
{
    /// <summary>What a newcomer should have left on the clock, in seconds.</summary>
    public const float NewcomersSpare = 30;

    /// <summary>
    /// Missing keys count as 0, and with no levels LevelsOf finds no valid range, even for "all".
    /// </summary>
    private static readonly int Levels = CountOf<LevelData>(), Cars = CountOf<CarData>();

    public Command Describe()
    {
        var levels = new Option<string>("--level") { Description = "N, N-M or all.", DefaultValueFactory = _ => "all" };
        var cars = new Option<string>("--car") { Description = "carN, all or rotate.", DefaultValueFactory = _ => "car1" }
            .AcceptOnlyFromAmong([.. Enumerable.Range(1, Cars).Select(CarKey), "all", "rotate"]);
        var seed = new Option<int?>("--seed") { Description = "Seeds the traffic." };
        var newcomer = new Option<bool>("--newcomer")
        {
            Description = $"Drives at the keys, slowly and late, and wins only with {NewcomersSpare:0} s to spare.",
        };
        var resets = new Option<bool>("--resets")
        {
            Description = "Presses R every 8 to 12 s, and fails if the vehicle lands on a car, is left stuck, or anything throws.",
        };
        var rate = new Option<int>("--fps") { Description = "Frames a second of play.", DefaultValueFactory = _ => 30 };
        var command = new Command("drive", "Lets the autopilot play levels with a player's controls.")
        {
            levels, cars, seed, newcomer, resets, rate,
        };
        // LevelsOf gives an empty array for text that it cannot use, so the same method serves to
        // validate and to select.
        levels.Validators.Add(given =>
        {
            if (LevelsOf(given.GetValueOrDefault<string>()).Length == 0)
                given.AddError($"Levels run from 1 to {Levels}.");
        });
        command.SetAction(given =>
        {
            if (given.GetValue(resets))
                return PlayWithResets(LevelsOf(given.GetRequiredValue(levels)), given.GetRequiredValue(cars), given.GetValue(seed),
                    given.GetValue(rate));
            // The array is filled before anything is counted, so a lost level does not keep the
            // later ones from being played.
            bool[] wins =
            [
                .. from level in LevelsOf(given.GetRequiredValue(levels))
                   from car in CarsOf(given.GetRequiredValue(cars), level)
                   select Play(level, car, given.GetValue(seed), given.GetValue(newcomer), given.GetValue(rate)),
            ];
            Console.WriteLine($"won {wins.Count(won => won)} of {wins.Length}");
            return wins.Contains(false) ? 1 : 0;
        });
        return command;
    }

    // Straight from the file, since the command line is described before any host has booted.
    private static int CountOf<TRecord>() =>
        DataSet.Parse(File.ReadAllText(Repository.Content($"resources/{GameDataExtensions.ResourcePath}.json")))
            ?.KeysOf(GameDataExtensions.Schemas[typeof(TRecord)])?.Count ?? 0;

    private static string CarKey(int number) => $"car{number}";

    private static int[] LevelsOf(string text)
    {
        // A single number splits into one part, which is then both first and last: "4" gives level
        // 4, and "2-5" gives 2, 3, 4 and 5. A reversed range such as "5-2", or one beyond the last
        // level, gives nothing.
        var ends = (text == "all" ? $"1-{Levels}" : text).Split('-');
        return int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first >= 1 && first <= last && last <= Levels
            ? [.. Enumerable.Range(first, last - first + 1)]
            : [];
    }

    /// <summary>
    /// Rotation starts again after the last car: with 3 cars, level 4 gives (4 - 1) % 3 + 1 = 1, so
    /// car1.
    /// </summary>
    private static IEnumerable<string> CarsOf(string text, int level) => text switch
    {
        "all" => Enumerable.Range(1, Cars).Select(CarKey),
        "rotate" => [CarKey((level - 1) % Cars + 1)],
        _ => [text],
    };

    private static int PlayWithResets(int[] levels, string cars, int? seed, int framesPerSecond)
    {
        var total = new ResetTrial.ResetCounts();
        foreach (var level in levels)
        {
            foreach (var car in CarsOf(cars, level))
            {
                var counts = PlayWithResets(level, car, seed, framesPerSecond);
                Console.WriteLine($"level {level} {car} at {framesPerSecond} fps, seed {seed ?? 1}: {counts}");
                total.Add(counts);
            }
        }
        Console.WriteLine($"in all: {total}");
        return total.Faults > 0 ? 1 : 0;
    }

    private static ResetTrial.ResetCounts PlayWithResets(int level, string car, int? seed, int framesPerSecond)
    {
        using var run = new PlayRun(GameSetup.Options with { FirstScene = null, Seed = seed }, pictureFolder: null);
        run.Game.FramesPerSecond = framesPerSecond;
        ResetTrial? trial = null;
        try
        {
            DriveCommands.Level(run, level, car);
            // Seed and level make one number, so a rerun hands the trial the same one: no seed and
            // level 7 give 1 * 100 + 7 = 107.
            trial = new ResetTrial(((seed ?? 1) * 100) + level);
            // The condition serves as a hook that steps the trial after the autopilot has set the
            // controls. It returns false so that it never ends the drive itself, and it is no
            // longer called once the level is decided.
            DriveCommands.DriveUntil(run, () =>
            {
                trial.Step();
                return false;
            });
            trial.Finish();
            trial.Counts.Won += CarParkGameRule.single.Outcome == LevelOutcome.Won ? 1 : 0;
            return trial.Counts;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"level {level} {car}: {fault}");
            // Counts gathered before the exception are kept. The trial is still null if starting
            // the level threw, and then counting begins afresh.
            var counts = trial?.Counts ?? new();
            counts.Exceptions++;
            return counts;
        }
    }

    /// <returns>Whether the level was won, and by a newcomer with time to spare and under its top speed.</returns>
    private static bool Play(int level, string car, int? seed, bool isNewcomer, int framesPerSecond)
    {
        using var run = new PlayRun(GameSetup.Options with { FirstScene = null, Seed = seed }, pictureFolder: null);
        run.Game.FramesPerSecond = framesPerSecond;
        DriveCommands.Level(run, level, car);
        var newcomer = isNewcomer ? new Newcomer() : null;
        var pilot = DriveCommands.DriveUntil(run, () => false, newcomer);

        var rule = CarParkGameRule.single;
        var record = rule.nowLevelData;
        var won = rule.Outcome == LevelOutcome.Won;
        // Each threshold that the remaining time exceeds is worth a star. With g2st 30 and g3st
        // 60, 45 s left beats 0 and 30 and gives two stars; exactly 30 s gives one, since the test
        // is strict.
        var stars = new[] { 0, record.g2st, record.g3st }.Count(threshold => rule.time > threshold);
        var result = won ? $"won with {stars} stars" : $"LOST {pilot.Status},";
        Console.WriteLine(
            $"level {level} {car}{(isNewcomer ? " newcomer" : "")}: {result} in {record.Time - rule.time:0.0} s of {record.Time:0}, "
            + $"{rule.time:0.0} s to spare ({Clock.SinceSceneLoad:0} s with stops), {rule.ingameMission.totalRunDistance:0} m"
            + (newcomer is null ? "" : $", at most {newcomer.Fastest * 3.6f:0.0} km/h")
            + string.Concat(pilot.Retreats.Take(3).Select(place => $", backed off at {place.X:0} {place.Z:0}"))
            + string.Concat(rule.TaskResults.OrderBy(task => task.Key)
                .Select(task => $", task {task.Key} {(task.Value ? "done" : "failed")}")));
        if (newcomer is null)
            return won;

        // Empty stands for a lost level, which is already printed as lost, a text for a win that
        // falls short, and null for a pass. Only null makes the method return true. Exactly 30 s
        // to spare is enough.
        var shortOf = !won ? "" : rule.time < NewcomersSpare ? $"less than {NewcomersSpare:0} s to spare"
            : newcomer.Fastest > Newcomer.TopSpeed ? "faster than a newcomer drives" : null;
        if (shortOf is { Length: > 0 })
            Console.WriteLine($"level {level} {car} newcomer: FAILED with {shortOf}");
        return shortOf is null;
    }
}
