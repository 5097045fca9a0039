/*
 * Resolves the paths by which content names objects and components. Read and FindObject hand the
 * path to Follow, which chooses by its first character between the file's root, steps relative to
 * the holder, and a search by nearness. Step then walks the rest of the path, one Child at a time.
 * A path that fits nothing travels back as null, and FindObject and Read turn that into an error
 * at the value's place.
 */
namespace MorningRoute.Platform.Content;

/// <summary>Finds the objects and components that content names, starting from the object that names them.</summary>
internal sealed class References(Dictionary<SceneObject, Draft> drafts)
{
    /// <summary>The shallowest descendant at which the path fits.</summary>
    public static SceneObject? Below(SceneObject root, string path) =>
        ByDepth(root, null).Select(start => start.Find(path) ?? (path.Contains('#') ? Step(start, path) : null))
            .FirstOrDefault(found => found is not null);

    /// <summary>Itself and what is below it, then each parent and the rest of what is below that.</summary>
    public static IEnumerable<SceneObject> ByNearness(SceneObject holder)
    {
        // The scope just searched is skipped in its parent, so no object comes twice. If A holds B
        // and E, and B holds C and D, starting at C gives C, B, D, A, E. The scope must be
        // remembered before it moves up.
        for (SceneObject? scope = holder, searched = null; scope is not null; searched = scope, scope = scope.Parent)
        {
            foreach (var candidate in ByDepth(scope, searched))
                yield return candidate;
        }
    }

    /// <summary>The step of a path that leads from an object's parent to it.</summary>
    public static string StepTo(SceneObject child) =>
        child.Parent?.Children.TakeWhile(other => other != child).Count(other => other.Name == child.Name) is > 0 and int namesakes
            ? $"{child.Name}#{namesakes + 1}"
            : child.Name;

    /// <summary>
    /// The index counts from zero among the components that fit the type. The transform comes last,
    /// so a wide type such as Component meets the others first. An index out of range gives null.
    /// </summary>
    public static Component? ComponentOf(SceneObject owner, Type type, int index) =>
        owner.Components.Append(owner.Transform).Where(type.IsInstanceOfType).ElementAtOrDefault(index);

    public SceneObject FindObject(SceneObject holder, string path, Yaml place) =>
        Follow(holder, path, place.Source.File) ?? throw place.Error($"no object '{path}'");

    /// <summary>
    /// "Lamp" gives the object, or its first component of the wanted type if an object does not fit
    /// there. "Lamp:Light" names the component's type as well, and ":Light" looks on the holder
    /// itself, since an empty path stays at the start.
    /// </summary>
    public object Read(SceneObject holder, Yaml value, Type wanted)
    {
        var parts = value.AsText().Split(':', 2);
        var found = FindObject(holder, parts[0], value);
        if (parts.Length == 1 && wanted.IsAssignableFrom(typeof(SceneObject)))
            return found;

        (var type, var index) = parts.Length == 2 ? TypeCatalog.Read(parts[1], value) : (wanted, 0);
        // The component must fit the type written after the colon and also the type of the member
        // that receives it.
        return ComponentOf(found, type, index) is { } component && wanted.IsInstanceOfType(component)
            ? component
            : throw value.Error($"'{value}' has no {wanted.Name}");
    }

    /// <summary>
    /// The queue makes this breadth first, so all children come before any grandchild. Leaving out
    /// one child leaves out everything below it.
    /// </summary>
    private static IEnumerable<SceneObject> ByDepth(SceneObject root, SceneObject? except)
    {
        var pending = new Queue<SceneObject>([root]);
        while (pending.TryDequeue(out var next))
        {
            yield return next;
            foreach (var child in next.Children.Where(child => child != except))
                pending.Enqueue(child);
        }
    }

    private SceneObject? Follow(SceneObject? start, string path, string file)
    {
        if (start is null || path is "" or ".")
            return start;
        // Climbs until it meets a root that belongs to the file in which the path is written, so
        // "/Door" means the same from anywhere below that root. Each object on the way up needs an
        // entry in the drafts, as the lookup throws without one.
        if (path[0] == '/')
            return drafts[start].RootOf.Contains(file) ? Step(start, path[1..]) : Follow(start.Parent, path, file);
        if (path[0] == '.')
            return Step(start, path);

        var steps = path.Split('/', 2);
        // A candidate whose remaining steps lead nowhere is passed over: "Shelf/Cup" finds the
        // nearest Shelf that has a Cup, not simply the nearest Shelf.
        return ByNearness(start).Where(candidate => candidate.Name == steps[0])
            .Select(candidate => steps.Length == 1 ? candidate : Step(candidate, steps[1]))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>
    /// Once a step fails, null is carried through the remaining ones. With no steps, as after a
    /// lone "/", the start itself is the result.
    /// </summary>
    private static SceneObject? Step(SceneObject? start, string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(start, (at, step) => step switch { "." => at, ".." => at?.Parent, _ => Child(at, step) });

    // "Point#3" is the third child of that name.
    private static SceneObject? Child(SceneObject? parent, string step) =>
        parent?.Find(step) ?? (step.Split('#') is [var name, var digits]
            && int.TryParse(digits, CultureInfo.InvariantCulture, out var number)
            ? parent?.Children.Where(child => child.Name == name).ElementAtOrDefault(number - 1)
            : null);
}
