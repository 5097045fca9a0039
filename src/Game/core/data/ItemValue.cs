using System.Text.Json;

namespace MorningRoute.Game;

/// <summary>The forms that the fields of records take in the data set.</summary>
internal static class ItemValue
{
    /// <summary>The member as a value of the same type as <paramref name="current"/>; a missing member gives that type's default.</summary>
    public static object Read(JsonElement member, object current) => current switch
    {
        bool => member.ValueKind == JsonValueKind.True,
        int => (int)Number(member),
        float => (float)Number(member),
        string => Text(member),
        Colour => member.ValueKind == JsonValueKind.Object
            ? new Colour(Channel(member, "r"), Channel(member, "g"), Channel(member, "b"), Channel(member, "a"))
            : Colour.Black,
        DataRecord => GameDataExtensions.Refer(current.GetType(), Text(member)),
        _ => Items(member.ValueKind == JsonValueKind.Array ? member.EnumerateArray().Select(Text) : []),
    };

    public static List<ItemData> Items(IEnumerable<string> keys) =>
        [.. keys.Select(key => (ItemData)GameDataExtensions.Refer(typeof(ItemData), key))];

    private static double Number(JsonElement member) => member.ValueKind == JsonValueKind.Number ? member.GetDouble() : 0;

    private static string Text(JsonElement member) => member.ValueKind == JsonValueKind.String ? member.GetString()! : "";

    private static float Channel(JsonElement colour, string name) => (float)Number(DataSet.Member(colour, name));
}
