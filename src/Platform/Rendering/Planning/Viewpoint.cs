namespace MorningRoute.Platform.Rendering;

/// <summary>Decides what a camera, or the sun, has in view.</summary>
public readonly struct Viewpoint(Matrix4x4 viewProjection)
{
    private readonly Frustum frustum = new(viewProjection);

    public Matrix4x4 ViewProjection => viewProjection;

    public Vector3 Eye { get; private init; }

    public Vector3 Right { get; private init; }

    public Vector3 Up { get; private init; }

    /// <summary>The sun sees every caster as from close by, so that a kept shadow does not depend on where the camera was.</summary>
    public bool IsSun { get; private init; }

    private LayerMask Mask { get; init; }

    private float Furthest { get; init; }

    private float[] LayerDistances { get; init; } = [];

    /// <summary>The smallest half diagonal worth drawing at a distance of one metre.</summary>
    private float SmallestSize { get; init; }

    public static Viewpoint Of(Camera camera, float smallestPixels = 0, float hazeEnd = float.MaxValue) => new(camera.ViewProjection)
    {
        Eye = camera.Transform.Position,
        Right = camera.Transform.Right,
        Up = camera.Transform.Up,
        Mask = camera.Mask,
        Furthest = camera.Orthographic ? float.MaxValue : hazeEnd,
        LayerDistances = camera.LayerCullDistances,
        SmallestSize = camera.Orthographic
            ? 0
            : smallestPixels * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) / Math.Max(camera.PixelRect.Height, 1),
    };

    /// <summary>The sun's view of what moves, without the casters that are too small for a camera to miss their shadows.</summary>
    public static Viewpoint OfSun(Matrix4x4 projection, in Viewpoint camera) =>
        new(projection) { IsSun = true, Mask = camera.Mask, Eye = camera.Eye, SmallestSize = camera.SmallestSize };

    public static Viewpoint OfSun(Matrix4x4 projection, LayerMask mask) => new(projection) { IsSun = true, Mask = mask };

    /// <param name="distance">From the eye to the nearest point of the box.</param>
    /// <param name="importance">How many times smaller than usual it may look before it is left out.</param>
    public bool Sees(in Bounds box, int layer, out float distance, float importance = 1)
    {
        distance = 0;
        if (!Mask.Contains(layer) || !frustum.Touches(box))
            return false;
        var gap = Vector3.Distance(Eye, box.Nearest(Eye));
        var limit = layer < LayerDistances.Length ? LayerDistances[layer] : 0;
        distance = IsSun ? 0 : gap;
        return distance <= Furthest && (limit <= 0 || distance <= limit) && box.Extent.Length() * importance >= gap * SmallestSize;
    }
}
