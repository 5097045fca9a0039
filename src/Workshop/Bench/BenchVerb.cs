/*
 * Offers the bench command, which runs the game through a fixed course and prints a report as
 * JSON. Measure sets up the game, with a window and renderer if asked, and hands them to a
 * FrameMeter that BenchRun uses for each phase. The phases share one game and one report and must
 * keep their order: start, script, load, drive, reload. The exit code is 0 only if no figure
 * missed its limit.
 */
using System.CommandLine;
using MorningRoute.Desktop;
using MorningRoute.Desktop.Rendering;
using MorningRoute.Desktop.Windowing;
using MorningRoute.Game;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Bench;

/// <summary>Measures what the game costs: a script chooses the level, and the autopilot drives it.</summary>
public sealed class BenchVerb : IVerb
{
    private readonly Option<bool> inWindow = new("--window") { Description = "Also draws every frame in a window, as fast as it can." };
    private readonly Option<bool> cold = new("--cold") { Description = "Loads the level without a visit to the title and the garage." };
    private readonly Option<Vector2?> size = CommandLine.SizeOption();
    private readonly Option<string> quality = CommandLine.QualityOption();

    private readonly Option<string> script = new("--script")
    {
        Description = "The play script that chooses the level.",
        DefaultValueFactory = _ => Path.Combine(Repository.Root, "tests", "scenarios", "bench.play"),
    };

    private readonly Option<int> frames = new("--frames")
    {
        Description = "How many frames to drive, unless the level ends first.",
        DefaultValueFactory = _ => 5400,
    };

    private readonly Option<int> loads = new("--loads")
    {
        Description = "How many times to load the level again, in search of a leak.",
        DefaultValueFactory = _ => 50,
    };

    public Command Describe()
    {
        var command = new Command("bench", "Measures frames, loading and memory.") { inWindow, cold, script, frames, loads, size, quality };
        command.SetAction(given =>
        {
            // Missing graphics and a failed play end in a plain message and code 1, the same code
            // as a missed limit. Other exceptions pass through.
            try
            {
                var report = Measure(given);
                Console.WriteLine(report);
                return report.Holds ? 0 : 1;
            }
            catch (Exception refusal) when (refusal is GraphicsUnavailableException or PlayException)
            {
                Console.Error.WriteLine(refusal.Message);
                return 1;
            }
        });
        return command;
    }

    private Report Measure(ParseResult given)
    {
        Housekeeping.AtStart();
        GameHost.WarmUp(GameSetup.Options);
        var screen = given.GetValue(size) ?? GameSetup.Options.ScreenSize;
        // Without a window there is no renderer either, and the meter only counts the draws.
        // Disposal runs in reverse, so the renderer goes before the window whose Gl it uses.
        using var window = given.GetValue(inWindow) ? GlWindow.Open((int)screen.X, (int)screen.Y, fullScreen: false) : null;
        using var renderer = window is null ? null : new FrameRenderer(window.Gl, given.GetRequiredValue(quality));
        if (window is not null)
            GlWindow.WaitForDisplay(false);
        // The window's real pixel size wins over the size asked for, since the two can differ.
        using var run = new PlayRun(GameSetup.Options with { ScreenSize = window?.PixelSize ?? screen }, null, isStepped: false);
        // The meter prepares this plan and the renderer draws its own, so with a renderer both
        // must be the same object.
        var plan = renderer?.Plan ?? new FramePlan(Quality.Choose(given.GetRequiredValue(quality), softwareRenderer: true));
        var report = new Report();
        var bench = new BenchRun(new FrameMeter(run.Game, plan, renderer, window), renderer?.Gpu, report);
        bench.Start(given.GetValue(cold));
        // Runs after the start, which leaves the game in the garage unless cold, and before Load,
        // which enters the level that the script chose.
        foreach (var line in File.ReadLines(given.GetRequiredValue(script)))
            PlayScript.RunLine(run, line);
        bench.Load();
        // Drive sizes its lists by this number, and a negative capacity would throw; 0 and -5 both
        // become 1. For the reloads below, zero or less skips them.
        bench.Drive(Math.Max(given.GetValue(frames), 1));
        bench.Reload(given.GetValue(loads));
        return report;
    }
}
