/*
 * Checks that models and pictures survive their way through files, and how loaded assets are
 * shared between copies. The model test draws shapes, writes them as GLB and reads them back; the
 * picture tests do the same with PNG and JPEG and add broken input. The sharing tests rely on
 * Game.Restart and Picture.ReleaseShipped to drop what is loaded, then load it again.
 */
using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Tests.Platform.Rendering;

public sealed class AssetTests : GameTest
{
    [Fact]
    public void ABakedModelComesBackAsItWasDrawn()
    {
        Paint orange = 0xFF8A2B;
        var shape = Shapes.Box(1, 1, 1).Painted(orange)
            + Shapes.Box(1, 1, 1).Painted(orange.With(Finish.StreetLamp)).At(new Vector3(2, 0, 0))
            + Shapes.Box(1, 1, 1).Painted(orange.With(Finish.Glass)).At(new Vector3(2, 0, 0));
        var file = DataFolder.PathOf("arm.glb");
        File.WriteAllBytes(file, GlbWriter.Write([Node.Placed("Arm", shape, new Vector3(3, 0, 0), new Vector3(0, 90, 0))]));
        var model = GltfReader.Read(file);

        // Turned to the right, the arm's +x points along -z.
        Assert.Equal((3, -2.5f), (MathF.Round(model.Bounds.Centre.X, 3), MathF.Round(model.Bounds.Min.Z, 3)));
        // Three finishes come back as one piece with two materials, and as two vertex colours that
        // differ in alpha alone.
        var (_, mesh, materials, _) = Assert.Single(model.Pieces);
        Assert.Equal([Shader.Lit, Shader.Glass], materials.Select(material => material!.Shader));
        Assert.Equal([new Rgba(0xFF, 0x8A, 0x2B), new Rgba(0xFF, 0x8A, 0x2B, 0)], mesh.Colours.Distinct());
        var wound = mesh.Copy();
        wound.RecalculateNormals();
        // RecalculateNormals works from the order of the triangles' corners, so a face wound the
        // wrong way gives a negative product. The 0.7 allows about 45 degrees between the two.
        Assert.All(mesh.Normals.Zip(wound.Normals), pair => Assert.True(Vector3.Dot(pair.First, pair.Second) > 0.7f));
    }

    [Fact]
    public void CopiesShareMeshesAndMaterialsUntilTheyAskForTheirOwn()
    {
        MeshRenderer Child() => Spawn("model: people/child-1").GetInChildren<MeshRenderer>()!;
        MeshRenderer first = Child(), second = Child();
        var red = new Colour(1, 0, 0);
        // OwnMaterial and OwnMesh give the first renderer its own copies, so the second keeps the
        // shared white and the shared positions.
        first.OwnMaterial.Colour = red;
        first.OwnMesh!.Positions[0] += Vector3.One;
        Assert.Equal((red, Colour.White), (first.OwnMaterial.Colour, second.Material!.Colour));
        Assert.NotEqual(first.Mesh!.Positions[0], second.Mesh!.Positions[0]);

        // Material without Own is the shared one: writing to it colours later copies too, until a
        // restart loads it afresh.
        second.Material.Colour = red;
        Assert.Equal(red, Child().Material!.Colour);
        Game.Restart();
        Assert.Equal(Colour.White, Child().Material!.Colour);
    }

    [Fact]
    public void APictureSurvivesItsFileTheRightWayUp()
    {
        // Rows 0 to 7 are red and 8 to 15 blue, so a picture read upside down would show blue at
        // [0, 0].
        var picture = new Picture(16, 16, [.. Enumerable.Range(0, 256).Select(i => i < 128 ? new Rgba(200, 0, 0) : new Rgba(0, 0, 200))]);
        Assert.Equal(picture.Pixels, Picture.Decode(picture.EncodePng())!.Pixels);
        // JPEG is lossy, hence a range around 200 where PNG must match exactly.
        Assert.InRange(Picture.Decode(picture.EncodeJpeg(100))![0, 0].R, 195, 205);
        // One pixel has to average 128 red and 128 blue ones: (100, 0, 100).
        Assert.Equal(new Rgba(100, 0, 100), picture.Resized(1, 1)[0, 0]);
    }

    [Fact]
    public void AShippedPictureReadsItsPixelsAgainAfterLettingThemGo()
    {
        var icon = Resources.Load<Picture>("ui/icons/bus");
        var first = icon.Pixels;
        Picture.ReleaseShipped();
        // A different array shows that the pixels were read again and not merely kept; the next
        // check shows that they are equal.
        Assert.NotSame(first, icon.Pixels);
        Assert.True(first.AsSpan().SequenceEqual(icon.Pixels));
    }

    [Fact]
    public void WhatIsNoPictureDecodesToNothing()
    {
        var png = new Picture(16, 16).EncodePng();
        // Nothing at all, text, a PNG cut short, and a PNG whose header claims a width of 127 *
        // 256 = 32512 pixels.
        byte[][] files = [[], "<html>"u8.ToArray(), png[..45], [.. png[..16], 0, 0, 127, 0, .. png[20..]]];
        Assert.All(files, file => Assert.Null(Picture.Decode(file)));
    }
}
