namespace MorningRoute.Platform.Rendering;

/// <summary>
/// Writes into vertices how brightly they glow at dusk: street lamps fully, every shop window, and two other windows in three.
/// </summary>
internal static class NightGlow
{
    public const string Window = "window", ShopWindow = "shopwindow", StreetLamp = "streetlamp";

    // Bright enough to be on already in the evening and in rain.
    private const float ShopGlow = 0.46f;

    public static bool Affects(string? materialName) => materialName is Window or ShopWindow or StreetLamp;

    public static void Apply(string? materialName, ReadOnlySpan<int> indices, Vector3[] positions, Rgba[] colours)
    {
        if (!Affects(materialName))
            return;
        var alpha = (byte)(materialName == ShopWindow ? 255 * (1 - ShopGlow) : 0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var triangle = indices.Slice(i, 3);
            // A pane is a run of triangles each of which shares a corner with the one before.
            if (materialName == Window && (i == 0 || !triangle.ContainsAny(indices.Slice(i - 3, 3))))
                alpha = (byte)(255 * (1 - GlowOfPane(positions[triangle[0]])));
            foreach (var corner in triangle)
                colours[corner] = colours[corner] with { A = alpha };
        }
    }

    private static float GlowOfPane(Vector3 corner)
    {
        var luck = Math.Abs(MathF.Sin(Vector3.Dot(corner, new Vector3(12.9f, 78.2f, 37.7f))) * 437.5f % 1);
        return luck < 0.33f ? 0 : 0.15f + 0.35f * luck;
    }
}
