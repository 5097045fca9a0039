/*
 * Lists what content may set on a type and how to read and write it through reflection. Search
 * walks a type's public fields and then its properties, and Of keeps the resulting array for each
 * type, so the search is not repeated for each object. Find looks a name up in that array.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace MorningRoute.Platform.Content;

/// <summary>What content can set on a type: public fields, a component's authored properties and a record's settable ones.</summary>
[KeptAcrossBoots]
public sealed record Member(string Name, Type Type, bool IsRequired, Func<object, object?> Get, Action<object, object?> Set)
{
    private static readonly ConcurrentDictionary<Type, Member[]> Known = [];

    /// <summary>
    /// Spread into an array so that the search's result is kept, not the lazy query. All callers
    /// share the array and must not change it.
    /// </summary>
    public static Member[] Of(Type type) => Known.GetOrAdd(type, static type => [.. Search(type)]);

    /// <summary>Content writes a property with a small first letter.</summary>
    public static Member? Find(Type type, string name) =>
        Array.Find(Of(type), member => member.Name == name)
        ?? Array.Find(Of(type), member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    internal static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static IEnumerable<Member> Search(Type type)
    {
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            yield return new(field.Name, field.FieldType, field.IsDefined(typeof(RequiredAttribute)), field.GetValue, field.SetValue);

        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            // Without the Authored mark, a component's property is left out, while another type's
            // is taken if its setter is public.
            if (!property.IsDefined(typeof(AuthoredAttribute))
                && (type.IsAssignableTo(typeof(Component)) || property.GetSetMethod() is null))
                continue;

            // A get-only property, as an event is, is set behind its back.
            var declared = property.DeclaringType!.GetProperty(property.Name, property.PropertyType)!;
            // Looked up on the declaring type, because a private setter or field of a base class
            // is not visible through a derived one. Without a setter, the property must be an
            // auto-property, as a computed one has no such field.
            var store = declared.DeclaringType!.GetField(
                $"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
            Action<object, object?> set = declared.CanWrite ? declared.SetValue : store!.SetValue;
            yield return new(property.Name, property.PropertyType, property.IsDefined(typeof(RequiredAttribute)), property.GetValue, set);
        }
    }
}
