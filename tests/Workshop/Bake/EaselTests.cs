/*
 * Checks the two ways of turning shapes into pixels: Easel draws them flat, PhotoBooth views them
 * from an angle.
 */
using MorningRoute.Workshop.Bake.Models;
using MorningRoute.Workshop.Bake.Pictures;

namespace MorningRoute.Tests.Workshop.Bake;

public sealed class EaselTests
{
    [Fact]
    public void ADrawingIsUprightAndItsEdgesKeepTheirColour()
    {
        var drawing = Shapes.Fill(Outline.Between(0, 0, 4, 1.34f)).Painted(0xFF0000)
            + Shapes.Fill(Outline.Between(0, 0, 1, 1)).Painted(0x0000FF);

        // The pixels start at the bottom left. The red is 1.34 high, so the second row is about a
        // third covered: alpha 85 of 255, with the red itself undimmed.
        var pixels = Picture.Decode(new Easel(4, 4).Draw(drawing, Vector2.Zero, new Vector2(4)).ToPng())!.Pixels;

        Assert.Equal([new(0, 0, 255, 255), new(255, 0, 0, 255), new(255, 0, 0, 85), new Rgba(0, 0, 0, 0)],
            new[] { 0, 3, 4, 8 }.Select(i => pixels[i]));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, 0)]
    public void APhotographShowsWhatIsNearest(float yaw, float red)
    {
        var (front, back) =
            (Shapes.Box(1, 1, 1).At(0, 0, 1).Painted(((Paint)0xFF0000).Glowing), Shapes.Box(1, 1, 1).Painted(((Paint)0xFF).Glowing));

        // Red stands in front and blue behind; turning the view by 180 degrees swaps them, so red
        // drops from 1 to 0.
        Assert.Equal(red, new PhotoBooth(yaw, 0).Photograph(front + back.At(0, 0, -1), 8, 8).Sample(new Vector2(0.4f, 0.5f)).X, 0.001f);
    }
}
