/*
 * Merges what several files say about one scene object, then applies it in three steps. Take is
 * called for each key, with later values laid over earlier ones. Shape then sets layer, tag, state
 * and place and makes sure that the components exist. Fill comes last, because it writes fields
 * only to the components that Shape has listed.
 */
namespace MorningRoute.Platform.Content;

/// <summary>All that the files say about one object, gathered until the last of them has had its word.</summary>
internal sealed class Draft(SceneObject made)
{
    private readonly OrderedDictionary<(Type Type, int Index), YamlMap> fields = [];
    private readonly List<(Component Component, YamlMap Fields)> components = [];
    private readonly Dictionary<string, Yaml> settings = [];

    public SceneObject Object => made;

    /// <summary>The files whose root it is; their absolute references start here.</summary>
    public List<string> RootOf { get; } = [];

    /// <summary>
    /// The name takes effect at once, while the rest waits for Shape. A repeated setting replaces
    /// the earlier one, except that a rect is overlaid, as a component's fields are.
    /// </summary>
    public void Take(string key, Yaml value)
    {
        if (key == "name")
            made.Name = value.AsText();
        else if (key == "rect" && settings.TryGetValue(key, out var inherited))
            settings[key] = RectReader.Overlay(inherited.AsMap(), value.AsMap());
        else if (key is "tag" or "layer" or "active" or "at" or "position" or "rotation" or "scale" or "rect")
            settings[key] = value;
        else
            TakeComponent(TypeCatalog.Read(key, value), value);
    }

    /// <summary>Sets the object up and adds its components. Its parent has been shaped before it.</summary>
    public void Shape(FieldReader reader)
    {
        // The file's layer wins, then a nonzero one that the object already has, then the
        // parent's, which is why the parent must be shaped first.
        made.Layer = Setting("layer") is { } layer ? Layers.Read(layer) : made.Layer != 0 ? made.Layer : made.Parent?.Layer ?? 0;
        if (Setting("tag") is { } tag)
            made.Tag = Tags.All.Contains(tag.AsText()) ? tag.AsText() : throw tag.Error($"no tag '{tag}'");
        if (Setting("active") is { } active)
            made.SetActive(reader.Read<bool>(active));
        // Must come before the components are added, since Place looks at whether the object has
        // none yet.
        Place(reader);

        foreach (((var type, var index), var values) in fields)
        {
            // A model's nodes come with components of their own.
            var component = made.Components.Where(other => other.GetType() == type).ElementAtOrDefault(index);
            // The index counts from 0 among components of exactly this type: if the object has
            // one, index 0 reuses it and index 1 adds a second.
            if (component is null)
                made.Adopt(component = (Component)Activator.CreateInstance(type)!);
            components.Add((component, values));
        }
    }

    public void Fill(FieldReader reader) => components.ForEach(pair => reader.Fill(pair.Component, pair.Fields));

    /// <summary>
    /// A null value counts as not set, so a later file can cancel an earlier setting.
    /// </summary>
    private Yaml? Setting(string key) => settings.GetValueOrDefault(key) is { IsNull: false } value ? value : null;

    private void TakeComponent((Type Type, int Index) key, Yaml value)
    {
        if (key.Type.IsAbstract || !key.Type.IsAssignableTo(typeof(Component)) || key.Type.IsAssignableTo(typeof(Transform)))
            throw value.Error($"'{key.Type.Name}' is no component");

        // The text "none" first drops the fields gathered so far; only if there were none does it
        // destroy a component that the object already has.
        if (value is not YamlText { Text: "none" })
            fields[key] = fields.TryGetValue(key, out var inherited) ? inherited.Overlaid(value.AsMap()) : value.AsMap();
        else if (!fields.Remove(key))
            made.Components.FirstOrDefault(key.Type.IsInstanceOfType)?.DestroyNow();
    }

    private void Place(FieldReader reader)
    {
        // With neither rect nor position, an object without components fills its parent's rect.
        if (settings.TryGetValue("rect", out var rect))
            RectReader.Apply(made.UseRect(), rect.AsMap(), reader);
        else if (made.Parent?.Transform is UiRect && Setting("position") is null && made.Components.Count == 0)
            made.UseRect().Fill();

        var transform = made.Transform;
        if (Setting("position") is { } position)
            transform.LocalPosition = reader.Read<Vector3>(position);
        if (Setting("rotation") is { } rotation)
            transform.LocalRotation = reader.Read<Quaternion>(rotation);
        if (Setting("scale") is { } scale)
            transform.LocalScale = reader.Read<Vector3>(scale);
        // Comes last because it takes the local position and rotation just set as offsets within
        // the place: position (1, 0, 0) at an unturned place at (10, 0, 0) ends at (11, 0, 0).
        if (Setting("at") is { } at)
        {
            made.IsAtPlace = true;
            var pose = reader.Read<Pose>(at);
            transform.SetPose(pose.Position + transform.LocalPosition.Rotated(pose.Rotation), pose.Rotation * transform.LocalRotation);
        }
    }
}
