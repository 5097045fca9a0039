/*
 * Turns content into materials and back into keys and values. Load finds a material by path, in a
 * model or in a YAML file, while Read takes either a path or a map of entries. Read hands each
 * entry of a map to Take, which chooses the setter by the key and then by the form of the value.
 */
namespace MorningRoute.Platform.Rendering;

public sealed partial class Material : IResource<Material>, IAuthorable<Material>
{
    /// <summary>A <c>.material</c> file, or "MODEL:NAME" for one of a model's.</summary>
    static Material? IResource<Material>.Load(string path)
    {
        if (path.Split(':') is [var model, var name])
            return Resources.TryLoad<Model>(model)?.FindMaterial(name);
        if (ContentFolder.Locate(path, "materials", ".material") is not { } file)
            return null;
        var material = FieldReader.Detached.Read<Material>(NamedValues.Fill(YamlFile.Load(file), null));
        material.Name = Path.GetFileName(path);
        return material;
    }

    static Material IAuthorable<Material>.Read(Yaml value, FieldReader reader)
    {
        if (value is YamlText path)
            return Resources.Load<Material>(path.Text);
        // Copying first means that the entries below change the copy and leave the material named
        // by "from" as it was.
        var material = value.AsMap()["from"] is { } from ? reader.Read<Material>(from).Copy() : new Material();
        foreach (var (key, entry) in value.AsMap().Entries)
            material.Take(key switch { "colour" => MainColour, "picture" => MainPicture, _ => key }, entry, reader);
        return material;
    }

    /// <summary>The keys and values that would spell this material out in content.</summary>
    internal IEnumerable<(string Key, object Value)> Spelt() =>
    [
        ("shader", Shader), ("twoSided", TwoSided), ("tiling", Tiling),
        .. colours.Select(entry => (entry.Key, (object)entry.Value)),
        .. floats.Select(entry => (entry.Key, (object)entry.Value)),
        .. pictures.Where(entry => entry.Value.Exists()).Select(entry => (entry.Key, (object)entry.Value!)),
    ];

    private void Take(string key, Yaml value, FieldReader reader)
    {
        switch (key)
        {
            // Read has already used this one as the starting point.
            case "from": break;
            case "shader": Shader = reader.Read<Shader>(value); break;
            case "twoSided": TwoSided = reader.Read<bool>(value); break;
            case "tiling": Tiling = reader.Read<Vector2>(value); break;
            case not ['_', ..]: throw value.Error($"a material has no '{key}'");
            // Past this point only the value tells the kind, so the order matters: a list or "#"
            // text is a colour, then whatever parses as a number is a float, and the rest is a
            // picture. "_Gloss: 0.5" thus ends in SetFloat.
            case var _ when value is YamlList or YamlText { Text: ['#', ..] }: SetColour(key, reader.Read<Colour>(value)); break;
            case var _ when float.TryParse(value.AsText(), CultureInfo.InvariantCulture, out var number): SetFloat(key, number); break;
            default: SetPicture(key, reader.Read<Picture>(value)); break;
        }
    }
}
