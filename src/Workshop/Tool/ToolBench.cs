/*
 * Edits a tree of scene objects by text steps. Open finds the file and reads it into an
 * EditedTree; Do then splits one step by StepForm, looks up the object and component it names,
 * hands them to the method for its verb, and settles the tree. Steps act on the tree in memory and
 * build on one another, so their order matters, and one that throws leaves the effect of those
 * before it. Nothing here writes a file: the caller takes the result from Tree.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using MorningRoute.Game;

namespace MorningRoute.Workshop.Tool;

/// <summary>Carries out an author's steps on one tree. A step that makes no sense is a <see cref="FormatException"/>.</summary>
public sealed partial class ToolBench(EditedTree tree, TextWriter output)
{
    public const string Usage = """
        add PATH:TYPE                       adds a component, and its object if there is none
        set PATH:TYPE { field: value }      sets fields, as content does
        run PATH:TYPE LABEL                 runs an action
        show PATH:TYPE                      prints the fields
        follow PATH:SplinePath LANE RIGHT   lays the spline along a lane of the town, so many metres to its right
        remove PATH[:TYPE]                  removes an object or a component
        """;

    public EditedTree Tree => tree;

    public static ToolBench Open(string subject, TextWriter output)
    {
        // The name of a scene or template goes before a file of the same name.
        var file = EditedTree.FileOf(subject)
            ?? (File.Exists(subject) ? subject : throw new FormatException($"There is no scene, template or file '{subject}'."));
        return new(new EditedTree(File.ReadAllText(file), Path.GetRelativePath(".", file)), output);
    }

    public void ListActions()
    {
        foreach (var component in tree.Root.GetAllInChildren<Component>(includeInactive: true))
        {
            if (ToolActions.Of(component.GetType()) is { Count: > 0 } actions)
                output.WriteLine($"{tree.AddressOf(component)}  {string.Join(", ", actions.Keys)}");
        }
    }

    public void Do(string step)
    {
        // A step that does not match gives empty groups, so its empty verb falls through to the
        // default case and its list of steps.
        var parts = StepForm().Match(step).Groups;
        (var path, var type, var rest) = (parts["path"].Value, parts["type"].Value, parts["rest"].Value);
        switch (parts["verb"].Value)
        {
            case "add": Add(path, TypeOf(type)); break;
            case "set": Set(ComponentAt(path, type), YamlFile.Parse(rest, "the step")); break;
            case "run": Run(ComponentAt(path, type), rest); break;
            case "show": output.Write(tree.Describe(ComponentAt(path, type))); break;
            // The guard looks the component up itself, so a missing object is reported as such,
            // while a component of another type or a wrong number of words ends in the default
            // case.
            case "follow" when ComponentAt(path, type) is SplinePath spline && rest.Split(' ') is [var lane, var right]:
                Follow(spline, lane, float.Parse(right, CultureInfo.InvariantCulture));
                break;
            // The root, whose path is a dot, cannot be removed, nor in the next case can a
            // Transform; both end in the default case.
            case "remove" when type == "" && path != ".": ObjectAt(path).DestroyNow(); break;
            case "remove" when type != "" && ComponentAt(path, type) is not Transform and var component: component.DestroyNow(); break;
            default: throw new FormatException($"'{step}' is no step. These are:\n{Usage}");
        }
        // Reached only by a step that succeeded, and before the next one looks at the tree.
        tree.Settle();
    }

    /// <summary>
    /// An abstract type, or one that is no Component, is refused like an unknown name.
    /// </summary>
    private static Type TypeOf(string name) =>
        TypeCatalog.Find(name) is { IsAbstract: false } type && type.IsAssignableTo(typeof(Component))
            ? type
            : throw new FormatException($"There is no component '{name}'.");

    private static void Run(Component component, string label)
    {
        if (ToolActions.TryRun(component, label))
            return;

        var offered = string.Join(", ", ToolActions.Of(component.GetType()).Keys);
        throw new FormatException($"{component} has no action '{label}', only: {offered}");
    }

    private static void Follow(SplinePath spline, string laneName, float right)
    {
        var lane = LaneRecord.ReadAll(Resources.Load<TextFile>("Town/Lanes")).Find(record => record.Name == laneName)?.Positions()
            ?? throw new FormatException($"The town has no lane '{laneName}'.");
        spline.Append(lane.Select((point, i) =>
        {
            // The heading runs from the point before to the point after, and at either end of the
            // lane from or to the point itself. Its cross product with up is level and square to
            // it; normalised, it makes the offset metres, and a negative number goes to the other
            // side.
            var ahead = lane[Math.Min(i + 1, lane.Length - 1)] - lane[Math.Max(i - 1, 0)];
            return spline.Transform.ToLocal(point + Vector3.Cross(Vectors.Up, ahead).Normalised() * right);
        }));
    }

    private void Add(string path, Type type)
    {
        var slash = path.LastIndexOf('/');
        // Only the last part of a path is created: for Town/Gate/Lamp, Town/Gate must exist, and a
        // path without a slash goes under the root.
        var target = tree.Find(path) ?? ObjectAt(slash < 0 ? "." : path[..slash]).AddChild(path[(slash + 1)..]);
        // A type that the object's own transform already satisfies needs no component added.
        if (!type.IsInstanceOfType(target.Transform))
            ToolActions.Add(target, type);
    }

    private void Set(Component component, YamlMap values)
    {
        var type = component.GetType();
        // Looks through all the keys before anything is filled in, so a locked field leaves the
        // component as it was. A key that is no public field passes here and is left to Fill.
        if (values.Entries.Keys.FirstOrDefault(key => type.GetField(key)?.IsDefined(typeof(ReadOnlyAttribute)) ?? false) is { } locked)
            throw new FormatException($"{type.Name}.{locked} is read-only.");
        tree.Fill(component, values);
    }

    private SceneObject ObjectAt(string path) => tree.Find(path) ?? throw new FormatException($"There is no object '{path}'.");

    private Component ComponentAt(string path, string type) => tree.ComponentOf(ObjectAt(path), type);

    /// <summary>
    /// The path runs to the first colon and may hold spaces: "run Town/Main Gate:Door Open wide"
    /// gives the type Door and the rest "Open wide". Singleline lets the rest span several lines.
    /// </summary>
    [GeneratedRegex(@"^(?<verb>\w+) (?<path>[^:]+)(:(?<type>\S+) *(?<rest>.*))?$", RegexOptions.Singleline)]
    private static partial Regex StepForm();
}
