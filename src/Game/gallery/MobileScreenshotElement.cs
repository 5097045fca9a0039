/*
 * Shows the picture of one record, or a plain colour when there is none. Load and Clear set the
 * record, and both leave the drawing to ReLoad.
 */
namespace MobileScreenshot;

/// <summary>A view that shows one shot.</summary>
public sealed class MobileScreenshotElement : Component
{
    [Required] public UiImage image = null!;
    public MobileScreenshotScrollView? scrollView;
    public Colour emptyColor = new(0.5f, 0.5f, 0.5f);

    public ScreenshotData? data { get; private set; }

    public float Width => image.Rect.Size.X;

    /// <summary>
    /// Measured along the row that holds the view, so it does not change when the row itself
    /// slides.
    /// </summary>
    public float Position
    {
        get => Transform.LocalPosition.X;
        set => Transform.LocalPosition = Transform.LocalPosition with { X = value };
    }

    /// <summary>Whether it is the page in the middle of its carousel.</summary>
    public bool ShowedFlag() => scrollView is not null
        && Math.Abs(image.Transform.Position.X - scrollView.showPosition.Position.X) <= Width * image.Transform.WorldScale.X / 2;

    public void Load(ScreenshotData data)
    {
        // The record alone is not enough: if its picture has changed since it was drawn here, the
        // view must be drawn again.
        if (this.data == data && image.Picture == data.sprite)
            return;

        this.data = data;
        ReLoad();
    }

    public void ReLoad()
    {
        // Without a record the picture becomes null, which also selects the empty colour.
        image.Picture = data?.Load();
        image.Colour = image.Picture is null ? emptyColor : Colour.White;
    }

    public void Clear()
    {
        data = null;
        ReLoad();
    }

    /// <summary>An authoring aid.</summary>
    public void Reset() => image = Require<UiImage>();
}
