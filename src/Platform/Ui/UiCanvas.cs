namespace MorningRoute.Platform.Ui;

/// <summary>
/// The root of a piece of interface. On the screen it fills the window and scales itself so that its world units are pixels; in the
/// world it keeps the pose and size it was given. One inside another only changes the order of what is under it.
/// </summary>
[RunsWhileEditing]
public sealed class UiCanvas : Component
{
    private static readonly List<UiCanvas> Shown = [];

    /// <summary>Higher orders draw later and take the pointer first. Among equals the one enabled last is on top.</summary>
    [Authored]
    public int Order { get; set; }

    [Authored]
    public bool InWorld { get; set; }

    /// <summary>The area that is always in view. A window of another shape adds room along its longer side.</summary>
    [Authored]
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Pixels a unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    public UiRect Rect => Owner.Rect;

    internal bool FillsScreen => !InWorld && Owner.Parent?.GetInParents<UiCanvas>() is null;

    /// <summary>The enabled canvases from the bottom to the top.</summary>
    internal static List<UiCanvas> InOrder()
    {
        for (var i = 1; i < Shown.Count; i++)
        {
            for (var j = i; j > 0 && Shown[j - 1].Order > Shown[j].Order; j--)
                (Shown[j - 1], Shown[j]) = (Shown[j], Shown[j - 1]);
        }
        return Shown;
    }

    internal void FitScreen()
    {
        if (!FillsScreen)
            return;
        var (scale, middle) = (new Vector3(ScaleFactor), new Vector3(Screen.Size / 2, 0));
        if (Rect.LocalScale == scale && Rect.LocalPosition == middle && Rect.ExtraSize == Screen.Size / scale.X)
            return;
        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = new Vector2(0.5f);
        Rect.ExtraSize = Screen.Size / scale.X;
        (Rect.LocalScale, Rect.LocalPosition) = (scale, middle);
    }

    protected override void Enabled()
    {
        Shown.Add(this);
        FitScreen();
    }

    protected override void Disabled() => Shown.Remove(this);
}
