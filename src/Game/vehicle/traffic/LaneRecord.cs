using System.Text.Json;

namespace MorningRoute.Game;

/// <summary>One lane as the town's bake writes it. It ends where the lanes that follow it start.</summary>
/// <param name="Points">The x, y and z of each point in turn.</param>
/// <param name="Junction">The crossroads that it leads through, if any.</param>
public sealed record LaneRecord(string Name, float[] Points, string[] Next, string? Junction = null, bool NoTraffic = false)
{
    public static List<LaneRecord> ReadAll(TextFile file) =>
        JsonSerializer.Deserialize<List<LaneRecord>>(file.Text, JsonSerializerOptions.Web)!;

    public Vector3[] Positions() => [.. Points.Chunk(3).Select(point => new Vector3(point))];
}
