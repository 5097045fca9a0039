/*
 * Each test opens a 100 by 100 renderer, spawns a small scene from text and grabs the screen. Open
 * has to come first, because it sets the screen size and skips the test where OpenGL is missing.
 * At turns ground coordinates into a pixel of the grabbed picture.
 */
using MorningRoute.Desktop.Rendering;

namespace MorningRoute.Tests.Desktop;

/// <summary>Draws with OpenGL and looks at the pixels.</summary>
public sealed class DrawingTests : GameTest
{
    /// <summary>
    /// The camera looks straight down and sees 20 units across. The sun shines towards positive x
    /// at 45 degrees, so a square 5 units up throws its shadow 5 units along x: the red one from
    /// (-5, 5) to (0, 5), Mover from (-5, -5) to (0, -5).
    /// </summary>
    private const string Yard = """
        children:
          - { position: [0, 20, 0], rotation: [90, 0, 0], Camera: { orthographic: true, orthographicSize: 10 } }
          - { name: Sun, rotation: [45, 90, 0], Light: {} }
          - { rotation: [90, 0, 0], scale: 40, Scenery: {}, MeshRenderer: { mesh: quad, material: { colour: "#808080" } } }
          - { position: [-5, 5, 5], rotation: [90, 0, 0], scale: 3, Scenery: {},
              MeshRenderer: { mesh: quad, material: { colour: "#C00000" } } }
          - { name: Mover, position: [-5, 5, -5], rotation: [90, 0, 0], scale: 3, MeshRenderer: { mesh: quad, material: {} } }
        """;

    [SkippableTheory]
    [InlineData("low")]
    [InlineData("high")]
    public void ShadowsFallAwayFromTheSunAndFollowWhatMoves(string quality)
    {
        using var renderer = Open(quality);
        var yard = Spawn(Yard);
        Game.Step();
        var seen = renderer.GrabScreen();
        // Nothing hangs over this spot or shades it, so it serves as the measure for the others.
        var sunlit = At(seen, 5, 0).G;
        Assert.True(At(seen, -5, 5) is { R: > 150, G: < 10 });
        Assert.True(At(seen, 0, 5).G < sunlit - 25 && At(seen, 0, -5).G < sunlit - 25);

        // Mover now hangs over (0, -5), so its shadow must move on to (5, -5) while that of the
        // red square stays at (0, 5).
        yard.Find("Mover")!.Transform.Position += new Vector3(5, 0, 0);
        seen = renderer.GrabScreen();
        Assert.True(At(seen, 0, 5).G < sunlit - 25 && At(seen, 5, -5).G < sunlit - 25);
        yard.Find("Mover")!.SetActive(false);
        seen = renderer.GrabScreen();
        // With Mover inactive, both places its shadow fell on must be back within 5 levels of open
        // ground.
        Assert.True(At(seen, 0, -5).G > sunlit - 5 && At(seen, 5, -5).G > sunlit - 5);
    }

    [SkippableFact]
    public void WhatACameraDrawsIntoAPictureShowsInTheSameFrame()
    {
        using var renderer = Open("low");
        Spawn(Yard);
        // The empty mask leaves only the green background in this camera's picture, so green at
        // the sprite shows that the picture was filled before the yard was drawn.
        var feed = Spawn("{ Camera: { target: [16, 16], background: '#00FF00', mask: [] } }").Require<Camera>().Target;
        Spawn("{ position: [5, 1, 0], rotation: [90, 0, 0], SpriteRenderer: { size: 3 } }").Require<SpriteRenderer>().Picture = feed;
        Assert.True(At(renderer.GrabScreen(), 5, 0) is { R: 0, G: > 245 });
    }

    [SkippableFact]
    public void EveryShaderCompilesInEveryWeather()
    {
        using var renderer = Open("low");
        Spawn("{ Camera: {}, Light: { kind: point } }");
        Spawn("from: skies/dusk");
        // One quad for each value of Shader, so a newly added shader is covered without touching
        // the test.
        foreach (var shader in Enum.GetValues<Shader>())
            Spawn($"{{ position: [0, 0, 5], MeshRenderer: {{ mesh: quad, material: {{ shader: {shader}, picture: effects/glow }} }} }}");
        renderer.GrabScreen();
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, renderer.Renderer.Gpu.Gl.GetError());
    }

    /// <summary>
    /// 100 pixels over 20 units make 5 to a unit, with the origin at pixel 50: (-5, 5) reads pixel
    /// (25, 75).
    /// </summary>
    private static Rgba At(Picture seen, int x, int z) => seen[50 + x * 5, 50 + z * 5];

    private static OffscreenRenderer Open(string quality)
    {
        Screen.Size = new Vector2(100);
        var renderer = new OffscreenRenderer(quality);
        // Reading the property inside OrSkip lets a GraphicsUnavailableException raised there skip
        // the test.
        Graphics.OrSkip(() => renderer.Renderer);
        return renderer;
    }
}
