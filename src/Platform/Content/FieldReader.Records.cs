/*
 * Builds records and vectors for FieldReader's conversion. A record is made in two stages: its
 * constructor takes the arguments it asks for, then Fill sets whatever named entries are left and
 * checks the required members. Each argument and number goes back through Read, so nested values
 * follow the same rules.
 */
using System.Reflection;

namespace MorningRoute.Platform.Content;

public sealed partial class FieldReader
{
    /// <summary>Reads a record from its members by name, or from its constructor's arguments in a list.</summary>
    public T ReadRecord<T>(Yaml value) => (T)ReadRecord(value, typeof(T));

    private object ReadRecord(Yaml value, Type type)
    {
        var listed = value is YamlMap ? [] : value.AsList();
        var named = new OrderedDictionary<string, Yaml>((value as YamlMap)?.Entries ?? [], StringComparer.OrdinalIgnoreCase);
        // The shortest constructor that can hold the list wins: with constructors of one and three
        // parameters, two items choose the second. A map counts as no items, so it gets the
        // shortest of all.
        var parameters = type.GetConstructors().Select(constructor => constructor.GetParameters())
            .Where(candidate => candidate.Length >= listed.Count).MinBy(candidate => candidate.Length) ?? [];
        if (parameters.Length < listed.Count || type.IsAbstract)
            throw value.Error($"this is no {type.Name}");

        var arguments = new object?[parameters.Length];
        for (var i = 0; i < arguments.Length; i++)
        {
            // Removing an entry that the constructor takes keeps Fill from setting it again, or
            // from rejecting it when no member bears the parameter's name.
            var given = i < listed.Count ? listed[i] : named.Remove(parameters[i].Name!, out var entry) ? entry : null;
            arguments[i] = given is not null ? Read(given, parameters[i].ParameterType)
                : parameters[i].IsOptional ? parameters[i].DefaultValue
                : throw value.Error($"{type.Name} needs '{parameters[i].Name}'");
        }

        var record = Activator.CreateInstance(type, arguments)!;
        // Needed even with no entries left, for the check of required members. A struct is still
        // boxed here, so Fill changes the very copy that is returned.
        Fill(record, new YamlMap(value.Source, named));
        return record;
    }

    /// <summary>One number stands for all of a vector's; a rotation is three Euler angles.</summary>
    private object ReadVector(Yaml value, Type type)
    {
        var count = type == typeof(Vector2) ? 2 : type == typeof(Vector4) ? 4 : 3;
        float[] numbers = [.. value.AsList().Select(Read<float>)];
        // A text "2" for a Vector3 becomes 2, 2, 2. A rotation is left out, so a single number
        // fails the count below.
        if (value is YamlText && type != typeof(Quaternion))
            numbers = [.. Enumerable.Repeat(numbers[0], count)];

        return numbers.Length != count ? throw value.Error($"{count} numbers are expected")
            : count == 2 ? new Vector2(numbers)
            : count == 4 ? new Vector4(numbers)
            : type == typeof(Quaternion) ? Rotations.Euler(new(numbers)) : (object)new Vector3(numbers);
    }
}
