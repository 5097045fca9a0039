/*
 * Converts field values to YAML through the switch in Write, whose arms are tried from the top, so
 * a narrow case must stay above a wider one that would also match: float before IConvertible,
 * dictionaries before IEnumerable. Collections call Write again for each item, with the item type
 * taken from the wanted type, and Members does the same for the members of a record. Scene
 * references and signal calls go through Reference and Call, relative to the holder. A resource
 * with a known path is written as that path before any attempt to spell out its contents, and what
 * cannot be expressed becomes a Nameless.
 */
using System.Collections;

namespace MorningRoute.Platform.Editing;

/// <summary>Writes the values of one object's fields as <see cref="FieldReader"/> reads them.</summary>
internal sealed partial class ValueWriter(SceneObject holder, ResourcePaths paths)
{
    /// <summary>
    /// The longest float array still written as a list: 12 numbers make 12 items, while 13 become
    /// one text joined by commas. Arrays of other types stay lists at any length.
    /// </summary>
    private const int LongList = 12;

    /// <summary>Content writes a property with a small first letter.</summary>
    public static string KeyOf(Type type, Member member) =>
        type.GetField(member.Name) is null ? char.ToLowerInvariant(member.Name[0]) + member.Name[1..] : member.Name;

    /// <summary>A property that only fronts a field of its name is left out.</summary>
    public YamlMap Members(object record) => Written.Map(
    [
        .. Member.Of(record.GetType()).DistinctBy(member => member.Name, StringComparer.OrdinalIgnoreCase)
            .Select(member => (KeyOf(record.GetType(), member), Write(member.Get(record), member.Type))),
    ]);

    /// <param name="wanted">The type of the field, which decides how much a reference must say.</param>
    public Yaml Write(object? value, Type wanted) => value switch
    {
        null or Entity { IsDestroyed: true } => Written.Null,
        Yaml yaml => yaml,
        string text => Written.Text(text),
        bool flag => Written.Text(flag ? "true" : "false"),
        float number => Written.Number(number),
        IConvertible plain => Written.Text(plain.ToString(CultureInfo.InvariantCulture)),
        Vector2 vector => Written.Vector(vector),
        Vector3 vector => Written.Vector(vector),
        Vector4 vector => Written.Numbers(vector.X, vector.Y, vector.Z, vector.W),
        Quaternion rotation => Written.Vector(rotation.ToEuler()),
        Colour colour when Colour.Parse($"{colour}") == colour => Written.Text($"{colour}"),
        Colour colour => Written.Numbers(colour.R, colour.G, colour.B, colour.A),
        Edges edges => Written.Numbers(edges.Left, edges.Bottom, edges.Right, edges.Top),
        LayerMask mask => mask == LayerMask.All ? Written.Text("all") : Write(LayerNames(mask), typeof(string[])),
        Curve curve => Written.List([.. curve.Keys.Select(key => Written.Numbers(key.Time, key.Value, key.InSlope, key.OutSlope))]),
        SceneObject or Component => Reference((Entity)value, wanted) is { } path ? Written.Text(path) : new Nameless(value),
        SignalBase signal => Written.List([.. signal.Calls.Where(call => call.Target is not { IsDestroyed: true }).Select(Call)]),
        float[] { Length: > LongList } numbers => Written.Text(string.Join(", ", numbers.Select(Written.Number))),
        IDictionary map =>
            Written.Map([.. map.Keys.Cast<object>().Select(key => ($"{key}", Write(map[key], wanted.GenericTypeArguments[1])))]),
        IEnumerable items => Written.List(
            [.. items.Cast<object?>().Select(item => Write(item, wanted.GetElementType() ?? wanted.GenericTypeArguments[0]))]),
        _ when paths.Of(value) is { } path => Written.Text(path),
        Mesh { Parts.Length: 1 } mesh when mesh.Colours.All(colour => colour == Rgba.White) => Members(MeshNumbers.Of(mesh)),
        Material material => Written.Map([.. material.Spelt().Select(entry => (entry.Key, Write(entry.Value, typeof(object))))]),
        Entity or IResource or Delegate => new Nameless(value),
        _ => Members(value),
    };

    /// <summary>
    /// Walks the layer numbers from 0 and keeps the names of those in the mask, in that order. A
    /// layer with an empty name is dropped, as there is no name to write for it, and an empty mask
    /// gives an empty list.
    /// </summary>
    private static string[] LayerNames(LayerMask mask) =>
        [.. Enumerable.Range(0, Layers.Count).Where(mask.Contains).Select(Layers.NameOf).Where(name => name != "")];
}
