using MorningRoute.Game;

namespace MorningRoute.Workshop.Check;

/// <summary>Every scene and template, built but not woken.</summary>
public sealed class LoadedContent
{
    public LoadedContent()
    {
        foreach (var file in ContentFolder.Files("scenes", "*.yaml").Concat(ContentFolder.Files("resources", "*.yaml")))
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

    /// <summary>The text of the data set; empty if its file is missing.</summary>
    public string DataText { get; } = Resources.TryLoad<TextFile>(GameDataExtensions.ResourcePath)?.Text ?? "";

    public static string At(Component component, string problem) => $"{component.Owner.Source}: {component}: {problem}";

    /// <summary>The components of a type in all trees, inactive ones too.</summary>
    public IEnumerable<T> All<T>() where T : class => Trees.Values.SelectMany(tree => tree.GetAllInChildren<T>(includeInactive: true));
}
