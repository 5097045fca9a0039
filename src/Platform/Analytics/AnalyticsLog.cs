using System.Text.Json;
using System.Text.Json.Serialization;

namespace MorningRoute.Platform.Analytics;

/// <summary>Whether events can be recorded.</summary>
public enum AnalyticsStatus
{
    Available,
    UnavailableFolder,
    UnavailableOther,
}

/// <summary>Records events in the data folder, a line of JSON each. Nothing is ever sent anywhere.</summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions Form =
        new(JsonSerializerDefaults.Web) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    private static DateTimeOffset? visitStart;
    private static DateTimeOffset lastEvent;
    private static bool hasComplained;

    /// <summary>The names to which a reader of the file may give a meaning of its own.</summary>
    public static IReadOnlyDictionary<string, string> Vocabulary { get; } = new Dictionary<string, string>
    {
        ["EventLevelStart"] = "level_started",
        ["EventLevelEnd"] = "level_ended",
        ["ParameterCount"] = "count",
        [nameof(SignUpMethod)] = SignUpMethod,
    };

    public static string SignUpMethod => "joined_by";

    public static bool IsCollecting { get; set; } = true;

    public static string? UserId { get; set; }

    public static Dictionary<string, string> UserProperties { get; } = [];

    /// <summary>Events carry the start of their visit once it has lasted this long.</summary>
    public static TimeSpan ShortestVisit { get; set; }

    /// <summary>An event after this much silence begins a new visit.</summary>
    public static TimeSpan VisitTimeout { get; set; } = TimeSpan.MaxValue;

    public static AnalyticsStatus Check() =>
        Directory.Exists(DataFolder.Root) ? AnalyticsStatus.Available : AnalyticsStatus.UnavailableFolder;

    public static void Record(string name, string? parameter = null, long value = 0)
    {
        if (!IsCollecting)
            return;
        var now = Clock.UtcNow;
        if (visitStart is null || now - lastEvent > VisitTimeout)
            visitStart = now;
        lastEvent = now;
        Append(JsonSerializer.Serialize(
            new
            {
                Time = now,
                Event = name,
                Parameters = parameter is null ? null : new Dictionary<string, long> { [parameter] = value },
                Visit = now - visitStart >= ShortestVisit ? visitStart : null,
                User = UserId,
                Properties = UserProperties.Count > 0 ? UserProperties : null,
            },
            Form));
    }

    private static void Append(string line)
    {
        using var file = new BoundedFile(DataFolder.PathOf(FileName));
        if (!file.Append(line) && !hasComplained)
        {
            hasComplained = true;
            Log.Warning("Analytics events cannot be written to the data folder.");
        }
    }
}
