namespace MorningRoute.Platform.Ui;

/// <summary>Keeps the children of its object from drawing, or taking the pointer, outside its rectangle.</summary>
public sealed class UiClip : Component
{
    /// <summary>Rounds the corners; half the width of a square gives a circle.</summary>
    [Authored]
    public float Radius { get; set; }

    internal ClipShape ShapeOnScreen(in Matrix4x4 pose)
    {
        var area = Owner.Rect.Local;
        Vector2 first = Vector2.Transform(area.Min, pose), second = Vector2.Transform(area.Max, pose);
        return new ClipShape(Vector2.Min(first, second), Vector2.Max(first, second), Radius * MathF.Abs(pose.M11));
    }
}
