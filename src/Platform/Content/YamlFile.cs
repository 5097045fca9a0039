/*
 * Turns YAML text into Yaml records by recursive descent over the parser's events. Parse opens the
 * stream and calls Next, which takes one event and hands a sequence to Items or a mapping to
 * Entries; these call Next until their end event. Load puts a static cache in front, so callers
 * with the same path share one YamlMap, and a change to its Entries would show in later loads.
 */
using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace MorningRoute.Platform.Content;

/// <summary>Parses content files, each once.</summary>
[KeptAcrossBoots]
public sealed class YamlFile
{
    /// <summary>
    /// A parse that throws stores nothing, so the next Load of that path reads the file again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, YamlMap> Parsed = [];

    private readonly Dictionary<AnchorName, Yaml> anchors = [];
    private readonly Parser parser;
    private readonly string name;

    private YamlFile(string text, string name) => (parser, this.name) = (new Parser(new StringReader(text)), name);

    public static YamlMap Load(string file) =>
        Parsed.GetOrAdd(file, static file => Parse(File.ReadAllText(file), ContentFolder.NameOf(file)));

    public static YamlMap Parse(string text, string name)
    {
        var file = new YamlFile(text, name);
        try
        {
            file.parser.Consume<StreamStart>();
            return file.parser.TryConsume<DocumentStart>(out _) ? file.Next().AsMap() : new(new(name, 1), []);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            var place = (exception as YamlException)?.Start ?? file.parser.Current?.End;
            throw new ContentException(new(name, (int)(place?.Line ?? 1)), exception.Message);
        }
    }

    private Yaml Next()
    {
        var start = parser.Consume<ParsingEvent>();
        var source = new Source(name, (int)start.Start.Line, (int)start.Start.Column);
        // Any style but plain counts as quoted, so "null" in quotes stays text while a bare null
        // is IsNull.
        var value = start switch
        {
            YamlScalar scalar => new YamlText(source, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => new YamlList(source, Items()),
            MappingStart => new YamlMap(source, Entries()),
            AnchorAlias alias when anchors.TryGetValue(alias.Value, out var anchored) => anchored,
            _ => throw new ContentException(source, "a value is expected"),
        };
        // Stored once the value is complete, so an alias inside its own anchor is an error. An
        // alias yields the same instance, with the anchor's place as its Source.
        if (start is NodeEvent { Anchor.IsEmpty: false } node)
            anchors[node.Anchor] = value;
        return value;
    }

    private List<Yaml> Items()
    {
        List<Yaml> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(Next());
        return items;
    }

    private OrderedDictionary<string, Yaml> Entries()
    {
        OrderedDictionary<string, Yaml> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Next();
            if (!entries.TryAdd(key.AsText(), Next()))
                throw key.Error($"'{key}' is given twice");
        }
        return entries;
    }
}
