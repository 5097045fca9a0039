namespace MorningRoute.Platform.Ui;

/// <summary>Places the active children of its object, in sibling order.</summary>
public abstract class UiLayout : Component, IArranger
{
    private readonly List<UiRect> items = [];

    [Authored]
    public Edges Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare.</summary>
    [Authored]
    public Alignment Align { get; set; } = Alignment.TopLeft;

    /// <summary>Makes the rectangle as long as its children need, as the content of a scroll view must be.</summary>
    [Authored]
    public bool FitsContent { get; set; }

    public UiRect Rect => Owner.Rect;

    private protected Vector2 Room => Rect.Size - Padding.Total;

    void IArranger.BeforeChildren()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            var wish = child.Get<UiLayoutItem>();
            if (!child.IsActiveSelf || child.Transform is not UiRect item || wish is { Ignored: true })
                continue;
            items.Add(item);
            var size = SizeOf(Vector2.Max(item.Size, wish?.MinSize ?? Vector2.Zero));
            if (item.AnchorMin != Vector2.UnitY || item.AnchorMax != Vector2.UnitY)
                item.AnchorMin = item.AnchorMax = Vector2.UnitY;
            item.Resize(size);
        }
    }

    void IArranger.AfterChildren() => Place(items);

    /// <summary>The size to give a child that has or asks for <paramref name="own"/>.</summary>
    private protected abstract Vector2 SizeOf(Vector2 own);

    private protected abstract void Place(List<UiRect> children);

    /// <summary>Fits the rectangle to a block of children along one axis, if it is to.</summary>
    private protected void Fit(int axis, float length)
    {
        if (FitsContent)
            Rect.Resize(Rect.Size.WithElement(axis, length + Padding.Total[axis]));
    }

    /// <summary>Where an aligned block starts, rightwards and downwards from the top left corner.</summary>
    private protected Vector2 StartOf(Vector2 block) =>
        new Vector2(Padding.Left, Padding.Top) + (Room - block) * Align.Share() with { Y = 1 - Align.Share().Y };

    private protected static void Put(UiRect item, Vector2 start)
    {
        var size = item.Size;
        var position = new Vector2(start.X, -start.Y - size.Y) + size * item.Pivot;
        if (item.AnchoredPosition != position)
            item.AnchoredPosition = position;
    }
}
