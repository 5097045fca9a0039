/*
 * Replaces dollar names in a YAML tree with the values they stand for. Fill walks the tree and
 * Find looks up each name, first among the template's parameters and then among the shared values,
 * which Load gathers once at first need.
 */
using System.Text.RegularExpressions;

namespace MorningRoute.Platform.Content;

/// <summary>Puts a template's parameters, and the values of <c>values/</c>, in place of <c>$name</c> and <c>${name}</c>.</summary>
[KeptAcrossBoots]
public static partial class NamedValues
{
    private static readonly Lazy<Dictionary<string, Yaml>> Loaded = new(Load);

    public static IReadOnlyDictionary<string, Yaml> Shared => Loaded.Value;

    /// <summary>
    /// A text that is just "$door" becomes the value itself, which may be a map or list. Names in
    /// braces are pasted in as text: "${n}px" with n as 3 gives "3px". Keys of a map are left as
    /// they are.
    /// </summary>
    internal static Yaml Fill(Yaml value, YamlMap? parameters) => value switch
    {
        YamlText text when !text.Text.Contains('$') => text,
        YamlText text when WholeName().IsMatch(text.Text) => Find(text.Text[1..], text, parameters),
        YamlText text =>
            text with { Text = InnerName().Replace(text.Text, match => Find(match.Groups[1].Value, text, parameters).AsText()) },
        YamlList list => list with { Items = [.. list.Items.Select(item => Fill(item, parameters))] },
        YamlMap map =>
            map with { Entries = new(map.Entries.Select(entry => KeyValuePair.Create(entry.Key, Fill(entry.Value, parameters)))) },
        _ => value,
    };

    /// <summary>
    /// A shared value is filled in turn, but without parameters, so it may name other shared values
    /// and never depends on the template using it. A parameter is returned as given.
    /// </summary>
    private static Yaml Find(string name, Yaml place, YamlMap? parameters) =>
        parameters?[name] ?? (Shared.TryGetValue(name, out var shared) ? Fill(shared, null) : throw place.Error($"no value '${name}'"));

    private static Dictionary<string, Yaml> Load()
    {
        Dictionary<string, Yaml> values = [];
        foreach ((var name, var value) in ContentFolder.Files("values", "*.yaml").SelectMany(file => YamlFile.Load(file).Entries))
        {
            // Names are shared by all the files, so a second use is an error wherever it stands.
            if (!values.TryAdd(name, value))
                throw value.Error($"'{name}' is already given at {values[name].Source}");
        }
        return values;
    }

    /// <summary>
    /// The name must start with a letter, so a price such as "$5" stays plain text.
    /// </summary>
    [GeneratedRegex(@"^\$[A-Za-z][\w-]*$")]
    private static partial Regex WholeName();

    [GeneratedRegex(@"\$\{([\w-]+)\}")]
    private static partial Regex InnerName();
}
