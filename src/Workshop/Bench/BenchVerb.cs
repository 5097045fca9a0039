using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using MorningRoute.Desktop;
using MorningRoute.Desktop.Rendering;
using MorningRoute.Desktop.Windowing;
using MorningRoute.Game;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Bench;

/// <summary>Measures what the game costs: a script sets the stage, and the frames that follow are timed.</summary>
public sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var inWindow = new Option<bool>("--window") { Description = "Also draws every frame in a window, as fast as it can." };
        var script = new Option<string>("--script")
        {
            Description = "The play script that sets the stage.",
            DefaultValueFactory = _ => Path.Combine(Repository.Root, "tests", "scenarios", "bench.play"),
        };
        var frames = new Option<int>("--frames") { Description = "How many frames to measure.", DefaultValueFactory = _ => 900 };
        var (size, quality) = (CommandLine.SizeOption(), CommandLine.QualityOption());
        var command = new Command("bench", "Measures frames, loading and memory.") { inWindow, script, frames, size, quality };
        command.SetAction(given =>
        {
            try
            {
                var screen = given.GetValue(size) ?? GameSetup.Options.ScreenSize;
                using var window = given.GetValue(inWindow) ? GlWindow.Open((int)screen.X, (int)screen.Y, fullScreen: false) : null;
                using var renderer = window is null ? null : new FrameRenderer(window.Gl, given.GetRequiredValue(quality));
                using var run = new PlayRun(GameSetup.Options with { ScreenSize = window?.PixelSize ?? screen }, pictureFolder: null);
                var plan = renderer?.Plan ?? new FramePlan(Quality.Choose(given.GetRequiredValue(quality), softwareRenderer: true));
                var meter = new FrameMeter(run.Game, plan, renderer, window);
                meter.Frame();
                var report = new JsonObject { ["firstFrameMs"] = SinceProcessStart() };
                report["loadMs"] = SetStage(run, given.GetRequiredValue(script));
                meter.Frame();
                Housekeeping.AfterLoading(renderer?.Gpu);
                meter.Measure(Math.Max(given.GetValue(frames), 1), report);
                Console.WriteLine(report.ToJsonString(JsonSerializerOptions.Default));
                return 0;
            }
            catch (GraphicsUnavailableException refusal)
            {
                Console.Error.WriteLine(refusal.Message);
                return 1;
            }
        });
        return command;
    }

    private static int SinceProcessStart() =>
        (int)(TimeProvider.System.GetUtcNow() - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;

    /// <returns>For each scene that the script entered, how long the line took that led there.</returns>
    private static JsonObject SetStage(PlayRun run, string script)
    {
        var loads = new JsonObject();
        foreach (var line in File.ReadLines(script))
        {
            var (scene, start) = (SceneLoader.Current, Stopwatch.GetTimestamp());
            PlayScript.RunLine(run, line);
            if (SceneLoader.Current != scene)
                loads[SceneLoader.Current] = (int)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return loads;
    }
}
