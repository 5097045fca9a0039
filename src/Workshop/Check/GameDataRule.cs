/*
 * Checks the text of the data set item by item. Problems parses it, puts each item through
 * ItemProblems for its members and LevelProblems for its numbering and times, and adds the line
 * where the item stands. Fits decides whether a JSON value suits a field, and looks up references
 * among the keys of the set itself.
 */
using System.Text.Json;
using MorningRoute.Game;

namespace MorningRoute.Workshop.Check;

/// <summary>
/// The data set is whole: every member is a field of its schema and has that field's form, every reference leads to an item of the
/// right schema, and the levels are numbered without gaps and can all be won with three stars.
/// </summary>
public sealed class GameDataRule : IContentRule
{
    private const string File = $"resources/{GameDataExtensions.ResourcePath}.json";

    // Text fields that hold the key of another item.
    private static readonly Dictionary<string, Type> KeyFields = new()
    {
        [nameof(UserData.nowcar)] = typeof(CarData),
        [nameof(UserData.nowScene)] = typeof(SceneData),
        [nameof(LevelData.belongscene)] = typeof(SceneData),
    };

    /// <summary>
    /// Needs only the text, not the loaded content. Text that does not parse gives a single
    /// problem, as there are no items to go through.
    /// </summary>
    public static IEnumerable<string> Problems(string text)
    {
        if (DataSet.Parse(text) is not { } set)
            return [$"{File}:1: this is no JSON object"];

        return from item in set.Items
               from problem in ItemProblems(set, item.Value).Concat(LevelProblems(set, item.Key, item.Value))
               let line = text.AsSpan(0, Math.Max(text.IndexOf($"\"{item.Key}\":", StringComparison.Ordinal), 0)).Count('\n') + 1
               select $"{File}:{line}: {item.Key}: {problem}";
    }

    public IEnumerable<string> Problems(LoadedContent content) => Problems(content.DataText);

    private static IEnumerable<string> ItemProblems(DataSet set, JsonElement item)
    {
        var schema = DataSet.Member(item, DataSet.SchemaMember).ToString();
        // With no match the default pair has a null key, which fails the pattern. The members
        // cannot be judged without a schema, so the item is left there.
        if (GameDataExtensions.Schemas.FirstOrDefault(pair => pair.Value == schema).Key is not { } record)
        {
            yield return $"there is no schema '{schema}'";
            yield break;
        }

        // Only members that are present are checked; a field that the item leaves out is no
        // problem here.
        foreach (var member in item.EnumerateObject().Where(member => member.Name != DataSet.SchemaMember))
        {
            if (Array.Find(DataRecord.FieldsOf(record), field => field.Name == member.Name) is not { } field)
                yield return $"{schema} has no field '{member.Name}'";
            else if (!Fits(set, member.Value, KeyFields.GetValueOrDefault(member.Name, field.PropertyType)))
                yield return $"{member.Name} cannot be {member.Value.GetRawText()}";
        }
    }

    /// <summary>
    /// The arm for references must come before the one for plain strings, as a string for a type
    /// with a schema has to be an existing key. A float takes any number, an int only a whole one
    /// within 32 bits, so 2.5 and 3000000000 fail. An empty list fits, and null fits nothing.
    /// </summary>
    private static bool Fits(DataSet set, JsonElement value, Type type) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => type == typeof(bool),
        JsonValueKind.Number => type == typeof(float) || (type == typeof(int) && value.TryGetInt32(out _)),
        JsonValueKind.String when GameDataExtensions.Schemas.TryGetValue(type, out var schema) =>
            set.KeysOf(schema)?.Contains(value.GetString()) ?? false,
        JsonValueKind.String => type == typeof(string),
        JsonValueKind.Object =>
            type == typeof(Colour) && "rgba".All(name => DataSet.Member(value, $"{name}").ValueKind == JsonValueKind.Number),
        JsonValueKind.Array => type == typeof(List<ItemData>) && value.EnumerateArray().All(key => Fits(set, key, typeof(ItemData))),
        _ => false,
    };

    private static IEnumerable<string> LevelProblems(DataSet set, string key, JsonElement item)
    {
        var levels = set.KeysOf(GameDataExtensions.Schemas[typeof(LevelData)]) ?? [];
        if (!levels.Contains(key))
            yield break;

        // As many keys are expected as there are levels, so a gap shows as a key beyond the count:
        // of levels 1, 2 and 4, the last is reported.
        if (!Enumerable.Range(1, levels.Count).Select(Main.GetLevelDataKey).Contains(key))
            yield return $"the levels must be numbered from 1 to {levels.Count}";

        var threeStars = Seconds(nameof(LevelData.g3st));
        // g2st may equal g3st, but g3st must be below Time: 60, 60, 90 passes and 30, 90, 90 does
        // not. A field that is missing or no number counts as 0.
        if (Seconds(nameof(LevelData.g2st)) > threeStars || threeStars >= Seconds(nameof(LevelData.Time)))
            yield return "g2st, g3st and Time must rise in this order";

        double Seconds(string field) => DataSet.Member(item, field) is { ValueKind: JsonValueKind.Number } number ? number.GetDouble() : 0;
    }
}
