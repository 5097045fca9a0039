/*
 * Grows a tree of objects from parsed YAML. Build makes the root and calls ApplyFile, which
 * settles a file's parameters and passes its map to Apply; Apply recurses through 'children' and
 * 'set', and comes back to ApplyFile through Inherit wherever a node has 'from'. That recursion
 * collects entries in the drafts, one per object, which References then shares. Shape and Fill
 * therefore run only after the recursion has ended.
 */
namespace MorningRoute.Platform.Content;

/// <summary>
/// Turns a scene or template into objects that are not yet in the world. First every node is laid over the template it starts from;
/// then, with all objects and components there to be referred to, the fields are read.
/// </summary>
public sealed class TreeBuilder
{
    private const int DeepestInheritance = 32;

    private readonly Dictionary<SceneObject, Draft> drafts = [];
    private int depth;

    public static SceneObject Build(string file) => Build(YamlFile.Load(file), Path.GetFileNameWithoutExtension(file));

    public static SceneObject Build(YamlMap node, string name)
    {
        var builder = new TreeBuilder();
        var root = new SceneObject(name) { Source = node.Source };
        builder.ApplyFile(builder.DraftOf(root), node, null);
        // Inherit may have named the root after a template, so a node without a name of its own
        // gets the passed name back.
        root.Name = node["name"] is null ? name : root.Name;

        // DraftOf adds an empty draft for an object that no node touched, so the whole subtree is
        // known before References is used.
        List<Draft> all = [.. root.Subtree().Select(builder.DraftOf)];
        var references = new References(builder.drafts);
        all.ForEach(draft => draft.Shape(new FieldReader(draft.Object, references)));
        all.ForEach(draft => draft.Fill(new FieldReader(draft.Object, references)));
        return root;
    }

    private Draft DraftOf(SceneObject made) => drafts.TryGetValue(made, out var draft) ? draft : drafts[made] = new(made);

    private void ApplyFile(Draft draft, YamlMap file, YamlMap? arguments)
    {
        var parameters = file["parameters"] is { } declared ? NamedValues.Fill(declared, null).AsMap() : null;
        // Arguments replace declared defaults: with 'speed: 2' declared, 'with: {speed: 5}' gives
        // 5. A name that is not declared throws, as does any argument to a file without
        // parameters.
        foreach ((var name, var value) in arguments?.Entries ?? [])
        {
            if (parameters?[name] is null)
                throw value.Error($"{file.Source.File} has no parameter '{name}'");
            parameters.Entries[name] = value;
        }

        draft.RootOf.Add(file.Source.File);
        Apply(draft, NamedValues.Fill(file, parameters).AsMap());
    }

    private void Apply(Draft draft, YamlMap node)
    {
        // The template goes first, so that this node's own entries come later and lie over it.
        if (node["from"] is { } from)
            Inherit(draft, from, node["with"]?.AsMap());
        else if (node["with"] is { } arguments)
            throw arguments.Error("'with' needs 'from'");

        if (node["model"] is { IsNull: false } model)
            AddModel(draft, model);

        foreach ((var key, var value) in node.Entries)
        {
            if (key is not ("from" or "with" or "parameters" or "abstract" or "model" or "set" or "children"))
                draft.Take(key, value);
        }
        foreach (var child in node["children"]?.AsList() ?? [])
        {
            var made = new SceneObject("Object") { Source = child.Source };
            made.Attach(draft.Object);
            Apply(DraftOf(made), child.AsMap());
        }
        // Runs after Inherit and 'children', because a path may lead to an object that either of
        // them made.
        foreach ((var path, var changes) in node["set"]?.AsMap().Entries ?? [])
        {
            var target = References.Below(draft.Object, path) ?? throw changes.Error($"no object '{path}' to set");
            if (changes is YamlText { Text: "none" })
                target.DestroyNow();
            else
                Apply(DraftOf(target), changes.AsMap());
        }
    }

    private void Inherit(Draft draft, Yaml from, YamlMap? arguments)
    {
        var file = Template.FileOf(from.AsText()) ?? throw from.Error($"no template '{from}'");
        // Counts nested Inherit calls, not templates in total, since each return takes one off:
        // siblings cost nothing, and the 33rd level throws before a cycle can exhaust the stack.
        if (++depth > DeepestInheritance)
            throw from.Error($"'{from}' contains itself");

        var template = YamlFile.Load(file);
        ApplyFile(draft, template, arguments);
        if (template["name"] is null)
            draft.Object.Name = Path.GetFileNameWithoutExtension(file);
        depth--;
    }

    private static void AddModel(Draft draft, Yaml path) => FieldReader.Detached.Read<Model>(path).AttachTo(draft.Object);
}
