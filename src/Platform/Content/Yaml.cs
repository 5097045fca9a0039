namespace MorningRoute.Platform.Content;

/// <summary>A value of a content file that remembers where it was written.</summary>
public abstract record Yaml(Source Source)
{
    public bool IsNull => this is YamlText { IsQuoted: false, Text: "null" or "~" or "" };

    public ContentException Error(string problem) => new(Source, problem);

    public string AsText() => (this as YamlText)?.Text ?? throw Error("a single value is expected");

    /// <summary>A value on its own counts as a list of one.</summary>
    public IReadOnlyList<Yaml> AsList() => this is YamlList list ? list.Items : IsNull ? [] : [this];

    public YamlMap AsMap() => this as YamlMap ?? (IsNull ? new YamlMap(Source, []) : throw Error("names with values are expected"));
}

/// <summary>A single value, still as text.</summary>
public sealed record YamlText(Source Source, string Text, bool IsQuoted = false) : Yaml(Source)
{
    public override string ToString() => Text;
}

/// <summary>Values in order.</summary>
public sealed record YamlList(Source Source, IReadOnlyList<Yaml> Items) : Yaml(Source);

/// <summary>Values by name, in the order written.</summary>
public sealed record YamlMap(Source Source, OrderedDictionary<string, Yaml> Entries) : Yaml(Source)
{
    public Yaml? this[string key] => Entries.GetValueOrDefault(key);

    /// <summary>This map with another's entries laid over it; inner maps merge too.</summary>
    public YamlMap Overlaid(YamlMap changes)
    {
        var entries = new OrderedDictionary<string, Yaml>(Entries);
        foreach ((var key, var value) in changes.Entries)
            entries[key] = this[key] is YamlMap below && value is YamlMap above ? below.Overlaid(above) : value;
        return new(changes.Source, entries);
    }
}
