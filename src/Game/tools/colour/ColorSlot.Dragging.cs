namespace MorningRoute.Game;

public sealed partial class ColorSlot
{
    /// <summary>The hue marker's anchored positions at the lowest and the highest hue.</summary>
    public Vector3 hArrowBeginPositon, hArrowEndPosition;

    /// <summary>The dot's at 0 and at 100 percent; x runs with saturation and y with brightness.</summary>
    public Vector3 svDotBeginPositon, svDotEndPosition;
    public UiRect? hArrowTransform, svDotTransform;

    private (int H, int S, int V) atPress;

    public bool inChangeSlotFlag { get; set => (field, atPress) = (value, hsv); }

    public bool inChangeColorFlag { get; set => (field, atPress) = (value, hsv); }

    // Each trip through whole bytes loses a little, and a grey loses its hue, so a drag keeps what it is not dragging.
    private (int H, int S, int V) Undragged => inChangeSlotFlag || inChangeColorFlag ? atPress : hsv;

    public static void CheckRectPosition(UiRect target, Vector3 worldPosition, Vector3 beginLimit, Vector3 endLimit)
    {
        target.Position = worldPosition;
        target.AnchoredPosition = Vector2.Clamp(target.AnchoredPosition, beginLimit.XY(), endLimit.XY());
    }

    public void OnUpdateHueColorTransform()
    {
        if (Follow(hArrowTransform, hArrowBeginPositon, hArrowEndPosition) is { } share)
            SetColorValue(HSB2Color32((int)(share.Y * maxH), Undragged.S, Undragged.V), false, true);
    }

    public void OnUpdateColorTransform()
    {
        if (Follow(svDotTransform, svDotBeginPositon, svDotEndPosition) is { } share)
            SetColorValue(HSB2Color32(Undragged.H, (int)(share.X * 100), (int)(share.Y * 100)), false, false);
    }

    protected override void Update()
    {
        if (inChangeSlotFlag)
            OnUpdateHueColorTransform();
    }

    /// <summary>Moves a marker to the pointer, and tells how far along its range that is.</summary>
    private static Vector2? Follow(UiRect? marker, Vector3 begin, Vector3 end)
    {
        if (!marker.Exists())
            return null;

        CheckRectPosition(marker, new Vector3(Mouse.Position, 0), begin, end);
        var place = marker.AnchoredPosition;
        return new(Scalar.InverseLerp(begin.X, end.X, place.X), Scalar.InverseLerp(begin.Y, end.Y, place.Y));
    }

    private void PlaceMarkers()
    {
        hArrowTransform.OrNull()?.AnchoredPosition = Vectors.Lerp(hArrowBeginPositon, hArrowEndPosition, (float)h / maxH).XY();
        svDotTransform.OrNull()?.AnchoredPosition = Vector2.Lerp(svDotBeginPositon.XY(), svDotEndPosition.XY(), new Vector2(s, v) / 100);
    }
}
