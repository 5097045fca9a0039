namespace MorningRoute.Platform.Physics;

public sealed partial class PhysicsBody
{
    private Vector3 position, previousPosition, drawnPosition;
    private Quaternion rotation, previousRotation, drawnRotation;
    private bool wasTeleported;

    /// <summary>Where the last step left it, which is up to a step ahead of the transform.</summary>
    public Vector3 Position
    {
        get
        {
            FollowTransform();
            return position;
        }
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get
        {
            FollowTransform();
            return rotation;
        }
    }

    public Vector3 WorldCentreOfMass => Position + Vector3.Transform(CentreOfMass, rotation);

    internal Matrix4x4 Pose => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>A part's pose within the body. Made of local poses, it is the same to the bit wherever the body is drawn.</summary>
    internal Matrix4x4 MatrixOf(SceneObject part)
    {
        var matrix = Matrix4x4.Identity;
        for (var link = part.Transform; link is not null && link != Transform; link = link.Parent)
        {
            matrix *= Matrix4x4.CreateScale(link.LocalScale) * Matrix4x4.CreateFromQuaternion(link.LocalRotation);
            matrix.Translation += link.LocalPosition;
        }

        return matrix * Matrix4x4.CreateScale(Transform.WorldScale);
    }

    internal void Draw(float share)
    {
        FollowTransform();
        if (!IsMoving)
            return;
        Transform.SetPose(Vector3.Lerp(previousPosition, position, share), Quaternion.Lerp(previousRotation, rotation, share));
        (drawnPosition, drawnRotation) = (Transform.Position, Transform.Rotation);
    }

    /// <summary>
    /// Takes over whatever the game has written to the transform. Position and rotation count apart, so that a body steered by
    /// its transform every frame keeps the way it has made.
    /// </summary>
    private void FollowTransform()
    {
        if (Transform.Position != drawnPosition)
        {
            position = previousPosition = drawnPosition = Transform.Position;
            wasTeleported = true;
        }

        if (Transform.Rotation != drawnRotation)
        {
            rotation = previousRotation = drawnRotation = Transform.Rotation;
            wasTeleported = true;
        }
    }
}
