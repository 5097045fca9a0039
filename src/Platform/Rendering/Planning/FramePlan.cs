using System.Runtime.InteropServices;

namespace MorningRoute.Platform.Rendering;

/// <summary>Everything that the backend draws in a frame, the interface apart. Planning needs no graphics device.</summary>
public sealed class FramePlan(Quality quality)
{
    private readonly List<CameraPlan> plans = [];
    private readonly List<Camera> ordered = [];

    public Daylight Daylight { get; private set; }

    public ShadowPlan Shadows { get; } = new(quality);

    /// <summary>In the order of drawing.</summary>
    public ReadOnlySpan<CameraPlan> Cameras => CollectionsMarshal.AsSpan(plans)[..ordered.Count];

    /// <summary>What the cameras draw, and the shadows of what moves.</summary>
    public int Triangles => Total(batch => batch.Triangles);

    public int Batches => Total(_ => 1);

    /// <summary>Plans for every enabled camera: first those that draw into pictures, which the others may show; then by depth.</summary>
    public void Prepare()
    {
        ordered.Clear();
        foreach (var camera in Stage.Cameras)
        {
            var rank = ordered.Count;
            while (rank > 0 && Precedence(ordered[rank - 1]).CompareTo(Precedence(camera)) > 0)
                rank--;
            ordered.Insert(rank, camera);
        }
        PrepareOrdered(Camera.Main);
    }

    /// <summary>Plans for the given cameras only, in the given order.</summary>
    public void Prepare(IReadOnlyList<Camera> cameras)
    {
        ordered.Clear();
        ordered.AddRange(cameras.Where(camera => camera.Exists()));
        PrepareOrdered(ordered.FirstOrDefault());
    }

    private static (bool, float) Precedence(Camera camera) => (!camera.Target.Exists(), camera.Depth);

    private int Total(Func<Batch, int> measure) =>
        plans.Take(ordered.Count).Select(plan => plan.List).Concat(Shadows.IsOn ? [Shadows.Movers] : [])
            .SelectMany(list => (Batch[])[.. list.Opaque, .. list.Transparent]).Sum(measure);

    private void PrepareOrdered(Camera? main)
    {
        Daylight = Daylight.Now;
        foreach (var renderer in Stage.Movers)
            renderer.Settle();
        Shadows.Prepare(main, Daylight);
        for (var i = 0; i < ordered.Count; i++)
        {
            if (i == plans.Count)
                plans.Add(new CameraPlan());
            plans[i].Prepare(ordered[i], quality, Daylight);
        }
    }
}
