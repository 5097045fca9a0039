namespace MorningRoute.Platform.Editing;

/// <summary>
/// Describes an edited tree in the terms of the file that it came from. An object of the file keeps its node, with its template and
/// its named values; one that a template or a model brought is changed through <c>set</c>; a new one gets a node of its own.
/// </summary>
internal sealed class TreeWriter
{
    private const string TemplateFolder = "resources/";

    private readonly Dictionary<Source, YamlMap> nodes = [];
    private readonly Changes changes;

    public TreeWriter(YamlMap file, Changes changes)
    {
        this.changes = changes;
        Gather(file);
    }

    public YamlMap Describe(SceneObject made)
    {
        (var node, var original) = made.Original switch
        {
            { } own when HasNode(own) => (Written.Copy(nodes[own.Source]), own),
            { Parent: null } root => (Written.Map(("from", Written.Text(root.Source.File[TemplateFolder.Length..^".yaml".Length]))), root),
            _ => (Written.Map(), null),
        };

        var set = Written.Copy(node["set"]?.AsMap() ?? Written.Map());
        node.Entries.Remove("children");
        node.Entries.Remove("set");
        changes.Write(made, original, node);
        var children = DescribeBelow(made, original, "", set);
        if (set.Entries.Count > 0)
            node.Entries["set"] = set;
        if (children.Count > 0)
            node.Entries["children"] = Written.List(children);
        return node;
    }

    /// <summary>Puts what became of the inherited children into <c>set</c>, and returns the nodes of the others.</summary>
    private List<Yaml> DescribeBelow(SceneObject made, SceneObject? original, string prefix, YamlMap set)
    {
        List<SceneObject> others = [.. made.Children];

        // Backwards, so that no removal or renaming comes before a path that it would spoil.
        foreach (var inherited in original?.Children.Where(child => !HasNode(child)).Reverse() ?? [])
        {
            var path = prefix + References.StepTo(inherited);
            if (others.Find(child => child.Original == inherited) is not { } survivor)
            {
                set.Entries.Remove(path);
                set.Entries[path] = Written.Text("none");
                continue;
            }

            others.Remove(survivor);
            var entry = Written.Copy(set[path] as YamlMap ?? Written.Map());
            changes.Write(survivor, inherited, entry);
            if (DescribeBelow(survivor, inherited, $"{path}/", set) is [_, ..] added)
                entry.Entries["children"] = Written.List([.. entry["children"]?.AsList() ?? [], .. added]);
            if (entry.Entries.Count > 0)
                set.Entries[path] = entry;
        }
        return [.. others.Select(Describe)];
    }

    // The nodes of a model carry the place of the object that names it.
    private bool HasNode(SceneObject original) => nodes.ContainsKey(original.Source) && original.Source != original.Parent?.Source;

    private void Gather(YamlMap node)
    {
        nodes[node.Source] = node;
        foreach (var child in node["children"]?.AsList() ?? [])
            Gather(child.AsMap());
    }
}
