namespace MorningRoute.Workshop.Bake.Models;

/// <summary>The material of a face. Colour lives in the vertices, so a few finishes serve every model.</summary>
/// <param name="Name">The material's name. Up to the first dot it picks the renderer's look; the rest tells materials apart.</param>
public sealed record Finish(string Name)
{
    public static readonly Finish Matte = new("lit");
    public static readonly Finish Gloss = new("paint");
    public static readonly Finish Glass = new("glass") { Opacity = 0.35f };
    public static readonly Finish Glow = new("unlit");

    /// <summary>Adds its colour to what lies behind it, so that black is clear.</summary>
    public static readonly Finish Shine = new("glow") { TwoSided = true };

    /// <summary>An opaque pane that may light up at dusk.</summary>
    public static readonly Finish Window = new("window");

    /// <summary>A pane that is sure to light up.</summary>
    public static readonly Finish ShopWindow = new("shopwindow");

    public static readonly Finish StreetLamp = new("streetlamp");

    public float Opacity { get; init; } = 1;

    public bool TwoSided { get; init; }

    /// <summary>The resource path of a picture that multiplies the vertex colours.</summary>
    public string? Picture { get; init; }

    /// <summary>Light passes through it or comes from it, so it neither casts nor takes baked shade.</summary>
    public bool IgnoresShade => Opacity < 1 || Name.Split('.')[0] is "unlit" or "glow";
}
