using System.Text.Json;

namespace MorningRoute.Platform.Storage;

/// <summary>
/// Service addresses, keys and secrets. "store.link" is the environment's <c>MORNINGROUTE_STORE_LINK</c>, or else that member of
/// <c>settings.json</c> in the data folder.
/// </summary>
public static class Settings
{
    private static Dictionary<string, string>? fromFile;

    public static string Text(string name, string fallback = "") =>
        GameHost.Options.Settings.GetValueOrDefault(name)
        ?? Environment.GetEnvironmentVariable(VariableOf(name))
        ?? (fromFile ??= ReadFile()).GetValueOrDefault(name, fallback);

    /// <summary>A JSON array, or texts with commas between them.</summary>
    public static string[] List(string name) =>
        Text(name).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public static string VariableOf(string name) => $"MORNINGROUTE_{name.ToUpperInvariant().Replace('.', '_')}";

    private static Dictionary<string, string> ReadFile()
    {
        var path = DataFolder.PathOf("settings.json");
        try
        {
            return !File.Exists(path) ? [] : JsonElement.Parse(File.ReadAllText(path)).EnumerateObject().ToDictionary(
                entry => entry.Name,
                entry => entry.Value.ValueKind == JsonValueKind.Array
                    ? string.Join(',', entry.Value.EnumerateArray()) : entry.Value.ToString());
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or ArgumentException || DataFolder.IsDiskFault(exception))
        {
            // The parser's own message could quote a secret.
            Log.Error("settings.json is unreadable and is ignored.");
            return [];
        }
    }
}
