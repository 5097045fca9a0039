using System.Diagnostics;
using MorningRoute.Game;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Kills;

/// <summary>Starts a <see cref="Victim"/>, kills it just after a purchase or a win, and boots on what is left.</summary>
public static class KillRun
{
    // A fresh save now and then, before there is nothing left to buy.
    private const int KillsPerSave = 10, MostDeeds = 4;

    // The victim's clock races, so its next write is over within this.
    private const double LatestKillMilliseconds = 12;

    /// <returns>The number of kills that left a faulty save.</returns>
    public static int Run(int kills, int seed, TextWriter output)
    {
        var chance = new Random(seed);
        var faults = 0;
        foreach (var round in Enumerable.Range(1, kills).Chunk(KillsPerSave))
        {
            var folder = Directory.CreateTempSubdirectory("morning-route-");
            var options = GameSetup.Options with { DataFolder = folder.FullName, FirstScene = null };
            using (new HeadlessGame(options))
                Ledger.Open();

            foreach (var kill in round)
            {
                var deed = Kill(folder, chance);
                using var game = new HeadlessGame(options);
                var fault = folder.GetFiles("*.unreadable").Length > 0 ? "the store is unreadable" : Ledger.Audit();
                output.WriteLine($"{kill}: after {deed}: {(fault is null ? $"{Purse.Balance} coins agree" : $"FAULT: {fault}")}");
                faults += fault is null ? 0 : 1;
            }
            folder.Delete(recursive: true);
        }
        return faults;
    }

    private static string Kill(DirectoryInfo folder, Random chance)
    {
        using var victim = ExternalProgram.Start(
            "dotnet", typeof(KillRun).Assembly.Location, "kills", "--victim", folder.FullName, "--seed", $"{chance.Next()}")!;
        (var deed, var started) = ("", victim.StartTime);
        for (var deeds = chance.Next(MostDeeds); deeds >= 0; deeds--)
            deed = victim.StandardOutput.ReadLine() ?? throw new PlayException(victim.StandardError.ReadToEnd());

        var delay = TimeSpan.FromMilliseconds(chance.NextDouble() * LatestKillMilliseconds);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay;)
            Thread.Yield();
        victim.Kill();
        victim.WaitForExit();
        return folder.GetFiles("*.new").Any(file => file.LastWriteTime > started) ? $"{deed}, in mid-write" : deed;
    }
}
