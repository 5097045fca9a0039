/*
 * Gives ShowHideTween one way to set and tween properties of different types, by converting each
 * to and from a Vector4. A factory binds the getter and setter to one part, and TweenTo runs a
 * tween on them. Owner is what tweens are stopped by, so stopping one channel of a transform also
 * stops its position, scale and angle tweens.
 */
namespace MorningRoute.Game;

/// <summary>A property that can be animated, seen as up to four numbers, and the part that owns its tweens.</summary>
internal sealed record TweenChannel(Entity Owner, Func<Vector4> Get, Action<Vector4> Set, bool IsAngles = false)
{
    public static TweenChannel LocalPosition(Transform transform) =>
        new(transform, () => transform.LocalPosition.AsVector4(), value => transform.LocalPosition = value.AsVector3());

    public static TweenChannel Scale(Transform transform) =>
        new(transform, () => transform.LocalScale.AsVector4(), value => transform.LocalScale = value.AsVector3());

    public static TweenChannel Angles(Transform transform) =>
        new(transform, () => transform.LocalEuler.AsVector4(), value => transform.LocalEuler = value.AsVector3(), IsAngles: true);

    /// <summary>
    /// Null when the object has no such part; Animate and Snap then return without doing anything.
    /// </summary>
    public static TweenChannel? AnchoredPosition(UiRect? rect) =>
        rect.Exists() ? new(rect, () => rect.AnchoredPosition3D.AsVector4(), value => rect.AnchoredPosition3D = value.AsVector3()) : null;

    public static TweenChannel? Size(UiRect? rect) =>
        rect.Exists() ? new(rect, () => rect.ExtraSize.AsVector4(), value => rect.ExtraSize = value.AsVector2()) : null;

    public static TweenChannel? Tint(UiGraphic? graphic) =>
        graphic.Exists() ? new(graphic, () => graphic.Colour.ToVector(), value => graphic.Colour = Colour.From(value)) : null;

    public static TweenChannel? Tint(SpriteRenderer? sprite) =>
        sprite.Exists() ? new(sprite, () => sprite.Colour.ToVector(), value => sprite.Colour = Colour.From(value)) : null;

    /// <summary>
    /// The single number fills all four components, and only X is read back.
    /// </summary>
    public static TweenChannel? Alpha(FadeGroup? group) =>
        group.Exists() ? new(group, () => new Vector4(group.Alpha), value => group.Alpha = value.X) : null;

    public static TweenChannel? Fill(UiImage? image) =>
        image.Exists() ? new(image, () => new Vector4(image.Fill), value => image.Fill = value.X) : null;

    /// <summary>
    /// Angles take the shortest turn, so going from 350 to 10 covers 20 degrees and not 340; other
    /// properties blend number by number.
    /// </summary>
    public Tween TweenTo(Vector4 end, float seconds) => IsAngles
        ? Tween.Angles(Owner, () => Get().AsVector3(), angles => Set(angles.AsVector4()), end.AsVector3(), seconds, TurnMode.Shortest)
        : Tween.Value(Owner, Get, Set, end, seconds);
}
