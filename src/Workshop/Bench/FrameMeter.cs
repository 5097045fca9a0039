using System.Diagnostics;
using System.Text.Json.Nodes;
using MorningRoute.Desktop.Rendering;
using MorningRoute.Desktop.Windowing;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Bench;

/// <summary>Runs frames and notes what each costs. Without a renderer, frames are planned but not drawn.</summary>
internal sealed class FrameMeter(HeadlessGame game, FramePlan plan, FrameRenderer? renderer, GlWindow? window)
{
    // Long enough for shaders to be compiled and the code optimised.
    private const int WarmUpFrames = 120;

    public Cost Frame()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Step();
        plan.Prepare();
        var own = Stopwatch.GetElapsedTime(start);
        renderer?.DrawPlanned();
        window?.Present();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new Cost(own.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes,
            renderer?.Gpu.DrawCalls ?? plan.Batches, renderer?.Gpu.Triangles ?? plan.Triangles);
    }

    public void Measure(int frames, JsonObject report)
    {
        if (window is not null)
            GlWindow.WaitForDisplay(false);
        for (var i = 0; i < WarmUpFrames; i++)
            Frame();
        var (collections, processor) = (GC.CollectionCount(2), Environment.CpuUsage.TotalTime);
        var costs = Enumerable.Range(0, frames).Select(_ => Frame()).ToList();
        report["frames"] = frames;
        report["gameMs"] = Spread(costs, cost => cost.GameMs);
        report["allocatedBytesPerFrame"] = (int)costs.Average(cost => cost.Bytes);
        report["fullCollections"] = GC.CollectionCount(2) - collections;
        report["drawCalls"] = Spread(costs, cost => cost.DrawCalls);
        report["triangles"] = Spread(costs, cost => cost.Triangles);
        report["memoryMb"] = Environment.WorkingSet >> 20;
        if (renderer is null)
            return;
        report["renderer"] = renderer.Gpu.Name;
        report["quality"] = renderer.Quality.Name;
        report["frameMs"] = Spread(costs, cost => cost.WholeMs);
        // Over all threads. Unlike the frame rate, it hardly depends on what else the machine is doing.
        report["processorMsPerFrame"] = Math.Round((Environment.CpuUsage.TotalTime - processor).TotalMilliseconds / frames, 1);
        report["framesPerSecond"] = Math.Round(1000 / costs.Average(cost => cost.WholeMs), 1);
    }

    private static JsonObject Spread(List<Cost> costs, Func<Cost, double> figure)
    {
        var sorted = costs.Select(figure).Order().ToList();
        double Percentile(int percent) => Math.Round(sorted[sorted.Count * percent / 100], 2);
        return new JsonObject { ["median"] = Percentile(50), ["p99"] = Percentile(99) };
    }

    /// <param name="GameMs">The game's own work: updates, physics, layout and the draw list.</param>
    public readonly record struct Cost(double GameMs, double WholeMs, long Bytes, int DrawCalls, int Triangles);
}
