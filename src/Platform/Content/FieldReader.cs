/*
 * Converts parsed YAML into the values that fields, properties and parameters hold, driven by the
 * wanted type. Fill finds each named member and Set gives it what Read returns; Read calls
 * Convert, which picks a reader by type, and the readers of lists, dictionaries and records call
 * Read again for their parts. Names of objects are looked up from the holder through the
 * references. Failures gain the place of the value in Read and the name of the member in Set.
 */
using System.Collections;
using System.Reflection;

namespace MorningRoute.Platform.Content;

/// <summary>Reads the values of one object's fields.</summary>
public sealed partial class FieldReader
{
    private readonly SceneObject holder;
    private readonly References references;

    internal FieldReader(SceneObject holder, References references) => (this.holder, this.references) = (holder, references);

    /// <summary>For values outside any tree, which can refer to no object.</summary>
    public static FieldReader Detached => new(new SceneObject(""), new([]));

    public T Read<T>(Yaml value) => (T)Read(value, typeof(T))!;

    /// <summary>
    /// Gives failed conversions, overflows and missing files the place of the value in content.
    /// List items and arguments come through here too, so a bad number in a list is caught at its
    /// own item.
    /// </summary>
    public object? Read(Yaml value, Type type)
    {
        try
        {
            return Convert(value, type);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException or IOException)
        {
            throw value.Error(exception.Message);
        }
    }

    /// <summary>Sets the named members of a component or record.</summary>
    public void Fill(object target, YamlMap values)
    {
        var type = target.GetType();
        foreach ((var name, var value) in values.Entries)
        {
            // Handled ahead of the member lookup because it goes to IsEnabled; on a record,
            // "enabled" is an ordinary member name.
            if (name == "enabled" && target is Component component)
                component.IsEnabled = Read<bool>(value);
            else
                Set(target, Member.Find(type, name) ?? throw value.Error($"{type.Name} has no field '{name}'"), value);
        }

        // Runs after all entries are set, and looks at the result rather than at what was written,
        // so a default that is not null satisfies it. A plain number is never null and so always
        // passes.
        if (Array.Find(Member.Of(type), member => member.IsRequired && member.Get(target) is null) is { } missing)
            throw values.Error($"{type.Name} of '{holder.Name}' needs '{missing.Name}'");
    }

    private void Set(object target, Member member, Yaml value)
    {
        try
        {
            // A parameter left at null keeps a number's default.
            if (!value.IsNull || !member.Type.IsValueType)
                member.Set(target, Read(value, member.Type));
        }
        catch (ContentException exception)
        {
            // Keeps the inner place and puts the member in front. Nested records build up a trail
            // from the inside out, such as "Shop.Door: Door.width: ...".
            throw new ContentException(exception.Place, $"{target.GetType().Name}.{member.Name}: {exception.Problem}");
        }
    }

