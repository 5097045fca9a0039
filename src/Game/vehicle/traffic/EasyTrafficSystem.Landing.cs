namespace MorningRoute.Game;

public sealed partial class EasyTrafficSystem
{
    /// <summary>Room kept round a vehicle that is being put down, in metres.</summary>
    private const float LandingMargin = 1;

    /// <summary>Cars on a road this far above or below the landing place are on another level of the town, in metres.</summary>
    private const float LandingDepth = 6;

    /// <summary>How often a car is tested along its way, in metres.</summary>
    private const float LandingStep = 1;

    /// <summary>
    /// Clears the place where a vehicle is put down. Every car that stands in its outline, or that would drive into it before it could
    /// stop for a vehicle that it sees only once it has come down, leaves unseen. The camera jumps with the vehicle in this frame, so
    /// the cars are gone from the first picture of the new place and none is seen going.
    /// </summary>
    /// <param name="rotation">The vehicle's, as it is put down.</param>
    /// <param name="size">Its hull's; the outline is this and a margin on every side.</param>
    /// <param name="unseenSeconds">How long a car may take to see the vehicle: the fall, and a look ahead.</param>
    public void ClearLanding(Vector3 centre, Quaternion rotation, Vector3 size, float unseenSeconds)
    {
        var outline = (Centre: centre, Turned: rotation.Inverse(), Half: size / 2 + new Vector3(LandingMargin));
        foreach (var car in World.FindAll<NpcCar>())
        {
            if (car.Exists() && WouldMeet(car, outline, car.StoppingDistance(unseenSeconds)))
                car.Owner.Destroy();
        }
    }

    private static bool WouldMeet(NpcCar car, (Vector3 Centre, Quaternion Turned, Vector3 Half) outline, float metres)
    {
        var half = car.Require<BoxCollider>().Size / 2;
        for (var along = 0f; ; along += LandingStep)
        {
            var place = car.AlongRoute(MathF.Min(along, metres));
            var heading = along == 0 ? car.Transform.Forward : (car.AlongRoute(along + LandingStep) - place).Normalised();
            foreach (var end in (ReadOnlySpan<float>)[-half.Z, 0, half.Z])
            {
                var local = (place + heading * end - outline.Centre).Rotated(outline.Turned);
                if (MathF.Abs(local.X) < outline.Half.X + half.X && MathF.Abs(local.Z) < outline.Half.Z + half.X
                    && MathF.Abs(local.Y) < outline.Half.Y + LandingDepth)
                    return true;
            }
            if (along >= metres)
                return false;
        }
    }
}
