namespace MorningRoute.Game;

/// <summary>Templates to be picked by the name of their root object.</summary>
public sealed class SceneObjectTemplateList : Component
{
    public List<Template?> templates = [];

    /// <summary>Sorts by name, and reports every two that share one.</summary>
    [ToolAction]
    public void SortTemplateList()
    {
        List<Template> sorted =
            [.. templates.OfType<Template>().OrderBy(template => template.Root.Name, StringComparer.InvariantCultureIgnoreCase)];
        templates = [.. sorted];
        for (var i = 1; i < sorted.Count; i++)
        {
            if (sorted[i].Root.Name == sorted[i - 1].Root.Name)
                Log.Error($"{Owner.Name}Error name Conflict with element index {i - 1} and {i}");
        }
    }

    /// <summary>The last of that name.</summary>
    public Template? GetTemplate(string name) => templates.FindLast(template => template?.Root.Name == name);
}
