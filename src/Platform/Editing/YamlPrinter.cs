/*
 * Turns a content tree into text through two mutually dependent layouts. Block walks a map with
 * Lines, which hands map entries to Entry and list items to Item; both first try Flow through
 * OnOneLine and otherwise recurse two columns deeper. Each level adds its own two spaces to the
 * lines from below, so indent only measures width.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace MorningRoute.Platform.Editing;

/// <summary>Lays content out as it is written by hand: on one line whatever fits there, and the rest in blocks.</summary>
[KeptAcrossBoots]
internal static partial class YamlPrinter
{
    private const int Width = 140;

    private static readonly JsonSerializerOptions Quoting = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Block(YamlMap map) => string.Concat(Lines(map, 0).Select(line => line + '\n'));

    public static string Flow(Yaml value) => value switch
    {
        YamlText { IsNull: true } => "null",
        YamlText text => Quote(text.Text, text.IsQuoted),
        YamlList list => $"[{string.Join(", ", list.Items.Select(Flow))}]",
        YamlMap { Entries.Count: 0 } => "{}",
        YamlMap map => $"{{ {string.Join(", ", map.Entries.Select(entry => $"{Quote(entry.Key)}: {Flow(entry.Value)}"))} }}",
        _ => "(made by code)",
    };

    private static IEnumerable<string> Lines(Yaml value, int indent) => value is YamlMap map
        ? map.Entries.SelectMany(entry => Entry(Quote(entry.Key), entry.Value, indent))
        : value.AsList().SelectMany(item => Item(item, indent));

    /// <summary>
    /// The key "children" goes in block form even when its value would fit on one line.
    /// </summary>
    private static IEnumerable<string> Entry(string key, Yaml value, int indent) =>
        key != "children" && OnOneLine($"{key}: ", value, indent) is { } line
            ? [line]
            : Lines(value, indent + 2).Select(inner => $"  {inner}").Prepend($"{key}:");

    private static IEnumerable<string> Item(Yaml value, int indent) =>
        (value as YamlMap)?["children"] is null && OnOneLine("- ", value, indent) is { } line
            ? [line]
            : Lines(value, indent + 2).Select((inner, i) => (i == 0 ? "- " : "  ") + inner);

    /// <summary>
    /// Text is kept on one line at any length, since Lines can split only maps and lists. At indent
    /// 4, a map or list has 136 columns left, lead included.
    /// </summary>
    private static string? OnOneLine(string lead, Yaml value, int indent) =>
        lead + Flow(value) is var line && (indent + line.Length <= Width || value is not (YamlMap or YamlList)) ? line : null;

    private static string Quote(string text, bool always = false) =>
        !always && Plain().IsMatch(text) ? text : JsonSerializer.Serialize(text, Quoting);

    /// <summary>
    /// A colon or hash needs a word character or dot after it, so "a:b" stays plain while "a: b" is
    /// quoted.
    /// </summary>
    [GeneratedRegex(@"^([\w$./]|-\d)([\w$./()@+-]|[:#](?=[\w.])| (?=[\w(]))*\z")]
    private static partial Regex Plain();
}
