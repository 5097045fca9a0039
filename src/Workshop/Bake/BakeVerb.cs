/*
 * Offers the bake steps found by discovery as a command, and runs the chosen ones in order of
 * stage through one shared Oven, whose count of changed files is reported at the end.
 */
using System.CommandLine;

namespace MorningRoute.Workshop.Bake;

/// <summary>Rebuilds content from the sources in <c>art/</c>.</summary>
public sealed class BakeVerb : IVerb
{
    public Command Describe()
    {
        // The sort fixes the running order here, so the order in which steps are named on the
        // command line has no effect.
        var steps = Discovery.All<IBakeStep>().OrderBy(step => step.Stage).ToList();
        var names = new Argument<string[]>("steps") { Description = "The steps to run; all when none is named." };
        names.AcceptOnlyFromAmong([.. steps.Select(step => step.Name)]);
        var only = new Option<string>("--only") { Description = "Make only the files whose path contains this text." };
        var command = new Command("bake", "Rebuilds content from art/.") { names, only };
        command.SetAction(given =>
        {
            var chosen = given.GetValue(names) ?? [];
            var oven = new Oven(given.GetValue(only));
            foreach (var step in steps.Where(step => chosen.Length == 0 || chosen.Contains(step.Name)))
            {
                Console.WriteLine($"baking {step.Name}");
                step.Run(oven);
            }
            Console.WriteLine($"{oven.Changed} files changed");
        });
        return command;
    }
}
