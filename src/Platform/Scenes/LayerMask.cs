/*
 * Packs layer numbers 0 to 31 into the bits of one int, so that sets combine with plain bitwise
 * operators, and reads a set from content by layer names.
 */
namespace MorningRoute.Platform.Scenes;

/// <summary>A set of layers, one bit each. Content lists their names, or says <c>all</c>.</summary>
public readonly record struct LayerMask(int Bits) : IAuthorable<LayerMask>
{
    public static LayerMask All => new(-1);

    public static LayerMask None => default;

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    static LayerMask IAuthorable<LayerMask>.Read(Yaml value, FieldReader reader) =>
        value is YamlText { Text: "all" } ? All : Of([.. value.AsList().Select(Layers.Read)]);

    /// <summary>
    /// The shift brings the layer's bit down to bit 0: Of(8, 10) holds 1280, and 1280 &gt;&gt; 10
    /// &amp; 1 is 1.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
