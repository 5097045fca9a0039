/*
 * Checks the colour tools: conversion between hue and channels, the picker's field and drag areas,
 * the sorted colour lists and the cycling door. The picker tests load the Colours scene through
 * Picker, set a known colour, and then act by keyboard or mouse. Conversions drop fractions, so
 * comparisons after a round trip allow a small tolerance.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class ColourToolTests : GameTest
{
    [Theory]
    [InlineData(359, 1, 255, 0, 4)]
    [InlineData(120, 0.5f, 0, 127, 0)]
    [InlineData(90, 1, 127, 255, 0)]
    [InlineData(210, 1, 0, 127, 255)]
    [InlineData(300, 1, 255, 0, 255)]
    public void HuesBecomeChannelsAndComeBack(int hue, float brightness, int r, int g, int b)
    {
        // Fractions are cut off: hue 359 gives a blue of 4.25, stored as 4, and half of 255
        // becomes 127.
        Assert.Equal((r, g, b), new ColorSlot().hsb2rgb(hue, 1, brightness));
        Assert.Equal(hue, ColorSlot.rgb2hsb(r, g, b).H, 0.2f);
    }

    [Theory]
    [InlineData("300", "254")]
    [InlineData("-5", "0")]
    [InlineData("abc", "120")]
    public void ATypedHueIsLimitedLikeAChannel(string typed, string shown)
    {
        var picker = Picker();
        picker.SetColorValue(new(0, 255, 0), true, true);
        Play($"click H\npress Backspace\npress Backspace\npress Backspace\ntype {typed}\npress Return");
        // A hue of 300 is cut to 255. Its red of 63.75 is stored as 63, which converts back to
        // about 254.8 and shows as 254. Text that is no number leaves green's 120.
        Assert.Equal(shown, picker.hInputField!.Text);
    }

    [Fact]
    public void ADragChangesOnlyWhatItDrags()
    {
        var picker = Picker();
        picker.SetColorValue(new(84, 20, 20), true, true);
        Play("click Slot 0.5");
        Assert.Equal(179, picker.h, 1f);
        Assert.InRange(picker.v, 31, 32);

        // Through the greys at the left edge, and out to the far corner.
        var middle = picker.colorTextureImage!.Transform.Position.XY();
        Play("hover Square\nmouse button Left true\nwait 0.05");
        foreach (float reach in new[] { -300, 300 })
        {
            // The first move ends at black, where a colour has no hue of its own. The hue must be
            // remembered, or the second move could not return to 179.
            Devices.MoveMouse(middle + new Vector2(reach));
            Game.Step(2);
        }
        Assert.Equal((100, 100), (picker.s, picker.v));
        Assert.Equal(179, picker.h, 2f);
        Assert.Equal(picker.ColorValue, picker.colorTexture![255, 255]);
    }

    [Fact]
    public void APictureOfFewPixelsGivesShortLists()
    {
        var show = World.Create("Show")
            .Add<ColorShow>(made => made.targetTexture = new Picture(2, 1, [new(0, 0, 255), new(255, 0, 0)]));
        Game.Step();
        // The blue pixel comes first in the picture, so red leading here proves that the list is
        // sorted by its channel.
        Assert.Equal([255, 0], show.maxR.Select(entry => entry.colorRGBValue.X));
        Assert.Equal(255, show.maxB[0].color.B);
    }

    [Fact]
    public void TheDoorCyclesForEver()
    {
        var door = Spawn("{ MeshRenderer: {}, ColorDoor: {} }").Require<Renderer>();
        Game.Run(0.9f * 3 + 0.6f);
        // The tolerance covers the distance over the four channels together, not each one
        // separately.
        Assert.Equal(0, Vector4.Distance(new(0, 0.5f, 0, 0.5f), door.Material!.Colour.ToVector()), 0.06f);
    }

    private ColorSlot Picker()
    {
        Game.Load("Colours");
        return World.Find<ColorSlot>()!;
    }
}
