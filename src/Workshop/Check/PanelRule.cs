using MorningRoute.Game;
using Vemlo.Widget;

namespace MorningRoute.Workshop.Check;

/// <summary>Every record of a panel database leads to a template that the stack can show and hide.</summary>
public sealed class PanelRule : IContentRule
{
    public IEnumerable<string> Problems(LoadedContent content) =>
        from database in content.All<WidgetDatabase>()
        from record in database.database
        let root = content.Trees.GetValueOrDefault($"resources/{record.templatePath}.yaml")
        where root?.Get<Widget>() is null || root.Get<FadeGroup>() is null || root.Get<Vemlo.Widget.UITween>() is null
        select LoadedContent.At(database, $"'{record.templatePath}' needs a Widget, a FadeGroup and a Widget.UITween on its root");
}
