/*
 * Measures how a vehicle bears rough handling: a fall, full lock at top speed, a head-on crash,
 * and a swerve and reversing with a trailer. Each trial is an iterator with a ProvingGround of its
 * own, which it drives through Set, Run and Peak and reads into figures. Simulated time passes
 * inside those calls, so the order of the statements is the script of the drive.
 */
namespace MorningRoute.Workshop.CarTest;

public static partial class Trials
{
    /// <summary>As when a level puts the vehicle on the road.</summary>
    private static IEnumerable<Figure> Drop(Rig rig)
    {
        using var ground = new ProvingGround(rig);
        ground.Car.Transform.Position += new Vector3(20, 3, 0);
        ground.Game.Run(2);
        // Peak runs the game for the second that it watches, so the lean and the contacts below
        // are read 3 s after the drop.
        yield return new("motion 2 s after a 3 m drop", ground.Peak(1, () => ground.Car.Body.Velocity.Length()), 0, 0.05f, "m/s");
        yield return new("lean after it", ground.Lean, 0, 2, "deg");
        yield return new("contacts in it", ground.Contacts.Count, 0, 0, "");
    }

    private static IEnumerable<Figure> Swerve(Rig rig)
    {
        using var ground = new ProvingGround(rig);
        ground.ReachTopSpeed();
        var (lean, lifts, slip, pull) = (0f, 0, 0f, 0f);
        foreach (var (steer, stop) in new[] { (1, 0), (-1, 0), (1, 1) })
        {
            ground.Set(go: 1, steer, stop);
            lean = Math.Max(lean, ground.Peak(3, Watch));
        }
        yield return new("lean at full lock and top speed", lean, 0.5f, 8, "deg");
        yield return new("steps with a wheel in the air", lifts, 0, 0, "");
        yield return new("sideways slide of the tail", slip, 0, 1.5f, "m/s");
        // The peak over the whole swerve, braking and all, with the turn's overshoot. A lock that narrowed to nothing would turn too little.
        yield return new("sideways acceleration at full lock and top speed", pull, 3, 6, "m/s²");

        // Peak samples this for the lean, and the other three readings are gathered on the side.
        // They are complete only after the last of the three manoeuvres, so no figure is yielded
        // inside the loop.
        float Watch()
        {
            lifts += ground.Car.Chassis.Wheels.All(wheel => wheel.IsGrounded) ? 0 : 1;
            slip = Math.Max(slip, ground.Car.Chassis.Wheels.Where(wheel => !wheel.Steers).Max(wheel => wheel.Skid));
            var body = ground.Car.Body;
            // Speed times yaw rate is the acceleration towards the middle of the turn: 15 m/s at
            // 0.3 rad/s gives 4.5 m/s².
            pull = Math.Max(pull, body.Velocity.Flat().Length() * Math.Abs(body.AngularVelocity.Y));
            return ground.Lean;
        }
    }

    private static IEnumerable<Figure> Wall(Rig rig)
    {
        using var ground = new ProvingGround(rig);
        ground.ReachTopSpeed();
        var (face, hull) = (ground.Position.Z + 30, ground.Car.Owner.Find("ParkCube")!.Require<Collider>());
        // The box is 0.2 m thick with its middle 0.1 m behind the face, so its near side lies
        // exactly at the face, and a positive figure below means depth in the wall.
        ProvingGround.AddBox(new Vector3(0, 2, face + 0.1f), new Vector3(60, 4, 0.2f));
        ground.Game.Run(5);
        yield return new("nose in a wall after a head-on", hull.Bounds.Max.Z - face, -1, 0.05f, "m");
        ground.Set(go: -1);
        yield return new("reversing 3 m from it", ground.TimeUntil(() => hull.Bounds.Max.Z < face - 3, 10), 0, 4, "s");
        yield return new("lean after that", ground.Lean, 0, 4, "deg");
    }

    private static IEnumerable<Figure> Tow(Rig rig)
    {
        // Without a trailer there is no hitch to measure, so the trial yields no figures and
        // builds no ground.
        if (!rig.Tows)
            yield break;
        using var ground = new ProvingGround(rig);
        var hitch = ground.Hitch!;
        ground.ReachTopSpeed();
        ground.Set(go: 1, steer: 1);
        ground.Game.Run(0.5f);
        ground.Set(go: 1);
        ground.Game.Run(2);
        yield return new("snaking 2 s after a swerve", ground.Peak(3, Fold), 0, 1, "deg");

        ground.Set(stop: 1);
        ground.Game.Run(6);
        ground.Set(go: -1, steer: 0.5f);
        var fold = 0f;
        // Both peaks come from the same ten seconds: Peak returns the gap, and the lambda keeps
        // the largest fold.
        var gap = ground.Peak(10, () =>
        {
            fold = Math.Max(fold, Fold());
            return hitch.Gap;
        });
        yield return new("gap at the hitch in reverse", gap * 100, 0, 5, "cm");
        yield return new("fold in reverse", fold, 0, hitch.Swing + 5, "deg");

        float Fold() => Vectors.Angle(hitch.Transform.Forward.Flat(), ground.Car.Transform.Forward.Flat());
    }
}
