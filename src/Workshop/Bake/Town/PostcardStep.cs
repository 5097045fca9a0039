/*
 * Loads the baked town and a morning sky into a headless game, then moves one camera from card to
 * card and writes each view as a PNG icon. The renderer is made before the game, and the two are
 * disposed of in reverse order when the run ends.
 */
using MorningRoute.Desktop.Rendering;
using MorningRoute.Game;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>A picture of the town for the interface.</summary>
public sealed record Postcard(string Name, Vector3 Eye, Vector3 Target);

/// <summary>Photographs the baked town for the map cards. It needs OpenGL.</summary>
public sealed class PostcardStep : IBakeStep
{
    private const int Width = 600, Height = 400;

    public string Name => "postcards";

    public int Stage => 1;

    public void Run(Oven oven)
    {
        using var renderer = new OffscreenRenderer(Quality.High.Name);
        // The screen is twice the card's size each way, 1200 by 800, so that shrinking each grab
        // smooths its edges.
        using var game = new HeadlessGame(GameSetup.Options with { FirstScene = null, ScreenSize = new(2 * Width, 2 * Height) });
        Resources.Load<Template>("Town/Town").Instantiate();
        Resources.Load<Template>("skies/morning").Instantiate();
        var camera = World.Create("Camera").Add<Camera>(made => (made.Owner.Tag, made.Far, made.FieldOfView) = ("MainCamera", 2500, 42));
        game.Step();
        foreach (var card in Art.Town.MapCards.All)
        {
            // The camera is placed before it is aimed, because LookAt turns it from where it
            // stands.
            camera.Transform.Position = card.Eye;
            camera.Transform.LookAt(card.Target);
            oven.Write($"resources/Icon/{card.Name}.png", renderer.GrabScreen().Resized(Width, Height).EncodePng());
        }
    }
}
