/*
 * Moves a physics body along traffic lanes, so that tests can have a vehicle in traffic without
 * driving one. The object is spawned from Yaml, put on a lane with PutOn and given a Pace; until
 * PutOn is called, PhysicsStep does nothing. Each step then looks ahead, adjusts the speed,
 * advances along the lane and sets the body's velocity, while Crashes and Travelled add up for the
 * caller to read.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>
/// A stand-in for the player's bus. It slides along the lanes, turning at random, and stops for cars ahead or in a
/// junction.
/// </summary>
public sealed class LaneTourist : Component
{
    public const string Yaml = """
        name: Bus
        layer: Vehicle
        PhysicsBody: { mass: 5000, usesGravity: false }
        LaneTourist: {}
        children:
          - { name: ParkCube, BoxCollider: { centre: [0, 1.7, 0], size: [2.4, 2.4, 9] } }
          - from: CarMainTrigger
        """;

    private TrafficLane? lane;
    private float along, speed;

    /// <summary>In metres a second; below 0 it reverses blindly.</summary>
    public float Pace { get; set; }

    public int Crashes { get; private set; }

    public float Travelled { get; private set; }

    /// <summary>
    /// Sets only the position; the heading follows in the next physics step.
    /// </summary>
    public void PutOn(TrafficLane start, float distance)
    {
        (lane, along) = (start, distance);
        Transform.Position = start.Path.WorldPointAt(start.Path.FractionAt(distance));
    }

    protected override void PhysicsStep()
    {
        if (lane is null)
            return;
        // The look ahead grows with speed: at 10 m/s it covers 17 m for cars and the last 14 m of
        // the lane for a busy junction. With Pace at 0 or below, neither is checked.
        var isBlocked = Pace > 0
            && (Cast.Sphere(Transform.Position + Vectors.Up, 1.4f, Transform.Forward, 7 + speed, out _, LayerMask.Of(Layers.NpcCar))
                || (lane.Path.Length - along < 4 + speed && IsBusy(lane.Next[0].Junction)));
        // Speed changes by at most 7 m/s each second, also when blocked, and inside a junction it
        // is held to 7.
        speed = Scalar.MoveTowards(speed, isBlocked ? 0 : lane.Junction is null ? Pace : MathF.Min(Pace, 7), 7 * Clock.Delta);
        (along, Travelled) = (along + speed * Clock.Delta, Travelled + speed * Clock.Delta);
        // What is left over carries into the next lane: 50.2 m on a lane of 50 m becomes 0.2 m on
        // the new one.
        if (along > lane.Path.Length)
            (along, lane) = (along - lane.Path.Length, Dice.Pick(lane.Next));

        // The body is not placed on the path but given the velocity that closes the gap in one
        // step, so physics still moves it and reports contacts.
        var (body, fraction) = (Require<PhysicsBody>(), lane.Path.FractionAt(along));
        Transform.Rotation = Rotations.Look(lane.Path.TangentAt(fraction));
        (body.Velocity, body.AngularVelocity) = ((lane.Path.WorldPointAt(fraction) - body.Position) / Clock.Delta, Vector3.Zero);
    }

    /// <summary>
    /// Only things with a body of their own count, so touching fixed scenery is no crash.
    /// </summary>
    protected override void Contact(Impact impact) => Crashes += impact.Other.Body is null ? 0 : 1;

    /// <summary>
    /// Cars that stand still do not make a junction busy, or waiting traffic could block the bus
    /// for good. Destroyed cars may still be in the list and are passed over.
    /// </summary>
    private static bool IsBusy(TrafficJunction? junction) => junction is not null && World.Find<EasyTrafficSystem>()!.npcList.Exists(
        car => car.Exists() && car.nowSpeed > 0.5f && Vector3.Distance(car.Transform.Position, junction.Centre) < 22);
}
