/*
 * Checks the picture arithmetic behind a screenshot: the size it is stored at, the blending of a
 * logo and the scaling. Each test calls TextureUtility directly on tiny textures, so that the
 * expected pixels can be written out in full.
 */
using MobileScreenshot;

namespace MorningRoute.Tests.Game;

public sealed class TextureTests : GameTest
{
    /// <summary>
    /// The expected sides are multiples of 8, so 1334 x 750 becomes 1328 x 744 although it is
    /// within the limit. 2340 x 1080 is too wide and shrinks by 0.8 both ways.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(2560, 1440, 1920, 1080)]
    [InlineData(2340, 1080, 1872, 864)]
    [InlineData(1334, 750, 1328, 744)]
    public void AShotKeepsTheShapeOfTheScreen(int width, int height, int shotWidth, int shotHeight)
    {
        Screen.Size = new(width, height);
        Assert.Equal(new(shotWidth, shotHeight), TextureUtility.GetFitScreenshotSize(new(1920, 1080)));
    }

    [Theory]
    [InlineData(Alignment.BottomRight, 2, 1, "...##/...../.....")]
    [InlineData(Alignment.TopLeft, 1, 2, "...../#..../#....")]
    [InlineData(Alignment.Centre, 2, 1, "...../.##../.....")]
    [InlineData(Alignment.Top, 8, 1, "...../...../#####")]
    [InlineData(Alignment.Right, 9, 9, "#####/#####/#####")]
    public void TheLogoIsBlendedInAtItsAnchorAndCropped(Alignment anchor, int width, int height, string rowsFromTheBottom)
    {
        var source = TextureUtility.CreateColorTexture(Colour.Black, 5, 3);
        var logo = TextureUtility.CreateColorTexture(Colour.White, width, height);
        // White at half strength over black gives 128. A 2 x 1 logo in the centre starts at column
        // (5 - 2) / 2 = 1, rounded down.
        var stamped = TextureUtility.CombineTexture(source, logo, anchor, 0.5f);

        // A pixel of any other colour has no key here and fails the test by throwing.
        Dictionary<Rgba, char> marks = new() { [new(0, 0, 0)] = '.', [new(128, 128, 128)] = '#' };
        var rows = stamped.Pixels.Select(pixel => marks[pixel]).Chunk(5).Select(row => new string(row));
        Assert.Equal(rowsFromTheBottom, string.Join('/', rows));
        Assert.All(source.Pixels, pixel => Assert.Equal(0, pixel.R));
    }

    /// <summary>
    /// Two pixels scaled to four are sampled at 0, 0.5, 1 and 1.5. The second falls halfway, at
    /// 100, and the last has no right neighbour to blend with, so it stays at 200.
    /// </summary>
    [Theory]
    [InlineData(2, new byte[] { 0, 200 })]
    [InlineData(4, new byte[] { 0, 100, 200, 200 })]
    public void ScalingSamplesAtPixelCorners(int width, byte[] reds) =>
        Assert.Equal(reds, TextureUtility.ScaleTexture(new(2, 1, [new(0, 0, 0), new(200, 0, 0)]), width, 1).Pixels.Select(each => each.R));
}
