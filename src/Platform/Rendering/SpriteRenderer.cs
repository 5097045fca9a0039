/*
 * Submits one quad a frame per view that sees it, using a built-in two-sided fade material unless
 * Materials has entries.
 */
namespace MorningRoute.Platform.Rendering;

/// <summary>Draws a picture in the world, unlit, on a rectangle in its object's xy plane or turned towards the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly Material?[] plain = [new Material(Shader.Fade) { TwoSided = true }];

    [Authored]
    public Picture? Picture
    {
        get => plain[0]!.GetPicture(Material.MainPicture);
        set => plain[0]!.SetPicture(Material.MainPicture, value);
    }

    [Authored]
    public Colour Colour { get => Tint; set => Tint = value; }

    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    [Authored]
    public bool FacesCamera { get; set; }

    /// <summary>
    /// The box is as wide as the diagonal on each axis, 5 for a Size of 3 by 4, so it holds the
    /// quad however it turns.
    /// </summary>
    private protected override Bounds Measure() => Bounds.Around(Vector3.Zero, new Vector3(Size.Length())).Transformed(Place);

    private protected override void Submit(DrawList list, in Viewpoint view, float distance)
    {
        var place = Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Place;
        // Only position and scale survive here; the object's rotation gives way to the camera's
        // axes.
        if (FacesCamera)
            place = Billboard.Place(place.Translation, view.Right * place.X.Length(), view.Up * place.Y.Length());
        list.Add(Primitives.Quad, Materials.Length > 0 ? Materials : plain, place, Tint.ToVector(), distance);
    }
}