    /// <summary>
    /// The order of the cases matters, since a type may fit several and the first one wins. Signals
    /// and lists stand before the null test, so a null there goes to their own readers instead of
    /// becoming a null member.
    /// </summary>
    private object? Convert(Yaml value, Type type)
    {
        if (type == typeof(Yaml))
            return value;
        if (type.IsAssignableTo(typeof(SignalBase)))
            return ReadSignal(value, type);
        if (type == typeof(float[]) && value is YamlText { IsQuoted: true } numbers)
            return ReadNumbers(numbers.Text);
        if (ItemType(type) is { } itemType)
            return ReadList(value.AsList(), type, itemType);
        if (value.IsNull)
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        // The invariant culture keeps "1.5" the same number on every machine. A value out of
        // range, such as 300 for a byte, overflows and is reported by Read.
        if (type.IsPrimitive || type == typeof(string))
            return System.Convert.ChangeType(value.AsText(), type, CultureInfo.InvariantCulture);
        // Several names combine as flags, and hyphens and case do not count: a list of
        // "left-arrow" and "up" is parsed as "leftarrow,up".
        if (type.IsEnum)
            return Enum.Parse(type, string.Join(',', value.AsList()).Replace("-", ""), ignoreCase: true);
        if (type.Namespace == typeof(Vector3).Namespace)
            return ReadVector(value, type);
        if (Implements(type, typeof(IAuthorable<>)))
            return CallFor(type, nameof(ReadOwnForm), value);
        // Only a text is a path. A resource written in another shape falls through to the later
        // cases, so it can be built in place as a record.
        if (value is YamlText && Implements(type, typeof(IResource<>)))
            return CallFor(type, nameof(ReadResource), value);
        if (Member.IsGeneric(type, typeof(Dictionary<,>)))
            return ReadDictionary(value.AsMap(), type);
        // Must follow the lists, dictionaries and types with their own form, since what is left
        // here is taken as the name of an object or component.
        if (type.IsInterface || type.IsAssignableFrom(typeof(SceneObject)) || type.IsAssignableTo(typeof(Component)))
            return references.Read(holder, value, type);
        return ReadRecord(value, type);
    }

    // Baked files give long lists as one text, which is far cheaper than a value for each number.
    private static float[] ReadNumbers(ReadOnlySpan<char> text)
    {
        List<float> numbers = [];
        // Splitting a span yields ranges, so no string is made for each number.
        foreach (var number in text.Split(','))
            numbers.Add(float.Parse(text[number], CultureInfo.InvariantCulture));
        return [.. numbers];
    }

    /// <summary>
    /// The interface must name the type itself, as the constraints of ReadOwnForm and ReadResource
    /// demand; a class that merely inherits it does not count.
    /// </summary>
    private static bool Implements(Type type, Type definition) =>
        type.GetInterfaces().Any(face => Member.IsGeneric(face, definition) && face.GenericTypeArguments[0] == type);

    /// <summary>
    /// The item type of a List, an IReadOnlyList or an array, such as float for float[]; null for
    /// others, string among them.
    /// </summary>
    private static Type? ItemType(Type type) =>
        Member.IsGeneric(type, typeof(List<>)) || Member.IsGeneric(type, typeof(IReadOnlyList<>))
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    /// <summary>
    /// A static interface method can only be called through a type parameter, hence the reflection.
    /// The methods called must stay private, non-static and without overloads to be found.
    /// Exceptions come out unwrapped, because Read and BindConstant catch them by type.
    /// </summary>
    private object? CallFor(Type type, string method, Yaml value) =>
        typeof(FieldReader).GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.MakeGenericMethod(type)
            .Invoke(this, BindingFlags.DoNotWrapExceptions, null, [value], null);

    private T ReadOwnForm<T>(Yaml value) where T : IAuthorable<T> => T.Read(value, this);

    /// <summary>
    /// A missing file throws FileNotFoundException, which Read turns into an error at the path's
    /// place.
    /// </summary>
    private T ReadResource<T>(Yaml path) where T : class, IResource<T>
    {
        var resource = Resources.Load<T>(path.AsText());
        Resources.PrepareAhead(resource);
        return resource;
    }

    private object ReadList(IReadOnlyList<Yaml> items, Type type, Type itemType)
    {
        // A null item in an array of numbers leaves a zero, as SetValue stores the default for a
        // null.
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], itemType), i);
        // The array itself serves for an array or IReadOnlyList; a List is built from it.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }

    private IDictionary ReadDictionary(YamlMap map, Type type)
    {
        var result = (IDictionary)Activator.CreateInstance(type)!;
        // Keys are converted as well, and take the place of their value in errors. If two texts
        // convert to one key, such as "1" and "01" for an int, the later entry wins.
        foreach ((var key, var value) in map.Entries)
            result[Read(new YamlText(value.Source, key, true), type.GenericTypeArguments[0])!] = Read(value, type.GenericTypeArguments[1]);
        return result;
    }
}
