/*
 * Builds tweens that read and write one property of a transform or rectangle through a pair of
 * lambdas. The start value is read when the tween first moves, not when it is made, so a delayed
 * tween starts from wherever the property then stands. Value and angle tweens slow towards their
 * end unless Eased is chained. A new tween does not stop an older one on the same property: both
 * write, and the newer writes last.
 */
namespace MorningRoute.Platform.Tweens;

/// <summary>Tweens of a pose or a rectangle. The transform owns them, so <c>Tween.KillAll(transform)</c> stops them.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float seconds) =>
        Tween.Value(transform, () => transform.Position, value => transform.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float seconds) =>
        Tween.Value(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds);

    /// <summary>
    /// The setter reads the position afresh at each step and replaces only Y, so other code can
    /// move X and Z meanwhile.
    /// </summary>
    public static Tween TweenLocalY(this Transform transform, float to, float seconds) =>
        Tween.Value(
            transform, () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, to, seconds);

    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        Tween.Value(transform, () => transform.LocalScale, value => transform.LocalScale = value, to, seconds);

    /// <summary>
    /// Shortest shifts the start by whole turns: from 350 to 10 it starts at -10 and turns 20
    /// degrees, where Exact would turn back 340.
    /// </summary>
    public static Tween TweenAngles(this Transform transform, Vector3 to, float seconds, TurnMode mode = TurnMode.Shortest) =>
        Tween.Angles(transform, () => transform.Euler, value => transform.Euler = value, to, seconds, mode);

    public static Tween TweenLocalAngles(this Transform transform, Vector3 to, float seconds, TurnMode mode = TurnMode.Shortest) =>
        Tween.Angles(transform, () => transform.LocalEuler, value => transform.LocalEuler = value, to, seconds, mode);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.Value(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector3 to, float seconds) =>
        Tween.Value(rect, () => rect.AnchoredPosition3D, value => rect.AnchoredPosition3D = value, to, seconds);

    public static Tween TweenSize(this UiRect rect, Vector2 to, float seconds) =>
        Tween.Value(rect, () => rect.ExtraSize, value => rect.ExtraSize = value, to, seconds);

    /// <summary>Shakes the local position; <paramref name="snapping"/> keeps it to whole units.</summary>
    public static Tween ShakePosition(
        this Transform transform, float seconds, float strength, int vibrato = 10, float randomness = 90, bool snapping = false) =>
        new ShakeTween(
            transform, () => transform.LocalPosition, value => transform.LocalPosition = snapping ? Vector3.Round(value) : value,
            seconds, strength, vibrato, randomness);

    /// <summary>
    /// Strength is added to the scale, not multiplied: 0.2 on a scale of 1 keeps each axis between
    /// 0.8 and 1.2. At least two swings are made, however short the time.
    /// </summary>
    public static Tween ShakeScale(this Transform transform, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        new ShakeTween(
            transform, () => transform.LocalScale, value => transform.LocalScale = value, seconds, strength, vibrato, randomness);

    /// <summary>A delayed call that dies with the component.</summary>
    public static Tween TweenAfter(this Component component, float seconds, Action action, bool realTime = true) =>
        Tween.After(seconds, action, realTime, component);
}
