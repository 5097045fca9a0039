using System.Diagnostics;
using MorningRoute.Desktop.Rendering;
using MorningRoute.Game;
using MorningRoute.Workshop.Drive;

namespace MorningRoute.Workshop.Bench;

/// <summary>A player's way through the game, measured: from the start to a level, through it, and into it again and again.</summary>
internal sealed class BenchRun(FrameMeter meter, Gpu? gpu, Report report)
{
    private const int MostBytesPerFrame = 1024, MostDrawCalls = 250, MostTriangles = 250_000, MostGrowthKb = 1024;

    // Long enough for a scene to fade in, and for its code to be optimised.
    private const int SettlingFrames = 120;

    // By then every opening is over and the controls answer.
    private const int LightsOnFrame = 600;

    // In metres a second. Slower than this, windows open and people board, which is not driving.
    private const float WalkingPace = 1;

    // Pools and caches fill over the first loads.
    private const int SettlingLoads = 5;

    /// <param name="cold">Leaves out the title and the garage, so that the level finds nothing of the town in memory.</param>
    public void Start(bool cold)
    {
        meter.Frame();
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        report.Add("firstFrameMs", (TimeProvider.System.GetUtcNow() - started).TotalMilliseconds);
        if (cold)
            return;
        Visit(SceneNames.Cover);
        SceneLoader.Load(SceneNames.Garage);
        Visit(SceneNames.Garage);
    }

    /// <summary>The time runs from the end of the loading screen's opening pause to the level's first frame.</summary>
    public void Load()
    {
        Loading.LoadScene(SceneNames.InGame);
        meter.Reach(SceneNames.Loading);
        for (var screen = World.Find<Loading>()!; screen.value == 0;)
            meter.Frame();
        var start = Stopwatch.GetTimestamp();
        report.Add("longestLoadingFrameMs", meter.Reach(SceneNames.InGame));
        report.Add("loadMs", Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The autopilot thinks between the frames, so its time and its garbage are in no frame's cost.</summary>
    public void Drive(int mostFrames)
    {
        var (car, pilot) = (CarParkGameRule.single.userCar, new Autopilot());
        var (costs, driven) = (new List<FrameCost>(mostFrames), new List<double>(mostFrames));
        // The autopilot's road map must not be what brings on a full collection.
        GC.Collect();
        var collections = GC.CollectionCount(2);
        Settle();
        var processor = Environment.CpuUsage.TotalTime;
        do
        {
            pilot.Drive();
            Devices.SetKey(Key.L, costs.Count == LightsOnFrame);
            costs.Add(meter.Frame());
            if (car.ForwardSpeed > WalkingPace)
                driven.Add(costs[^1].Bytes);
        }
        while (costs.Count < mostFrames && CarParkGameRule.single.Outcome == LevelOutcome.Open);
        Devices.ReleaseAll();

        report.Add("frames", costs.Count);
        report.Add("gameMs", costs.Select(cost => cost.GameMs));
        report.Add("allocatedBytesPerFrame", driven.DefaultIfEmpty(costs[^1].Bytes).Average(), MostBytesPerFrame);
        report.Add("allocatedBytesPerFrameWithStops", costs.Average(cost => cost.Bytes));
        report.Add("fullCollections", GC.CollectionCount(2) - collections, limit: 0);
        report.Add("drawCalls", costs.Select(cost => (double)cost.DrawCalls), MostDrawCalls);
        report.Add("triangles", costs.Select(cost => (double)cost.Triangles), MostTriangles);
        report.Add("memoryMb", Environment.WorkingSet >> 20);
        if (gpu is null)
            return;
        report.Add("renderer", gpu.Name);
        report.Add("frameMs", costs.Select(cost => cost.WholeMs));
        // Over all threads. Unlike the frame rate, it hardly depends on what else the machine is doing.
        report.Add("processorMsPerFrame", (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds / costs.Count);
        report.Add("framesPerSecond", 1000 / costs.Average(cost => cost.WholeMs));
    }

    public void Reload(int times)
    {
        if (times <= 0)
            return;
        var before = HeapAfter(SettlingLoads);
        report.Add("heapGrowthKb", (HeapAfter(times) - before) >> 10, MostGrowthKb);
        report.Add("memoryAfterLoadsMb", Environment.WorkingSet >> 20);
    }

    /// <summary>The least over the last few loads, since another thread may just be reading a picture.</summary>
    private long HeapAfter(int loads)
    {
        var least = long.MaxValue;
        for (var i = 0; i < loads; i++)
        {
            TimeManager.scale = 1;
            SceneLoader.Load(SceneNames.InGame);
            meter.Reach(SceneNames.InGame);
            if (i >= loads - SettlingLoads)
                least = Math.Min(least, LiveBytes());
        }
        return least;
    }

    private long LiveBytes()
    {
        Settle();
        Picture.ReleaseShipped();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private void Visit(string scene)
    {
        meter.Reach(scene);
        Settle();
    }

    private void Settle()
    {
        for (var i = 0; i < SettlingFrames; i++)
            meter.Frame();
    }
}
