using System.Text.Json;

namespace MorningRoute.Game;

// The saved fields of records, which are judged by the data set.
internal static partial class SaveRepair
{
    private const int MostStars = 3;

    private static IReadOnlyDictionary<string, JsonElement> Items => GameDataExtensions.GetDataDictionary();

    // Item keys and field names may both hold underscores, so every split is tried. A key of no record is left alone.
    private static object? SoundInRecord(string key, object saved)
    {
        for (var split = key.IndexOf('_'); split >= 0; split = key.IndexOf('_', split + 1))
        {
            if (Items.TryGetValue(key[..split], out var item) && TypeOf(item)?.GetProperty(key[(split + 1)..]) is { } field)
                return SoundField(item, field.Name, field.PropertyType, saved);
        }
        return saved;
    }

    private static object? SoundField(JsonElement item, string field, Type type, object saved)
    {
        var shipped = DataSet.Member(item, field);
        return field switch
        {
            nameof(UserData.nowlevel) => KeptIf(saved, saved is int level && IsKeyOf<LevelData>(Main.GetLevelDataKey(level))),
            nameof(UserData.nowcar) => KeptIf(saved, IsKeyOf<CarData>(saved)),
            nameof(UserData.nowScene) => KeptIf(saved, IsKeyOf<SceneData>(saved)),
            nameof(UserData.money) => Clamped(saved, 0, int.MaxValue),
            nameof(UserData.gamePP) => Clamped(saved, 0, DataSet.Member(item, nameof(UserData.maxPP)).GetInt32()),
            nameof(UserData.gameOil) => Clamped(saved, 0, DataSet.Member(item, nameof(UserData.MaxOil)).GetSingle()),
            nameof(LevelData.nowStars) => Clamped(saved, 0, MostStars),
            nameof(CarData.nowLevel) => Clamped(saved, 0, Garage.TopLevel),
            nameof(CarData.nowpaint) => KeptIf(saved, Lists(DataSet.Member(item, nameof(CarData.paint_list)), saved)),
            nameof(CarData.nowwheel) => KeptIf(saved, Lists(DataSet.Member(item, nameof(CarData.wheel_list)), saved)),
            nameof(CarData.unlockType) => KeptIf(saved, IsKeyOf<UnlockTypeData>(saved)),
            nameof(LevelData.exmoney) => Clamped(saved, 0, float.MaxValue),

            // Nothing is ever locked again, least of all the first level, vehicle and map.
            _ when type == typeof(bool) => KeptIf(saved, saved is 1 || (saved is 0 && shipped.ValueKind != JsonValueKind.True)),

            // Times and capacities divide, so none that ships above 0 may be 0.
            _ when type == typeof(int) || type == typeof(float) => KeptIf(saved, saved.GetType() == type && (saved is > 0 or > 0f
                || (saved is 0 or 0f && (shipped.ValueKind != JsonValueKind.Number || shipped.GetDouble() <= 0)))),
            _ when type == typeof(List<ItemData>) => KeptIf(saved, saved is string keys && keys.Split(',').All(key => Lists(shipped, key))),
            _ when type == typeof(Colour) => KeptIf(saved, saved is string),

            // A text may name a resource, so it must be one that the data set uses.
            _ => KeptIf(saved, Items.Values.Any(other => Is(DataSet.Member(other, field), saved))),
        };
    }

    private static Type? TypeOf(JsonElement item) =>
        GameDataExtensions.Schemas.FirstOrDefault(schema => Is(DataSet.Member(item, "_schema"), schema.Value)).Key;

    private static bool IsKeyOf<T>(object key) where T : DataRecord => GameDataExtensions.GetKeysList<T>()?.Contains(key) == true;

    private static bool Lists(JsonElement list, object key) =>
        list.ValueKind == JsonValueKind.Array && list.EnumerateArray().Any(entry => Is(entry, key));

    private static bool Is(JsonElement member, object text) => member.ValueKind == JsonValueKind.String && text.Equals(member.GetString());
}
