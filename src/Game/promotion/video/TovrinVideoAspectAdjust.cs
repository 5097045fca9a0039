namespace MorningRoute.Game;

/// <summary>Sizes the rectangle of a video or a picture to its source's shape, within an area.</summary>
public sealed class TovrinVideoAspectAdjust : Component
{
    public AspectAdjustType adjustType;
    public Vector2 limitAreaSize = new(96, 96);

    /// <summary>Kept while there is no source.</summary>
    public Vector2 videoSourceSize = new(100, 100);

    /// <summary>The area over the source along each axis, and then the one scale that was chosen.</summary>
    [ReadOnly] public Vector3 sizeScale = new(1, 1, 0);

    [ReadOnly] public Vector2 targetSize = new(100, 100);

    /// <summary>By default its own rectangle.</summary>
    public UiRect? limitAreaRect;

    public VideoPlayer? videoPlayer;
    public UiImage? videoImage, spriteImage;

    private UiRect? _adjustTargetRect;

    /// <summary>Which side of the area the source is fitted to. Without scaling it is stretched over the area.</summary>
    public enum AspectAdjustType
    {
        NoScaling,
        FitVertically,
        FitHorizontally,
        FitInside,
        FitOutside,
        FitBetweenInsideAndOutSide,
    }

    public UiRect? adjustTargetRect =>
        (videoImage ?? spriteImage) is { } image ? CheckAndGetRect(ref _adjustTargetRect, image) : _adjustTargetRect;

    public Picture? sourceTexture => videoPlayer is not null ? videoPlayer.Picture : (videoImage ?? spriteImage)?.Picture;

    public static UiRect? CheckAndGetRect<T>(ref UiRect? rect, T? item) where T : Component => rect = item.OrNull()?.Owner.Rect;

    /// <summary>For authoring: the area is its own rectangle, and the image that of its first child.</summary>
    public void Reset() =>
        (limitAreaRect, videoImage, spriteImage) = (Owner.Rect, Owner.Children is [var first, ..] ? first.Get<UiImage>() : null, null);

    public void FreshImageSize()
    {
        limitAreaSize = (limitAreaRect ?? Owner.Rect).Size;
        if (sourceTexture is { } source)
            videoSourceSize = new Vector2(source.Width, source.Height);
        var stretch = limitAreaSize / videoSourceSize;
        float? scale = adjustType switch
        {
            AspectAdjustType.NoScaling => null,
            AspectAdjustType.FitVertically => stretch.Y,
            AspectAdjustType.FitHorizontally => stretch.X,
            AspectAdjustType.FitInside => MathF.Min(stretch.X, stretch.Y),
            AspectAdjustType.FitOutside => MathF.Max(stretch.X, stretch.Y),
            _ => (stretch.X + stretch.Y) / 2,
        };
        sizeScale = new Vector3(stretch, scale ?? 1);

        // A side that fits exactly must not be rounded up by the error of the division.
        var size = (videoSourceSize * scale ?? limitAreaSize) - new Vector2(0.001f);
        targetSize = new Vector2(MathF.Ceiling(size.X), MathF.Ceiling(size.Y));
        adjustTargetRect?.Size = targetSize;
    }

    // Late, so that a picture which arrives in this frame is never drawn in the wrong shape.
    protected override void LateUpdate() => FreshImageSize();
}
