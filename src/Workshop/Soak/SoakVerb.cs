using System.CommandLine;

namespace MorningRoute.Workshop.Soak;

/// <summary>Plays the whole game at random, and reports what broke and where it has been. A seed always plays the same way.</summary>
public sealed class SoakVerb : IVerb
{
    public Command Describe()
    {
        var events = new Option<int>("--events") { Description = "How many.", DefaultValueFactory = _ => 20_000 };
        var seed = new Option<int>("--seed") { Description = "Seeds the player and the game.", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Prints every event." };
        var command = new Command("soak", "Plays at random, looking for exceptions, NaNs, leaks and dead ends.") { events, seed, trace };
        command.SetAction(given =>
        {
            using var soak = new SoakRun(given.GetValue(seed), Console.Out) { IsTraced = given.GetValue(trace) };
            soak.Play(given.GetValue(events));
            soak.Coverage.Print(Console.Out);
            Console.WriteLine($"{soak.Events} events, {soak.Faults} faults");
            return soak.Faults == 0 ? 0 : 1;
        });
        return command;
    }
}
