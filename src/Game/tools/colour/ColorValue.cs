namespace MorningRoute.Game;

/// <summary>A colour, with its red, green and blue also as numbers from 0 to 255.</summary>
public sealed class ColorValue
{
    public Rgba color;
    public Vector3 colorRGBValue;

    public void SetColor(Rgba targetColor) => (color, colorRGBValue) = (targetColor, new(targetColor.R, targetColor.G, targetColor.B));
}
