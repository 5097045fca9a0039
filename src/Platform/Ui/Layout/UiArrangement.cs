namespace MorningRoute.Platform.Ui;

/// <summary>The layout step: fits the canvases to the window, then lets every arranger act.</summary>
public static class UiArrangement
{
    /// <summary>Runs after the late updates. Call it earlier to read sizes in the frame in which they were changed.</summary>
    public static void Run()
    {
        var canvases = UiCanvas.InOrder();
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].FitScreen();
            Arrange(canvases[i].Owner);
        }
    }

    /// <summary>Sets a size only if it differs, since a change makes the whole subtree work its poses out again.</summary>
    internal static void Resize(this UiRect rect, Vector2 size)
    {
        if (Vector2.DistanceSquared(size, rect.Size) > 1e-6f)
            rect.Size = size;
    }

    private static void Arrange(SceneObject holder)
    {
        if (!holder.IsActiveSelf)
            return;
        var components = holder.Components;
        for (var i = 0; i < components.Count; i++)
            (components[i].IsEnabled ? components[i] as IArranger : null)?.BeforeChildren();
        for (var i = 0; i < holder.Children.Count; i++)
            Arrange(holder.Children[i]);
        for (var i = 0; i < components.Count; i++)
            (components[i].IsEnabled ? components[i] as IArranger : null)?.AfterChildren();
    }
}
