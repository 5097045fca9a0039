/*
 * Defines the tool command and runs it. Run starts a headless game in editing mode without a first
 * scene, opens the subject on a ToolBench and applies the steps in order. The tree is then printed
 * or saved if asked for; with neither option and no steps, the available actions are listed. The
 * exit code is 1 if a step threw a known kind of error or anything was logged as an error, and 0
 * otherwise.
 */
using System.CommandLine;
using MorningRoute.Game;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Tool;

/// <summary>Stands in for an editor: opens a scene or template, runs authoring actions on it, and writes it back.</summary>
public sealed class ToolVerb : IVerb
{
    public Command Describe()
    {
        var subject = new Argument<string>("subject") { Description = "A scene or template by its name, or a file." };
        var steps = new Argument<string[]>("steps") { Description = $"Without any, the actions are listed.\n{ToolBench.Usage}" };
        var print = new Option<bool>("--print") { Description = "Prints the resulting tree." };
        var output = new Option<string>("--out") { Description = "Saves the resulting tree as this file." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("tool", "Lists or runs the authoring actions of a scene.") { subject, steps, print, output, seed };
        command.SetAction(given => Run(
            given.GetRequiredValue(subject), given.GetValue(steps) ?? [],
            given.GetValue(print), given.GetValue(output), given.GetValue(seed)));
        return command;
    }

    private static int Run(string subject, string[] steps, bool print, string? output, int seed)
    {
        using var game = new HeadlessGame(GameSetup.Options with { FirstScene = null, IsEditing = true, Seed = seed });
        var hasFailed = false;
        // An action may log an error without throwing, so the log is watched for the whole run and
        // the worst of it kept in hasFailed.
        Log.Written += (level, text) =>
        {
            Console.Error.WriteLine(text);
            hasFailed |= level >= LogLevel.Error;
        };

        try
        {
            var bench = ToolBench.Open(subject, Console.Out);
            Array.ForEach(steps, bench.Do);
            // Stands before the delivery, so that a tree with a logged error is neither printed
            // nor saved. The steps after the error have still run, whereas an exception skips
            // them.
            if (hasFailed)
                return 1;

            if (print || output is not null)
                Deliver(bench.Tree.ToYaml(field => Console.Error.WriteLine($"Not saved: {field}.")), print, output);
            else if (steps.Length == 0)
                bench.ListActions();
            return 0;
        }
        catch (Exception exception) when (exception is ContentException or FormatException || DataFolder.IsDiskFault(exception))
        {
            // Bad steps, bad content and disk faults are answered by their message alone; any
            // other exception goes through to the caller.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Deliver(string yaml, bool print, string? output)
    {
        // Only the tree goes to standard output, as messages go to the error stream, so it can be
        // piped on.
        if (print)
            Console.Write(yaml);
        if (output is not null)
            DataFolder.WriteWhole(output, System.Text.Encoding.UTF8.GetBytes(yaml));
    }
}
