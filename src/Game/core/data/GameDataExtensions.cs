using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace MorningRoute.Game;

/// <summary>Reads the data set once and builds records from it. Nothing is cached: every lookup makes a new record.</summary>
public static class GameDataExtensions
{
    public const string ResourcePath = "game_data";

    private static bool initDataFlag = true;
    private static DataSet dataSet = new();

    /// <summary>The schema of each type of record.</summary>
    public static IReadOnlyDictionary<Type, string> Schemas { get; } = new Dictionary<Type, string>
    {
        [typeof(CarData)] = "Car",
        [typeof(ItemData)] = "Item",
        [typeof(LevelData)] = "LevelData",
        [typeof(SceneData)] = "SceneData",
        [typeof(UserData)] = "UserData",
        [typeof(UnlockTypeData)] = "UnlockType",
    };

    /// <summary>Reads the data set on the first call. A failure is not retried, and leaves every lookup empty.</summary>
    public static void InitDataManager()
    {
        if (!initDataFlag)
            return;

        initDataFlag = false;
        if (Resources.TryLoad<TextFile>(ResourcePath) is { } file && DataSet.Parse(file.Text) is { } read)
            dataSet = read;
        else
            Log.Error("Error initializing!");
    }

    public static IReadOnlyDictionary<string, JsonElement> GetDataDictionary()
    {
        InitDataManager();
        return dataSet.Items;
    }

    /// <summary>The keys of a schema in the order of the data set, or null when it has no item.</summary>
    public static IReadOnlyList<string>? GetKeysList(string schema)
    {
        InitDataManager();
        return dataSet.KeysOf(schema);
    }

    public static IReadOnlyList<string>? GetKeysList<T>() where T : DataRecord => GetKeysList(Schemas[typeof(T)]);

    public static List<string> GetKeysList<T>(IEnumerable<T> dataValues) where T : DataRecord => [.. dataValues.Select(data => data.Key)];

    public static List<T> GetDataList<T>() where T : DataRecord => GetDataList<T>(Schemas[typeof(T)]);

    public static List<T> GetDataList<T>(string schema) where T : DataRecord => GetDataList<T>(GetKeysList(schema) ?? []);

    public static List<T> GetDataList<T>(IEnumerable<string> dataKeys) where T : DataRecord =>
        [.. dataKeys.Select(TryGetCustom<T>).OfType<T>()];

    /// <summary>Builds the record of an item. When there is no such item, <paramref name="value"/> is an empty record.</summary>
    public static bool TryGetCustom<T>(string key, out T value) where T : DataRecord
    {
        value = (T)Activator.CreateInstance(typeof(T))!;
        return Fill(value, key);
    }

    public static T? TryGetCustom<T>(string key) where T : DataRecord => TryGetCustom(key, out T value) ? value : null;

    public static T? TryGetCustom<T>(IReadOnlyList<T> dataList, string key) where T : DataRecord =>
        GetElementIndex(dataList, key) is >= 0 and var index ? dataList[index] : null;

    public static bool TryGetCustom<T>(IReadOnlyList<T> dataList, string key, [NotNullWhen(true)] out T? value) where T : DataRecord =>
        (value = TryGetCustom(dataList, key)) is not null;

    public static int GetElementIndex<T>(IReadOnlyList<T> list, T? data) where T : DataRecord => GetElementIndex(list, data?.Key);

    public static int GetElementIndex<T>(IReadOnlyList<T> list, string? targetKey) where T : DataRecord
    {
        if (string.IsNullOrEmpty(targetKey))
        {
            Log.Error("Data Key is null");
            return -1;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsNullOrEmpty())
                Log.Error($"Error : list[{i}] is null!");
            else if (list[i].Key == targetKey)
                return i;
        }

        return -1;
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T? value) where T : DataRecord => value is null || value.Key == "";

    public static bool ExistKey(string key)
    {
        var exists = GetDataDictionary().ContainsKey(key);
        if (!exists)
            Log.Error("Null Item Of Target Key:" + key);
        return exists;
    }

    /// <summary>The record that a field refers to. An empty key refers to an empty record, which is no mistake.</summary>
    internal static DataRecord Refer(Type recordType, string key)
    {
        var record = (DataRecord)Activator.CreateInstance(recordType)!;
        if (key != "")
            Fill(record, key);
        return record;
    }

    private static bool Fill(DataRecord record, string key)
    {
        var found = GetDataDictionary().TryGetValue(key, out var item);
        record.LoadFromDict(key, item.ValueKind == JsonValueKind.Object ? item : null);
        if (found)
            return true;

        record.SetNullDataState();
        Log.Error($"Null Item Of Target Key: ({record.GetType().Name}).({key})");
        return false;
    }
}
