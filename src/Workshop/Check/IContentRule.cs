namespace MorningRoute.Workshop.Check;

/// <summary>One thing that <c>check</c> proves beyond the content loading at all.</summary>
public interface IContentRule
{
    /// <summary>Each problem starts with its place; see <see cref="LoadedContent.At"/>.</summary>
    IEnumerable<string> Problems(LoadedContent content);
}

/// <summary>Every scene and template, built but not woken.</summary>
public sealed class LoadedContent
{
    public LoadedContent()
    {
        foreach (string file in ContentFolder.Files("scenes", "*.yaml").Concat(ContentFolder.Files("resources", "*.yaml")))
        {
            try
            {
                // An abstract template makes sense only where another uses it, and is checked there.
                if (YamlFile.Load(file)["abstract"] is null)
                    Trees[ContentFolder.NameOf(file)] = TreeBuilder.Build(file);
            }
            catch (ContentException exception)
            {
                Failures.Add(exception.Message);
            }
        }
    }

    /// <summary>By file, as in "resources/Bus/car1.yaml".</summary>
    public OrderedDictionary<string, SceneObject> Trees { get; } = [];

    public List<string> Failures { get; } = [];

    public static string At(Component component, string problem) => $"{component.Owner.Source}: {component}: {problem}";

    /// <summary>The components of a type in all trees, inactive ones too.</summary>
    public IEnumerable<T> All<T>() where T : class => Trees.Values.SelectMany(tree => tree.GetAllInChildren<T>(includeInactive: true));
}
