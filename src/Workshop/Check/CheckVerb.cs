/*
 * Provides the check command, which prints each problem and a count, and exits with 0 only if
 * there are none.
 */
using System.CommandLine;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Check;

/// <summary>Loads all content and puts it to every <see cref="IContentRule"/>.</summary>
public sealed class CheckVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("check", "Loads all content and proves every name in it.");
        command.SetAction(_ =>
        {
            var problems = FindProblems();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"{ContentFolder.Files("", "*").Count()} files, {problems.Count} problems");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static List<string> FindProblems()
    {
        // The game must outlive both the loading and the rules. Rules may yield lazily, so the
        // list is filled before the game is disposed.
        using var game = new HeadlessGame();
        var content = new LoadedContent();
        return [.. content.Failures.Concat(Discovery.All<IContentRule>().SelectMany(rule => rule.Problems(content))).Distinct()];
    }
}
