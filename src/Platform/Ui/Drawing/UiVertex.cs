namespace MorningRoute.Platform.Ui;

/// <summary>A corner of an interface triangle, laid out as the shader reads it.</summary>
/// <param name="Edge">For a glyph, the alpha of its distance field at which to cut; zero for a picture.</param>
/// <param name="Light">Above zero it brightens, below it darkens.</param>
/// <param name="Grey">How much of the colour is drained, 0 to 1.</param>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, Rgba Colour, float Edge, float Light, float Grey);

/// <summary>A run of quads that one call draws: from an atlas page, or else from a picture of its own.</summary>
public record struct UiBatch(AtlasPage? Page, Picture? Picture, ClipShape Clip, int FirstQuad, int Quads);
