/*
 * Keeps a rigid body in the solver as this component's twin for as long as it is enabled. In each
 * step PhysicsWorld calls PlaceTwin to carry pose, motion type and mass across, then Submit to
 * hand over velocities, and after the solver has run, Collect to read the result back. The twin's
 * position is the centre of mass while this body's is its origin, so both directions convert.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace MorningRoute.Platform.Physics;

public sealed partial class PhysicsBody
{
    private Vector3 solvedCentre, solvedInertia;

    /// <summary>Its twin in the solver, which sits at the centre of mass.</summary>
    internal RigidBody? Solved { get; private set; }

    /// <summary>Its contacts of this step are found, so other bodies need not look for theirs with it.</summary>
    internal bool HasFoundContacts { get; set; }

    protected override void Enabled()
    {
        Solved = PhysicsWorld.Current.Solver.CreateRigidBody();
        (Solved.AffectedByGravity, Solved.Damping) = (false, (0, 0.001f));
        (solvedInertia, wasTeleported) = (default, true);
        PhysicsWorld.Current.Bodies.Add(this);
        // Comes after Solved is set, because Above only accepts a body that has a twin; Disabled
        // likewise clears Solved first.
        RegroupColliders();
    }

    protected override void Disabled()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        PhysicsWorld.Current.Solver.Remove(Solved!);
        Solved = null;
        RegroupColliders();
    }

    internal bool IsJoinedTo(PhysicsBody other)
    {
        foreach (var joint in PhysicsWorld.Current.Joints)
        {
            if (joint.Links(this, other))
                return true;
        }

        return false;
    }

    internal void ForgetContacts() => Solved?.ClearContactCache();

    /// <summary>Brings the solver's twin to this body's pose. Contacts and joints are measured from it, so it goes first.</summary>
    internal void PlaceTwin()
    {
        // Reading this runs FollowTransform, which may set wasTeleported and renew rotation, so it
        // must precede the test.
        var centre = WorldCentreOfMass;
        if (wasTeleported || solvedCentre != CentreOfMass)
            (Solved!.Position, Solved.Orientation) = (centre, rotation);
        (wasTeleported, solvedCentre) = (false, CentreOfMass);

        var type = IsMoving ? MotionType.Dynamic : MotionType.Kinematic;
        if (Solved!.MotionType != type)
            Solved.MotionType = type;
        // Inertia includes Mass, so a change of mass alone also gets through.
        if (IsMoving && solvedInertia != Inertia)
            Solved.SetMassInertia(JSymmetricMatrix.CreateScale(solvedInertia = Inertia), Mass);
    }

    internal void Submit(float step)
    {
        // The twin ignores gravity, so it is added here: 10 N on 2 kg over 0.02 s adds 0.1 m/s,
        // plus gravity's share.
        if (IsMoving)
            Velocity += (force / Mass + (UsesGravity ? PhysicsWorld.Gravity : Vector3.Zero)) * step;
        (Solved!.Velocity, Solved.AngularVelocity, force) = (Velocity, AngularVelocity, Vector3.Zero);
    }

    internal void Collect()
    {
        (previousPosition, previousRotation) = (position, rotation);
        if (!IsMoving)
            return;
        (Velocity, AngularVelocity, rotation) = (Solved!.Velocity, Solved.AngularVelocity, Solved.Orientation);
        // Needs the new rotation, assigned just above, to turn the offset.
        position = (Vector3)Solved.Position - Vector3.Transform(CentreOfMass, rotation);
        foreach (var collider in colliders)
            collider.Presence!.MarkStale();
    }

    private void RegroupColliders()
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.Presence?.MarkReshaped();
    }
}
