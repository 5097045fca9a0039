namespace MorningRoute.Game;

/// <summary>Fills a bar, and moves a marker along it, as the loading scene gets on.</summary>
public sealed class LoadingPos : Component
{
    [Required] public Loading loadvulae = null!;
    [Required] public UiImage schledule = null!;

    // The marker, and its horizontal position at nothing and at everything.
    public UiRect? rectpos;
    public float MinPos;
    public float MaxPos;

    public void GetCurrentPos() => MinPos = rectpos?.AnchoredPosition.X ?? MinPos;

    public void GetCurrentPos2() => MaxPos = rectpos?.AnchoredPosition.X ?? MaxPos;

    protected override void Update()
    {
        rectpos?.AnchoredPosition = rectpos.AnchoredPosition with { X = float.Lerp(MinPos, MaxPos, loadvulae.value) };
        schledule.Fill = loadvulae.value;
    }
}
