namespace MorningRoute.Workshop.Soak;

/// <summary>Finds the controls that a player could click now.</summary>
internal static class Reach
{
    private static readonly Vector2[] Shares = [new(0.5f), new(0.1f), new(0.9f)];

    /// <summary>The controls that are drawn; others may cover them.</summary>
    public static IEnumerable<SceneObject> Candidates() =>
        UiSurvey.Visible().Select(graphic => ControlOf(graphic.Owner)).OfType<SceneObject>().Distinct().Where(UiPicker.Answers);

    /// <summary>A point of the screen at which a press goes to the control.</summary>
    public static Vector2? PointOn(SceneObject control)
    {
        foreach (var share in Shares)
        {
            var point = Vector2.Transform(control.Rect.Local.Min + control.Rect.Size * share, control.Rect.LocalToWorld);
            if (ControlOf(UiPicker.At(point)) == control)
                return point;
        }
        return null;
    }

    private static SceneObject? ControlOf(SceneObject? part)
    {
        while (part is not null && !part.Components.Any(component => component is IPressTarget && component.IsEnabled))
            part = part.Parent;
        return part;
    }
}
