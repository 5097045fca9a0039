namespace MorningRoute.Platform.Tweens;

public abstract partial class Tween
{
    /// <summary>Moves any value, from what <paramref name="get"/> reads once the delay is over.</summary>
    public static Tween Value(object? owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween(owner, () => new Vector4(get()), value => set(value.X), new Vector4(to), seconds);

    public static Tween Value(object? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween(owner, () => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), seconds);

    public static Tween Value(object? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween(owner, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), seconds);

    public static Tween Value(object? owner, Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds) =>
        new ValueTween(owner, get, set, to, seconds);

    public static Tween Value(object? owner, Func<Colour> get, Action<Colour> set, Colour to, float seconds) =>
        new ValueTween(owner, () => get().ToVector(), value => set(Colour.From(value)), to.ToVector(), seconds);

    /// <summary>Moves Euler angles, in degrees.</summary>
    public static Tween Angles(object? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, TurnMode mode) =>
        new ValueTween(owner, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), seconds) { Turn = mode };

    /// <summary>Calls an action later, and never at once. With an owner, the call dies with it.</summary>
    public static Tween After(float seconds, Action action, bool realTime = true, object? owner = null) =>
        new TweenSequence(owner).AddPause(seconds).OnRealTime(realTime).Then(action);

    public static TweenSequence Sequence(object? owner = null) => new(owner);

    /// <summary>Kills every tween that has this owner or this id.</summary>
    public static void KillAll(object ownerOrId, bool complete = false) => TweenRunner.Kill(ownerOrId, complete);

    /// <summary>Kills every tween and delayed call, completing none.</summary>
    public static void Clear() => TweenRunner.Kill(null, complete: false);
}
