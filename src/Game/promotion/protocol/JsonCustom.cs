using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace TovrinSystem;

/// <summary>
/// Turns the protocol's records into JSON and back: public fields only, those of a base record first, and no white space.
/// </summary>
public static partial class JsonCustom
{
    [KeptAcrossBoots]
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsBaseFirst } },
        Converters = { new NeverNullText() },
    };

    public static string ToJson(object obj) => JsonSerializer.Serialize(obj, obj.GetType(), Options);

    public static T? ToObject<T>(string json) where T : class => ToObject<T>(json, out _);

    public static T? ToObject<T>(string json, out bool successFlag) where T : class
    {
        successFlag = true;
        RegisterCustomImporter();
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException fault)
        {
            TovrinDebug.LogError($"JsonTo {typeof(T).FullName} Error:{json} -> Exception:{fault.Message}");
            successFlag = false;
            return null;
        }
    }

    public static List<string> EnumIntToString(IEnumerable<TovrinResourceType> types) => [.. types.Select(type => Decimal((int)type))];

    /// <summary>Numbers that the game sends travel as texts.</summary>
    internal static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static void KeepFieldsBaseFirst(JsonTypeInfo record)
    {
        foreach (var member in record.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo declared)
                record.Properties.Remove(member);
            else
                member.Order = Depth(declared.DeclaringType);
        }

        static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
    }

    /// <summary>Reads null as the empty text, so that no reply can put a null into a record's text.</summary>
    private sealed class NeverNullText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
