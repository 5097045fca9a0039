namespace MorningRoute.Platform.Ui;

/// <summary>What a child asks of the layout that it is in.</summary>
public sealed class UiLayoutItem : Component
{
    [Authored]
    public Vector2 MinSize { get; set; }

    /// <summary>Keeps the child out of the layout, where its own anchors put it.</summary>
    [Authored]
    public bool Ignored { get; set; }
}
