using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace MorningRoute.Platform.Hosting;

/// <summary>
/// Lets one process boot the game many times. A static field gets back its first value, and a value that has a <c>Clear</c> method
/// is cleared unless it began with something in it. Any other static object must be made on first use.
/// </summary>
[KeptAcrossBoots]
public static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Type> Seen = [];
    private static readonly List<Action> Resets = [];

    /// <summary>Notes the present state of an assembly as its first, so call it before the game runs.</summary>
    public static void Remember(Assembly assembly)
    {
        foreach (var declared in assembly.GetTypes())
        {
            // A generic base class has one set of static fields for each class derived from it.
            for (var type = declared; type is not null && IsOurs(type, assembly); type = type.BaseType)
            {
                if (!type.ContainsGenericParameters && !IsExempt(type) && Seen.Add(type))
                    Array.ForEach(type.GetFields(Statics), Remember);
            }
        }
    }

    public static void Restore() => Resets.ForEach(reset => reset());

    private static bool IsOurs(Type type, Assembly assembly) => type.Assembly == assembly || type.Assembly == typeof(StaticState).Assembly;

    private static bool IsExempt(Type type) =>
        type.IsDefined(typeof(KeptAcrossBootsAttribute), false) || type.IsDefined(typeof(CompilerGeneratedAttribute), false)
        || type.FullName!.Contains('<');

    private static void Remember(FieldInfo field)
    {
        if (field.IsLiteral || field.IsDefined(typeof(KeptAcrossBootsAttribute)))
            return;

        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            Resets.Add(() => field.SetValue(null, first));

        if (first is Array { Rank: 1 } array && array.Clone() is Array items)
            Resets.Add(() => items.CopyTo(array, 0));
        else if (first?.GetType().GetMethod("Clear", BindingFlags.Instance | BindingFlags.Public, []) is { } clear && IsEmpty(first))
            Resets.Add(() => clear.Invoke(first, null));
    }

    private static bool IsEmpty(object value) => value is not IEnumerable items || !items.GetEnumerator().MoveNext();
}
