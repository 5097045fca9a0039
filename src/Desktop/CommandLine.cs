/*
 * Describes the command line and turns what was given into LaunchOptions for the play callback,
 * whose result becomes the exit code. Describe creates the options, checks the scene's name and
 * falls back on GameSetup.Options for what is absent. SizeOption and QualityOption stand apart so
 * that another command can offer them too. Bad input is recorded as a parse error, and then play
 * is not run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using MorningRoute.Game;

namespace MorningRoute.Desktop;

/// <summary>The program's options. The workshop shares those for size and quality.</summary>
public static class CommandLine
{
    private const int SmallestSide = 64, LargestSide = 8192;

    public static RootCommand Describe(Func<LaunchOptions, int> play)
    {
        var data = new Option<string?>("--data-dir") { Description = "Where progress, settings and the log are kept.", HelpName = "DIR" };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fills the screen; F11 switches at any time." };
        var adverts = new Option<string?>("--adverts") { Description = "Which adverts are shown." }
            .AcceptOnlyFromAmong("all", "rewarded", "none");
        var scene = new Option<string?>("--scene") { Description = "Starts in this scene.", HelpName = "NAME" };
        // Looks at the name only when exactly one token was given; a missing value is left to the
        // library's own error.
        scene.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: var name }] && !SceneLoader.Exists(name))
                given.AddError($"There is no scene '{name}'.");
        });
        var (size, quality) = (SizeOption(), QualityOption());
        var command = new RootCommand($"{Product.Name}, a school-bus driving game.") { data, size, fullScreen, quality, adverts, scene };
        // Host settings not named here keep their values from GameSetup.Options. Settings is
        // replaced whole, by the one adverts entry or by nothing, and DataFolder stays null unless
        // given.
        command.SetAction(given => play(new LaunchOptions
        {
            FullScreen = given.GetValue(fullScreen),
            Quality = given.GetRequiredValue(quality),
            Host = GameSetup.Options with
            {
                DataFolder = given.GetValue(data),
                ScreenSize = given.GetValue(size) ?? GameSetup.Options.ScreenSize,
                FirstScene = given.GetValue(scene) ?? GameSetup.Options.FirstScene,
                Settings = given.GetValue(adverts) is { } kind ? new Dictionary<string, string> { ["adverts"] = kind } : [],
            },
        }));
        return command;
    }

    /// <summary>
    /// No default is set, so an absent option yields null and the caller chooses the size.
    /// </summary>
    public static Option<Vector2?> SizeOption() => new("--size")
    {
        Description = "The width and height of the screen; 1280x720 unless given.",
        HelpName = "WxH",
        CustomParser = ReadSize,
    };

    public static Option<string> QualityOption() =>
        new Option<string>("--quality") { Description = "How finely the world is drawn.", DefaultValueFactory = _ => "auto" }
            .AcceptOnlyFromAmong("auto", "low", "high");

    /// <summary>
    /// "1280x720" splits into two sides and passes. "1280" has too few parts, "1x2x3" too many, and
    /// "1280X720" does not split at all, since only a small x counts.
    /// </summary>
    private static Vector2? ReadSize(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var wide, var high] && Side(wide) is { } width && Side(high) is { } height)
            return new Vector2(width, height);
        given.AddError($"A size is written like 1280x720, with sides from {SmallestSide} to {LargestSide}.");
        return null;
    }

    /// <summary>
    /// Both limits are allowed: 64 and 8192 pass, while 63, 8193, words and numbers too large for
    /// an int give null.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
