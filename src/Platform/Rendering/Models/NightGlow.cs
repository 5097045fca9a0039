namespace MorningRoute.Platform.Rendering;

/// <summary>
/// Writes into vertices how brightly they glow at dusk: street lamps fully, and two windows in three, each in its own degree.
/// </summary>
internal static class NightGlow
{
    public const string Window = "window", StreetLamp = "streetlamp";

    public static void Apply(string? materialName, ReadOnlySpan<int> indices, Vector3[] positions, Rgba[] colours)
    {
        if (materialName is not (Window or StreetLamp))
            return;
        byte alpha = 0;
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
