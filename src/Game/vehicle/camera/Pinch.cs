namespace MorningRoute.Game;

/// <summary>Two fingers moving apart, for which a desktop has the mouse wheel.</summary>
/// <param name="Change">How fast they part.</param>
/// <param name="Element">What of the interface lies under them.</param>
public readonly record struct Pinch(float Change, SceneObject? Element)
{
    public static event Action<Pinch>? Made;

    public bool IsOverInterface => Element.Exists();

    public void Raise() => Made?.Invoke(this);
}
