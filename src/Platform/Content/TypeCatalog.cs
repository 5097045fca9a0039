using System.Reflection;

namespace MorningRoute.Platform.Content;

/// <summary>The types that content can name. Of two with one name, a library's is written with its namespace, or the end of it.</summary>
[KeptAcrossBoots]
public static class TypeCatalog
{
    private static readonly List<Assembly> Included = [typeof(TypeCatalog).Assembly];
    private static ILookup<string, Type>? byName;

    public static IReadOnlyList<Assembly> Assemblies => Included;

    public static IEnumerable<Type> All => Included.SelectMany(assembly => assembly.GetExportedTypes());

    public static void Include(Assembly assembly)
    {
        if (Included.Contains(assembly))
            return;

        Included.Add(assembly);
        byName = null;
    }

    public static Type? Find(string name)
    {
        byName ??= All.OrderBy(type => !type.IsAssignableTo(typeof(Component)))
            .ThenBy(type => !type.FullName!.StartsWith(nameof(MorningRoute), StringComparison.Ordinal))
            .ToLookup(type => type.Name);
        return byName[name[(name.LastIndexOf('.') + 1)..]]
            .FirstOrDefault(type => $".{type.FullName!.Replace('+', '.')}".EndsWith($".{name}", StringComparison.Ordinal));
    }

    /// <summary>Reads "Type" or "Type#2" as a type and an index from 0.</summary>
    internal static (Type Type, int Index) Read(string key, Yaml place)
    {
        var parts = key.Split('#', 2);
        var number = 1;
        return Find(parts[0]) is { } type && (parts.Length == 1 || int.TryParse(parts[1], CultureInfo.InvariantCulture, out number))
            ? (type, number - 1)
            : throw place.Error($"no key or component '{key}'");
    }
}
