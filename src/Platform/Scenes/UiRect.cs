namespace MorningRoute.Platform.Scenes;

/// <summary>The transform of an interface element: a rectangle that hangs from anchors in its parent's rectangle.</summary>
public sealed class UiRect : Transform
{
    private Rect local;

    /// <summary>The lower left anchor, as a share of the parent's size.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point that it is placed, turned and scaled by, as a share of its own size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger it is than the span between its anchors; with the anchors together, its size.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = new(value, Offset.Z);
    }

    /// <summary>The anchored position with the local depth.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => Offset;
        set => Offset = value;
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Local => ((UiRect)Fresh()).local;

    public Vector2 Size
    {
        get => Local.Size;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The lower left corner, from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + ExtraSize * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    private protected override Vector3 Origin => new(ParentRect.Min + ParentRect.Size * AnchorMin + AnchorSpan * Pivot, 0);

    private Rect ParentRect => (Parent as UiRect)?.Local ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    public void SetOffsets(Vector2 min, Vector2 max) => (ExtraSize, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    /// <summary>Covers the parent exactly.</summary>
    public void Fill()
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(default, default);
    }

    internal override void CopyPose(Transform other)
    {
        base.CopyPose(other);
        if (other is UiRect rect)
            (AnchorMin, AnchorMax, Pivot, ExtraSize) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.ExtraSize);
    }

    private protected override void Measure()
    {
        var size = AnchorSpan + ExtraSize;
        local = Rect.Between(-size * Pivot, size - size * Pivot);
    }
}
