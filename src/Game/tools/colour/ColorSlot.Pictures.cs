namespace MorningRoute.Game;

public sealed partial class ColorSlot
{
    private const int SlotWidth = 6;

    public Picture? colorTexture, slotTexture;
    public UiImage? colorTextureImage, slotTextureImage;

    /// <summary>An image shows a picture as it is: whole, and about its middle.</summary>
    public static Picture Texture2DefaultSprite(Picture texture) => texture;

    /// <summary>Paints the square of the present hue: saturation grows to the right and brightness upwards.</summary>
    [ToolAction]
    public void GetColorTexture()
    {
        if (maxRgb < 1)
            return;

        var square = Renew(ref colorTexture, maxRgb + 1, maxRgb + 1, colorTextureImage);
        for (var row = 0; row <= maxRgb; row++)
        {
            for (var column = 0; column <= maxRgb; column++)
                square[column, row] = HSB2Color32(h, column * 100 / maxRgb, row * 100 / maxRgb);
        }
        square.Changed();
    }

    [ToolAction]
    public void GetSlotTexture()
    {
        var slot = Renew(ref slotTexture, SlotWidth, maxH + 1, slotTextureImage);
        for (var hue = 0; hue <= maxH; hue++)
            SetSlotTextureIndex(hue, HSB2Color32(hue, 1f, 1f));
        slot.Changed();
    }

    public void SetSlotTextureIndex(int index, Rgba color) =>
        slotTexture?.Pixels.AsSpan(index * slotTexture.Width, slotTexture.Width).Fill(color);

    /// <summary>The eyedropper: at the end of the frame, passes on the pixel under the pointer.</summary>
    public IEnumerable<Wait> GetPixelColor(Action<Rgba>? callback)
    {
        yield return Wait.EndOfFrame;
        var screen = ScreenCapture.OfScreen();
        var pixel = Vector2.Clamp(Mouse.Position, Vector2.Zero, new(screen.Width - 1, screen.Height - 1));
        callback?.Invoke(screen[(int)pixel.X, (int)pixel.Y] with { A = 255 });
    }

    /// <summary>Where the eyedropper's colour may be sent; nothing is done with it.</summary>
    public void PickColorResult(Rgba color)
    {
    }

    private static Picture Renew(ref Picture? picture, int width, int height, UiImage? shownBy)
    {
        if (picture is { Path: null })
            picture.Destroy();
        picture = new Picture(width, height);
        shownBy.OrNull()?.Picture = Texture2DefaultSprite(picture);
        return picture;
    }
}
