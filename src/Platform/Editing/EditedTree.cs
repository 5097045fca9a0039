namespace MorningRoute.Platform.Editing;

/// <summary>
/// A scene or template that stands in the world to be changed and written back. The host must be editing, so that its components sleep.
/// </summary>
public sealed class EditedTree
{
    private readonly YamlMap file;
    private readonly string name;

    public EditedTree(string yaml, string fileName)
    {
        if (!GameHost.Options.IsEditing)
            throw new InvalidOperationException("Only a host that is editing can open a tree.");

        (file, name) = (YamlFile.Parse(yaml, fileName), Path.GetFileNameWithoutExtension(fileName));
        Root = World.Instantiate(TreeBuilder.Build(file, name));
        Settle();
    }

    /// <summary>A template's own object, or the holder of a scene's.</summary>
    public SceneObject Root { get; }

    /// <summary>The file of a scene, or else of a template, by the name that it loads by.</summary>
    public static string? FileOf(string name) => SceneLoader.FileOf(name) ?? Template.FileOf(name);

    /// <summary>The shallowest object at which the path fits; "." is the root.</summary>
    public SceneObject? Find(string path) => path == "." ? Root : References.Below(Root, path);

    /// <summary>The object's component of a type that is written as in content: "Type" or "Type#2".</summary>
    public Component ComponentOf(SceneObject owner, string key)
    {
        (var type, var index) = TypeCatalog.Read(key, file);
        return References.ComponentOf(owner, type, index) ?? throw new ContentException(owner.Source, $"'{owner.Name}' has no {key}");
    }

    /// <summary>"PATH:TYPE", as <see cref="Find"/> and <see cref="ComponentOf"/> take them.</summary>
    public string AddressOf(Component component) =>
        $"{(component.Owner == Root ? "." : ValueWriter.Between(Root, component.Owner)[2..])}:{ValueWriter.NameOf(component)}";

    /// <summary>Sets fields as content would, with references that start from the component's object.</summary>
    public void Fill(Component component, YamlMap values)
    {
        var drafts = Root.Subtree().ToDictionary(member => member, member => new Draft(member));
        drafts[Root].RootOf.Add(values.Source.File);
        new FieldReader(component.Owner, new References(drafts)).Fill(component, NamedValues.Fill(values, null).AsMap());
    }

    /// <summary>Runs what runs while editing, and takes in whatever an action has left outside the tree.</summary>
    public void Settle()
    {
        Lifecycle.Update();
        Lifecycle.DestroyDoomed();
        foreach (var stray in World.Roots.Where(root => root != Root).ToArray())
            stray.SetParent(Root);
        Log.ThrowFaults();
    }

    /// <summary>A component's fields, as content would give them.</summary>
    public string Describe(Component component) => YamlPrinter.Block(new ValueWriter(component.Owner, new()).Members(component));

    /// <summary>The file as it was written, less its comments, with the changes laid over it.</summary>
    /// <param name="leftOut">Told of each field that holds something which no file can name.</param>
    /// <exception cref="ContentException">The text would not load as the tree that stands here.</exception>
    public string ToYaml(Action<string>? leftOut = null)
    {
        var text = YamlPrinter.Block(new TreeWriter(file, new Changes(new ResourcePaths(), leftOut)).Describe(Root));
        var again = TreeBuilder.Build(YamlFile.Parse(text, "the saved tree"), name);
        if (new Changes(new ResourcePaths(), null).FirstDifference(Root, again) is { } difference)
            throw file.Error($"saving would lose {difference}");
        return text;
    }
}
