namespace MobileScreenshot;

/// <summary>The picture work behind a screenshot: choosing its size, scaling it and stamping a logo on it.</summary>
public static class TextureUtility
{
    private const float ScaleStep = 0.05f;
    private const string SizeReport = "Screen Size ({0}, {1}), Target Size ({2}, {3})";

    /// <summary>The screen's size, scaled down until its longer side is within that of the wanted size, in multiples of 8.</summary>
    public static Vector2 GetFitScreenshotSize(Vector2 initSize)
    {
        var size = new Vector2(Screen.Width, Screen.Height);
        float wanted = Math.Max(initSize.X, initSize.Y), actual = Math.Max(size.X, size.Y);
        if (wanted < actual)
            size *= (int)(wanted / actual / ScaleStep) * ScaleStep;
        size = Vector2.Truncate(size * 0.125f) * 8;
        Log.Info(string.Format(CultureInfo.InvariantCulture, SizeReport, Screen.Width, Screen.Height, size.X, size.Y));
        return size;
    }

    /// <summary>A copy with the logo blended in, cropped if it is the larger; without a logo, the source itself.</summary>
    public static Picture CombineTexture(Picture source, Picture? logoTexture, Alignment logoAnchor, float logoAlpha)
    {
        if (!logoTexture.Exists())
            return source;

        var result = InstanceTexture(source);
        (var left, var bottom) = GetIndex(logoAnchor, logoTexture, source, 0, 0);
        for (var y = Math.Max(bottom, 0); y < Math.Min(bottom + logoTexture.Height, source.Height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(left + logoTexture.Width, source.Width); x++)
            {
                var logo = logoTexture[x - left, y - bottom].ToColour();
                result[x, y] = Rgba.From(CaculateCombineColor(source[x, y].ToColour(), logo, logoAlpha));
            }
        }
        return result;
    }

    /// <summary>Where a pixel of the small picture lands in the big one.</summary>
    public static (int bigX, int bigY) GetIndex(Alignment anchor, Picture small, Picture big, int smallX, int smallY)
    {
        var corner = anchor.Share() * new Vector2(big.Width - small.Width, big.Height - small.Height);
        return (smallX + (int)corner.X, smallY + (int)corner.Y);
    }

    /// <summary>Each pixel is sampled at its lower left corner, so a picture that keeps its size stays sharp.</summary>
    public static Picture ScaleTexture(Picture source, int targetWidth, int targetHeight)
    {
        var result = CreateTexture(targetWidth, targetHeight);
        Vector2 firstCentre = new(0.5f / source.Width, 0.5f / source.Height);
        for (var y = 0; y < result.Height; y++)
        {
            for (var x = 0; x < result.Width; x++)
                result[x, y] = Rgba.From(source.Sample(firstCentre.X + (float)x / result.Width, firstCentre.Y + (float)y / result.Height));
        }
        return result;
    }

    public static Picture ScaleTexture(Picture source, Vector2 targetSize) => ScaleTexture(source, (int)targetSize.X, (int)targetSize.Y);

    public static Picture CreateTexture(int width, int height, bool mipmap = false) =>
        new(Math.Max(width, 1), Math.Max(height, 1)) { Mipmaps = mipmap };

    public static Picture CreateColorTexture(Colour color, Vector2 size) => CreateColorTexture(color, (int)size.X, (int)size.Y);

    public static Picture CreateColorTexture(Colour color, int width, int height)
    {
        var result = CreateTexture(width, height);
        Array.Fill(result.Pixels, Rgba.From(color.WithAlpha(1)));
        return result;
    }

    public static Picture InstanceTexture(Picture source) => new(source.Width, source.Height, [.. source.Pixels]);

    public static int LengthIndex(int width, int height, int x, int y) => x + width * y;

    /// <summary>The result keeps the source's alpha.</summary>
    public static Colour CaculateCombineColor(Colour sourceColor, Colour additionColor, float additionStrength) =>
        Colour.Lerp(sourceColor, additionColor, additionColor.A * additionStrength).WithAlpha(sourceColor.A);

    public static float CaculateCombineAlpha(float alpha1, float alpha2) => alpha1 + alpha2 - alpha1 * alpha2;

    public static float CaculateCombineRGB(float rgb1, float alpha1, float rgb2, float alpha2) => float.Lerp(rgb1, rgb2, alpha2);
}
