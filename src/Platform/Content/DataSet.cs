using System.Text.Json;

namespace MorningRoute.Platform.Content;

/// <summary>A JSON object of items by key, each of which names its schema in the member <c>_schema</c>.</summary>
public sealed class DataSet
{
    public const string SchemaMember = "_schema";
    private const string SchemaDescriptionPrefix = "_schema_";

    private readonly Dictionary<string, JsonElement> items = [];
    private readonly Dictionary<string, List<string>> keysBySchema = [];

    public IReadOnlyDictionary<string, JsonElement> Items => items;

    /// <summary>The set in the text, or null when the text is not a JSON object.</summary>
    public static DataSet? Parse(string text)
    {
        try
        {
            var root = JsonElement.Parse(text);
            if (root.ValueKind != JsonValueKind.Object)
                return null;

            var set = new DataSet();
            foreach (var item in root.EnumerateObject())
                set.Add(item.Name, item.Value);
            return set;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A member of an item; an undefined element when either is missing.</summary>
    public static JsonElement Member(JsonElement item, string name) =>
        item.ValueKind == JsonValueKind.Object && item.TryGetProperty(name, out var member) ? member : default;

    /// <summary>The keys of a schema in the order of the text, or null when it has no item.</summary>
    public IReadOnlyList<string>? KeysOf(string schema) => keysBySchema.GetValueOrDefault(schema);

    private void Add(string key, JsonElement item)
    {
        if (key.StartsWith(SchemaDescriptionPrefix, StringComparison.Ordinal) || !items.TryAdd(key, item))
            return;

        if (Member(item, SchemaMember) is { ValueKind: JsonValueKind.String } member && member.GetString() is { } schema)
        {
            keysBySchema.TryAdd(schema, []);
            keysBySchema[schema].Add(key);
        }
    }
}
