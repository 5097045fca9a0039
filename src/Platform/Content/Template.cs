namespace MorningRoute.Platform.Content;

/// <summary>A tree of objects that never wakes, and is there to be copied into the world.</summary>
public sealed class Template : IResource<Template>
{
    // Built on first use, so that templates may name each other.
    private readonly Lazy<SceneObject> root;

    private Template(string path, Func<SceneObject> build) => (Path, root) = (path, new(build));

    public string Path { get; }

    /// <summary>Read it, but do not change it.</summary>
    public SceneObject Root => root.Value;

    public static Template FromText(string yaml, string name = "text") =>
        new(name, () => TreeBuilder.Build(YamlFile.Parse(yaml, name), name));

    static Template? IResource<Template>.Load(string path) => FileOf(path) is { } file ? new(path, () => TreeBuilder.Build(file)) : null;

    public SceneObject Instantiate(SceneObject? parent = null) => World.Instantiate(Root, parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        World.Instantiate(Root, position, rotation, parent);

    public override string ToString() => Path;

    void IResource.Prepare() => _ = Root;

    internal static string? FileOf(string path) => ContentFolder.Find($"resources/{path}.yaml");
}
