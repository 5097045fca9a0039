namespace MorningRoute.Game;

/// <summary>Lists the reddest, bluest and greenest pixels of a picture, and mirrors the colour of a text.</summary>
[RunsWhileEditing]
public sealed class ColorShow : Component
{
    public UiText? targetText;
    public Rgba targetColor;
    public ColorValue currentMax = new();

    /// <summary>The picture to look at, and the one last looked at.</summary>
    public Picture? targetTexture, preTexture;
    public int listCount = 3;
    public List<ColorValue> maxR = [], maxB = [], maxG = [];

    /// <summary>Puts the larger first.</summary>
    public static int FloatCompare(float a, float b) => a > b ? -1 : a < b ? 1 : 0;

    [ToolAction("UpdateValue")]
    public void UpdateValue()
    {
        if (!targetTexture.Exists())
            return;

        preTexture = targetTexture;
        maxR = Highest(targetTexture, pixel => pixel.R);
        maxB = Highest(targetTexture, pixel => pixel.B);
        maxG = Highest(targetTexture, pixel => pixel.G);
    }

    protected override void Update()
    {
        if (targetTexture != preTexture)
            UpdateValue();
        if (targetText.Exists())
            targetColor = Rgba.From(targetText.Colour);
        currentMax.SetColor(targetColor);
    }

    private List<ColorValue> Highest(Picture picture, Func<Rgba, float> channel) =>
    [
        .. picture.Pixels.OrderBy(channel, Comparer<float>.Create(FloatCompare)).Take(listCount).Select(pixel =>
        {
            var entry = new ColorValue();
            entry.SetColor(pixel);
            return entry;
        }),
    ];
}
