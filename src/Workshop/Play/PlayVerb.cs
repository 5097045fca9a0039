/*
 * Builds the play command, whose action lays the given options over GameSetup.Options, plays the
 * script through PlayScript and turns the outcome into an exit code. A script that reaches its end
 * prints ok and gives 0, while a PlayException is printed and gives 1.
 */
using System.CommandLine;
using MorningRoute.Desktop;
using MorningRoute.Game;

namespace MorningRoute.Workshop.Play;

/// <summary>Plays a script on the real game, from its first scene.</summary>
public sealed class PlayVerb : IVerb
{
    public Command Describe()
    {
        var script = new Argument<FileInfo>("SCRIPT").AcceptExistingOnly();
        var data = new Option<string?>("--data-dir") { Description = "The data folder; by default a throw-away one." };
        var pictures = new Option<string?>("--out") { Description = "Where pictures go; without it none are drawn." };
        var (size, quality) = (CommandLine.SizeOption(), CommandLine.QualityOption());
        var seed = new Option<int?>("--seed") { Description = "Seeds the game's chance." };
        var command = new Command("play", "Plays a script on the real game with a stepped clock.")
        {
            script, data, pictures, size, quality, seed,
        };
        command.SetAction(given =>
        {
            try
            {
                // A data folder or seed that was not given stays null here, and HeadlessGame then
                // makes a temporary folder, deleted at the end, and uses seed 1.
                var options = GameSetup.Options with
                {
                    DataFolder = given.GetValue(data),
                    Seed = given.GetValue(seed),
                    ScreenSize = given.GetValue(size) ?? GameSetup.Options.ScreenSize,
                };
                // Without a picture folder, PlayRun makes no renderer and the quality goes unused.
                PlayScript.Run(given.GetRequiredValue(script).ToString(), options, given.GetValue(pictures),
                    given.GetRequiredValue(quality));
                Console.WriteLine("ok");
                return 0;
            }
            catch (PlayException exception)
            {
                // A step that did not hold needs only its message, which already names the file,
                // line and command; an unexpected error is printed first with its stack trace.
                Console.WriteLine(
                    exception.InnerException is null ? exception.Message : $"{exception.InnerException}\n{exception.Message}");
                return 1;
            }
        });
        return command;
    }
}
