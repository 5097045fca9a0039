using System.Text.Json;

namespace MorningRoute.Platform.Ui;

/// <summary>How a picture lies on a rectangle, in canvas units.</summary>
/// <param name="Size">The rectangle it was drawn for.</param>
/// <param name="Border">The rim that does not stretch.</param>
/// <param name="Overhang">How far its shadow reaches beyond the rectangle.</param>
public readonly record struct PictureShape(Vector2 Size, Edges Border = default, float Overhang = 0)
{
    /// <summary>The pictures under <c>ui/</c> are baked this fine, to stay sharp in a large window.</summary>
    public const float PixelsPerUnit = 2;

    /// <summary>Lists the left, bottom, right and top border and the overhang of each picture that has any.</summary>
    public const string SheetPath = "pictures/ui/shapes.json";

    [KeptAcrossBoots]
    private static Dictionary<string, float[]>? sheet;

    public static PictureShape Of(Picture picture)
    {
        var pixels = new Vector2(picture.Width, picture.Height);
        if (picture.Path is not { } path || !path.StartsWith("ui/", StringComparison.Ordinal))
            return new PictureShape(pixels);
        sheet ??= JsonSerializer.Deserialize<Dictionary<string, float[]>>(File.ReadAllBytes(ContentFolder.Find(SheetPath)!))!;
        return sheet.GetValueOrDefault(path) is [var left, var bottom, var right, var top, var overhang]
            ? new PictureShape(pixels / PixelsPerUnit - new Vector2(2 * overhang), new Edges(left, bottom, right, top), overhang)
            : new PictureShape(pixels / PixelsPerUnit);
    }

    public Vector2 FittedInto(Vector2 room) => Size * MathF.Min(room.X / Size.X, room.Y / Size.Y);

    /// <summary>The rim shrinks evenly in a rectangle too small for it. One with no middle in its height follows the height.</summary>
    public float RimScale(Vector2 room)
    {
        var fit = room / Border.Total;
        return MathF.Min(MathF.Min(fit.X, fit.Y), Border.Total.Y >= Size.Y ? float.MaxValue : 1);
    }
}
