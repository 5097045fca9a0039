namespace MorningRoute.Platform.Ui;

/// <summary>Sets its children one after another, each at its own size.</summary>
public abstract class UiStack(int axis) : UiLayout
{
    [Authored]
    public float Spacing { get; set; }

    /// <summary>Makes every child as thick as the stack.</summary>
    [Authored]
    public bool Stretch { get; set; }

    private protected override Vector2 SizeOf(Vector2 own) => Stretch ? Room.WithElement(axis, own[axis]) : own;

    private protected override void Place(List<UiRect> children)
    {
        var length = Spacing * Math.Max(children.Count - 1, 0);
        foreach (var child in children)
            length += child.Size[axis];
        Fit(axis, length);

        var along = StartOf(new Vector2(length))[axis];
        foreach (var child in children)
        {
            Put(child, StartOf(child.Size).WithElement(axis, along));
            along += child.Size[axis] + Spacing;
        }
    }
}

/// <summary>A stack from left to right.</summary>
public sealed class UiRow() : UiStack(0);

/// <summary>A stack from top to bottom.</summary>
public sealed class UiColumn() : UiStack(1);
