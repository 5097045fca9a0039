namespace MorningRoute.Platform.Editing;

/// <summary>Stands for a value that cannot be written, such as a picture that code has painted.</summary>
internal sealed record Nameless(object Value) : Yaml(default(Source));

/// <summary>Makes and compares content values that come from no file.</summary>
internal static class Written
{
    private const int Decimals = 4;

    public static Yaml Null => new YamlText(default, "null");

    public static YamlText Text(string text) => new(default, text, IsQuoted: text is "null" or "~" or "");

    // Adding zero turns a negative zero into a plain one.
    public static YamlText Number(float number) =>
        Text(((MathF.Abs(number) < 1e6f ? MathF.Round(number, Decimals) : number) + 0f).ToString(CultureInfo.InvariantCulture));

    public static Yaml Numbers(params float[] numbers) => List([.. numbers.Select(Number)]);

    public static Yaml Vector(Vector2 vector) => Numbers(vector.X, vector.Y);

    public static Yaml Vector(Vector3 vector) => Numbers(vector.X, vector.Y, vector.Z);

    public static Yaml List(IReadOnlyList<Yaml> items) => new YamlList(default, items);

    public static YamlMap Map(params (string Key, Yaml Value)[] entries) =>
        new(default, new(entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value))));

    /// <summary>A map whose own entries can be changed without touching the other's.</summary>
    public static YamlMap Copy(YamlMap map) => map with { Entries = new(map.Entries) };

    public static bool IsWhole(Yaml value) => value switch
    {
        YamlList list => list.Items.All(IsWhole),
        YamlMap map => map.Entries.Values.All(IsWhole),
        _ => value is not Nameless,
    };

    public static bool Same(Yaml a, Yaml b) => (a, b) switch
    {
        (YamlText x, YamlText y) => x.Text == y.Text && x.IsNull == y.IsNull,
        (YamlList x, YamlList y) => x.Items.Count == y.Items.Count && x.Items.Zip(y.Items, Same).All(same => same),
        (YamlMap x, YamlMap y) => x.Entries.Keys.SequenceEqual(y.Entries.Keys) && x.Entries.All(entry => Same(entry.Value, y[entry.Key]!)),
        _ => a is Nameless && a == b,
    };
}
