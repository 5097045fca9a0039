/*
 * Gathers one camera's view, its sorted draw list and at most four lamps. Prepare replaces them
 * all, and its order counts: the list reads HaloStrength while it is filled, and both the list and
 * ChooseBeams need the new View.
 */
namespace MorningRoute.Platform.Rendering;

/// <summary>What one camera draws in a frame, and the lamps that light it.</summary>
public sealed class CameraPlan
{
    public const int MaxBeams = 4;

    private readonly List<Light> beams = [];

    public Camera Camera { get; private set; } = null!;

    public Viewpoint View { get; private set; }

    public DrawList List { get; } = new();

    /// <summary>The spots and points nearest the camera among those whose light it can see.</summary>
    public IReadOnlyList<Light> Beams => beams;

    internal void Prepare(Camera camera, Quality quality, in Daylight daylight)
    {
        (Camera, View) = (camera, Viewpoint.Of(camera, quality.SmallestPixels, daylight.HazeEnd));
        // A dusk of 0.75 gives 0.5; up to 0.5 it gives 0.
        List.HaloStrength = Math.Max(2 * daylight.Dusk - 1, 0);
        List.Fill(View, Stage.Scenery, Stage.Movers);
        ChooseBeams();
    }

    private void ChooseBeams()
    {
        beams.Clear();
        var frustum = new Frustum(View.ViewProjection);
        foreach (var light in Stage.Lights)
        {
            if (light.Kind == LightKind.Sun || light.Intensity <= 0
                || !frustum.Touches(Bounds.Around(light.Transform.Position, new Vector3(light.Range * 2))))
                continue;
            var rank = 0;
            // Keeps the beams sorted from near to far, so that the one cut off below is the
            // farthest. Of equally distant lights the earlier stays ahead.
            while (rank < beams.Count && DistanceTo(beams[rank]) <= DistanceTo(light))
                rank++;
            beams.Insert(rank, light);
            if (beams.Count > MaxBeams)
                beams.RemoveAt(MaxBeams);
        }
    }

    private float DistanceTo(Light light) => Vector3.DistanceSquared(light.Transform.Position, View.Eye);
}
