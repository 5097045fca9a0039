using System.Diagnostics;
using MorningRoute.Desktop;
using MorningRoute.Desktop.Rendering;
using MorningRoute.Desktop.Windowing;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Bench;

/// <param name="GameMs">The game's own work: updates, physics, layout and the draw lists of the world.</param>
internal readonly record struct FrameCost(double GameMs, double WholeMs, long Bytes, int DrawCalls, int Triangles);

/// <summary>Runs frames as the program does and notes what each costs. Without a renderer, their draws are only counted.</summary>
internal sealed class FrameMeter(HeadlessGame game, FramePlan plan, FrameRenderer? renderer, GlWindow? window)
{
    // The sky and the smoothing of edges.
    private const int FixedDrawCalls = 2;

    private readonly UiDrawList canvases = new();
    private int drawCalls, triangles;

    public FrameCost Frame()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Step();
        plan.Prepare();
        var own = Stopwatch.GetElapsedTime(start);
        if (renderer is null)
            Count();
        else
            Draw(renderer);
        return new FrameCost(own.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated, drawCalls, triangles);
    }

    /// <summary>Runs frames until the scene has drawn its first, and tidies up after it.</summary>
    /// <returns>The longest frame on the way, in milliseconds.</returns>
    public double Reach(string scene)
    {
        double longest = 0;
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalMinutes < 1;)
        {
            var begun = Stopwatch.GetTimestamp();
            Frame();
            if (SceneLoader.Current == scene)
                Housekeeping.AfterLoading(renderer?.Gpu);
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
            if (SceneLoader.Current == scene)
                return longest;
        }
        throw new PlayException($"the game stays in '{SceneLoader.Current}' and never reaches '{scene}'");
    }

    private void Draw(FrameRenderer with)
    {
        with.DrawPlanned();
        window?.Present();
        Housekeeping.NowAndThen();
        (drawCalls, triangles) = (with.Gpu.DrawCalls, with.Gpu.Triangles);
    }

    private void Count()
    {
        canvases.CollectScreen();
        (drawCalls, triangles) = (FixedDrawCalls + canvases.Batches.Length, canvases.Vertices.Length / 2);
        foreach (var batch in canvases.Batches)
            Upload(batch.Page);
        foreach (var camera in plan.Cameras)
            Count(camera.List);
        if (!plan.Shadows.IsOn)
            return;
        Count(plan.Shadows.Movers);
        foreach (var tile in plan.Shadows.Redraws)
            Count(plan.Shadows.SceneryOf(tile));
    }

    // As the renderer would, so that the atlas gets its buffers back.
    private static void Upload(AtlasPage? page)
    {
        while (page is not null && page.Patches.TryDequeue(out var patch))
            patch.Recycle();
    }

    private void Count(DrawList list) =>
        (drawCalls, triangles) = (drawCalls + list.Opaque.Length + list.Transparent.Length, triangles + list.Triangles);
}
