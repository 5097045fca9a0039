namespace MorningRoute.Platform.Rendering;

/// <summary>What a camera does with what was drawn before it.</summary>
public enum CameraClear
{
    /// <summary>Covers it with the sky, or with the background colour when the scene has no sky.</summary>
    Sky,
    Colour,

    /// <summary>Leaves it and draws on top.</summary>
    Depth,
}

/// <summary>Looks along its object's +z and draws onto the screen or into a picture.</summary>
[RunsWhileEditing]
public sealed class Camera : Component
{
    private const string MainTag = "MainCamera";

    /// <summary>The enabled camera tagged "MainCamera"; failing that, the first that draws onto the screen.</summary>
    public static Camera? Main =>
        Stage.Cameras.Find(camera => camera.Owner.Tag == MainTag) ?? Stage.Cameras.Find(camera => !camera.Target.Exists());

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => Stage.Cameras;

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    [Authored]
    public float Near { get; set; } = 0.3f;

    [Authored]
    public float Far { get; set; } = 1000;

    [Authored]
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 5;

    [Authored]
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>By layer number, how far away things are still drawn; 0 or no entry means as far as <see cref="Far"/>.</summary>
    [Authored]
    public float[] LayerCullDistances { get; set; } = [];

    /// <summary>Cameras draw in rising order of depth.</summary>
    [Authored]
    public float Depth { get; set; }

    [Authored]
    public CameraClear Clear { get; set; }

    [Authored]
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The part of the screen or picture that it fills, in shares of the whole.</summary>
    [Authored]
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The picture that it draws into, in place of the screen.</summary>
    [Authored]
    public Picture? Target { get; set; }

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target.Exists() ? new Vector2(Target.Width, Target.Height) : new Vector2(Screen.Width, Screen.Height);
            return new Rect(Viewport.X * size.X, Viewport.Y * size.Y, Viewport.Width * size.X, Viewport.Height * size.Y);
        }
    }

    public float Aspect => Math.Max(PixelRect.Width, 1) / Math.Max(PixelRect.Height, 1);

    /// <summary>From the world to the cube of -1 to 1 that it sees.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
            * Projection;

    private Vector2 HalfSize =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    private Matrix4x4 Projection
    {
        get
        {
            var (scale, depth) = (Vector2.One / HalfSize, Far - Near);
            return Orthographic
                ? new Matrix4x4 { M11 = scale.X, M22 = scale.Y, M33 = 2 / depth, M43 = -(Far + Near) / depth, M44 = 1 }
                : new Matrix4x4 { M11 = scale.X, M22 = scale.Y, M33 = (Far + Near) / depth, M43 = -2 * Far * Near / depth, M34 = 1 };
        }
    }

    /// <summary>Pixels from the lower left, with the distance ahead of the camera as z: negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var (share, area) = (WorldToViewport(point), PixelRect);
        return new Vector3(area.X + share.X * area.Width, area.Y + share.Y * area.Height, share.Z);
    }

    /// <summary>As <see cref="WorldToScreen"/>, but in shares of the viewport.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var offCentre = local.AsVector2() / HalfSize / (Orthographic ? 1 : MathF.CopySign(Math.Max(Math.Abs(local.Z), 1e-6f), local.Z));
        return new Vector3((offCentre + Vector2.One) / 2, local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var area = PixelRect;
        var offCentre = new Vector2((point.X - area.X) / area.Width, (point.Y - area.Y) / area.Height) * 2 - Vector2.One;
        var local = new Vector3(offCentre * HalfSize * (Orthographic ? 1 : point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    protected override void Enabled() => Stage.Cameras.Add(this);

    protected override void Disabled() => Stage.Cameras.Remove(this);
}
