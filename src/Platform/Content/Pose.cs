namespace MorningRoute.Platform.Content;

/// <summary>A place and a facing in the world. Content spells it out or names one from <c>values/</c>.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation) : IAuthorable<Pose>
{
    static Pose IAuthorable<Pose>.Read(Yaml value, FieldReader reader)
    {
        if (value is YamlText name)
            value = NamedValues.Shared.GetValueOrDefault(name.Text) ?? throw name.Error($"no place '{name}'");
        var pose = value.AsMap();
        return new(
            reader.Read<Vector3>(pose["position"] ?? throw value.Error("a place needs a position")),
            pose["rotation"] is { } rotation ? reader.Read<Quaternion>(rotation) : Quaternion.Identity);
    }
}
