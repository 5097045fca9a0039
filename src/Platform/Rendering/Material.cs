/*
 * Keeps a surface's settings in dictionaries by name; a name never set gives the caller's
 * fallback, or white, zero or null. SetColour also refreshes Tint, a product of two of the
 * colours, so code that writes to the colours dictionary directly must set Tint itself. Copy gives
 * the new material its own entries and its own SortKey, but both refer to the same picture
 * objects.
 */
namespace MorningRoute.Platform.Rendering;

/// <summary>A shader with named colours, numbers and pictures. Every renderer that shares a material shows a change to it.</summary>
public sealed partial class Material(Shader shader = Shader.Lit) : Entity
{
    public const string MainColour = "_Color", TintColour = "_TintColor", HorizonColour = "_horizonColor";
    public const string MainPicture = "_MainTex";
    public const string Gloss = "_Gloss", Emission = "_Emission";

    [KeptAcrossBoots]
    private static int made;

    private readonly Dictionary<string, Colour> colours = [];
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Picture?> pictures = [];
    private readonly Dictionary<string, Vector2> offsets = [];

    public string Name { get; set; } = "";

    public Shader Shader { get; set; } = shader;

    public bool TwoSided { get; set; }

    /// <summary>How many times the main picture repeats across the mesh's texture coordinates.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public Colour Colour
    {
        get => GetColour(MainColour);
        set => SetColour(MainColour, value);
    }

    /// <summary>
    /// Rests on the order of the Shader enum: Glass and whatever comes after it count as
    /// transparent, so a new shader's place there decides this.
    /// </summary>
    public bool IsTransparent => Shader >= Shader.Glass;

    /// <summary>What the vertex colours are multiplied by.</summary>
    internal Vector4 Tint { get; private set; } = Vector4.One;

    /// <summary>
    /// The atomic count gives materials made on different threads different keys.
    /// </summary>
    internal int SortKey { get; } = Interlocked.Increment(ref made);

    public Colour GetColour(string name) => GetColour(name, Colour.White);

    public Colour GetColour(string name, Colour fallback) => colours.GetValueOrDefault(name, fallback);

    public void SetColour(string name, Colour value)
    {
        colours[name] = value;
        // A colour that is not set counts as white and so leaves the other as it is. Two set to
        // 0.5 multiply to 0.25.
        Tint = GetColour(MainColour).ToVector() * GetColour(TintColour).ToVector();
    }

    public float GetFloat(string name, float fallback = 0) => floats.GetValueOrDefault(name, fallback);

    public void SetFloat(string name, float value) => floats[name] = value;

    public Picture? GetPicture(string name) => pictures.GetValueOrDefault(name).OrNull();

    public void SetPicture(string name, Picture? value) => pictures[name] = value;

    public Vector2 GetPictureOffset(string name) => offsets.GetValueOrDefault(name);

    public void SetPictureOffset(string name, Vector2 value) => offsets[name] = value;

    public Material Copy()
    {
        // Tint is passed on here because CopyInto fills the dictionaries without going through
        // SetColour.
        var copy = new Material(Shader) { Name = Name, TwoSided = TwoSided, Tiling = Tiling, Tint = Tint };
        CopyInto(copy.colours, colours);
        CopyInto(copy.floats, floats);
        CopyInto(copy.pictures, pictures);
        CopyInto(copy.offsets, offsets);
        return copy;
    }

    private static void CopyInto<T>(Dictionary<string, T> to, Dictionary<string, T> from)
    {
        foreach (var (name, value) in from)
            to[name] = value;
    }
}
