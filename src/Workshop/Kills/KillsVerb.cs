/*
 * Builds the kills command, which serves both sides of the test: normally it has KillRun start and
 * kill games and audit their saves, but with the hidden option the process becomes the game to be
 * killed, which is how KillRun launches its children from this same assembly.
 */
using System.CommandLine;

namespace MorningRoute.Workshop.Kills;

/// <summary>Kills a game that is buying and winning, again and again, and audits what it had saved.</summary>
public sealed class KillsVerb : IVerb
{
    public Command Describe()
    {
        var count = new Option<int>("--count") { Description = "How many.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Seeds the purchases and the moments.", DefaultValueFactory = _ => 1 };
        var victim = new Option<string?>("--victim") { Description = "Be the game that is killed, on this data folder.", Hidden = true };
        var command = new Command("kills", "Kills the game as it saves, and audits the coins and purchases.") { count, seed, victim };
        command.SetAction(given =>
        {
            // Play ends only by a kill or an exception, so a victim never goes on to start a kill
            // run of its own.
            if (given.GetValue(victim) is { } folder)
                Victim.Play(folder, given.GetValue(seed));

            var faults = KillRun.Run(given.GetValue(count), given.GetValue(seed), Console.Out);
            Console.WriteLine($"{given.GetValue(count)} kills, {faults} faults");
            return faults == 0 ? 0 : 1;
        });
        return command;
    }
}
