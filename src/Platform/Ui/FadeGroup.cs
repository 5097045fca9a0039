namespace MorningRoute.Platform.Ui;

/// <summary>Fades, disables or lets the pointer through everything on and under its object. Groups inside groups combine.</summary>
public sealed class FadeGroup : Component
{
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>When false, what is inside still blocks the pointer but does not answer it.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    [Authored]
    public bool BlocksPointer { get; set; } = true;
}
