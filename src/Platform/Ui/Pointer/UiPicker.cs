namespace MorningRoute.Platform.Ui;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class UiPicker
{
    private static readonly Search Searcher = new();

    /// <summary>The object of the topmost graphic that takes the pointer there.</summary>
    public static SceneObject? At(Vector2 point)
    {
        if (point != Vector2.Clamp(point, Vector2.Zero, Screen.Size))
            return null;
        var canvases = UiCanvas.InOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].InWorld && Searcher.Find(canvases[i], point) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>False for a control that is not interactable, and for anything in a group that is not.</summary>
    public static bool Answers(SceneObject holder)
    {
        if (!holder.IsActive || holder.Get<UiControl>() is { IsEnabled: true, Interactable: false })
            return false;
        for (var above = holder; above is not null; above = above.Parent)
        {
            if (above.Get<FadeGroup>() is { IsEnabled: true, Interactable: false })
                return false;
        }
        return true;
    }

    /// <summary>Whether a press on the middle of the object would go to it.</summary>
    public static bool CanReach(SceneObject target) => Handlers.Nearest<IPressTarget>(At(target.Rect.ScreenCentre())) == target;

    public static Vector2 ScreenCentre(this UiRect rect) => Vector2.Transform(rect.Local.Centre, rect.LocalToWorld);

    /// <summary>A point of the screen in the space of something on a screen canvas; not a number where that is squashed flat.</summary>
    public static Vector2 FromScreen(this Transform space, Vector2 point)
    {
        var pose = space.LocalToWorld;
        Matrix3x2.Invert(new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42), out var inverse);
        return Vector2.Transform(point, inverse);
    }

    private sealed class Search : UiWalk
    {
        private Vector2 point;
        private SceneObject? topmost;

        public SceneObject? Find(UiCanvas canvas, Vector2 at)
        {
            (point, topmost) = (at, null);
            Walk(canvas);
            return topmost;
        }

        protected override void Visit(UiGraphic graphic, in UiState state)
        {
            if (graphic.TakesPointer && state.BlocksPointer && state.Clip.Contains(point)
                && graphic.Rect.Local.Contains(graphic.Transform.FromScreen(point)))
                topmost = graphic.Owner;
        }
    }
}
