namespace MorningRoute.Platform.Ui;

/// <summary>Tells scripts and tools what is on the screen without drawing it.</summary>
public static class UiSurvey
{
    /// <summary>The graphics that would be drawn now, from the bottom up, whether or not others cover them.</summary>
    public static List<UiGraphic> Visible()
    {
        var collector = new Collector();
        UiCanvas.InOrder().ForEach(collector.Collect);
        return collector.Found;
    }

    private sealed class Collector : UiWalk
    {
        private bool inWorld;

        public List<UiGraphic> Found { get; } = [];

        public void Collect(UiCanvas canvas)
        {
            inWorld = canvas.InWorld;
            Walk(canvas);
        }

        protected override void Visit(UiGraphic graphic, in UiState state)
        {
            var (area, pose) = (graphic.Rect.Local, graphic.Transform.LocalToWorld);
            Vector2 first = Vector2.Transform(area.Min, pose), second = Vector2.Transform(area.Max, pose);
            var window = new ClipShape(Vector2.Zero, Screen.Size, 0).Within(state.Clip);
            var isInView = inWorld || window.Touches(Vector2.Min(first, second), Vector2.Max(first, second));
            if (isInView && state.Alpha * graphic.Colour.A > 0.01f)
                Found.Add(graphic);
        }
    }
}
