namespace MorningRoute.Game;

/// <summary>The map in the corner of the screen. It keeps the player in the middle, heading up, and far targets on its edge.</summary>
public sealed partial class MiniMap : Component
{
    public static MiniMap? single;

    /// <summary>The last icon's place in the world, and the last pinned icon's on the screen.</summary>
    public static Vector2 positionSave;
    public static Vector3 vec3Save;
    public static float angleSave;

    public List<MiniMapPoint> points = [];

    /// <summary>The content, and the frame round it that turns with the player.</summary>
    [Required] public UiRect map = null!, center = null!;

    /// <summary>Markers on the top, bottom, left and right edges.</summary>
    [Required] public Transform[] limits = [];

    /// <summary>Pins icons to the circle between the top and bottom markers, not to the rectangle of all four.</summary>
    public bool useRange;
    public float range = 1;

    public float scale = 1;
    public Vector2 centeroffset;
    public bool followPlayer, isAngleFollowPlayer;

    public void AddPoint(MiniMapPoint miniPoint)
    {
        if (points.Contains(miniPoint))
            return;
        var size = new Vector2(miniPoint.width, miniPoint.height);
        miniPoint.inMiniMapUI = MakeImage(miniPoint, miniPoint.pointSptite, size, miniPoint.uiColor);
        points.Add(miniPoint);

        // A target that the player has reached must not hide the player.
        points.FindLast(static point => point.type == MiniPointType.Player)?.inMiniMapUI?.Owner.MoveToLast();
    }

    public void RemovePoint(MiniMapPoint miniPoint)
    {
        if (points.Remove(miniPoint))
            miniPoint.inMiniMapUI.OrNull()?.Owner.Destroy();
    }

    public void AddMapKuai(MiniMapKuai miniMapKuai)
    {
        var block =
            miniMapKuai.inMiniMapUI = MakeImage(miniMapKuai, miniMapKuai.mapSprite, new Vector2(miniMapKuai.size), miniMapKuai.uiColor);
        block.Rect.LocalPosition = new Vector3(miniMapKuai.Transform.Position.XZ(), 0);
        block.Rect.LocalEuler = TurnOf(miniMapKuai);
        block.Owner.MoveToFirst();
    }

    public void FreashPoints()
    {
        // The map moves first, or pinned icons would trail it by a frame.
        foreach (var point in points)
            Place(point);
        foreach (var point in points)
        {
            var icon = point.inMiniMapUI!.Rect;
            if (point.alwaysShow)
                icon.Position = vec3Save = Pinned(icon.Position);
            if (point.staysUpright)
                icon.Rotation = Quaternion.Identity;
        }
    }

    protected override void Update()
    {
        MeasureRange();
        FreshMapBg();
        FreashPoints();
    }

    private static Vector3 TurnOf(Component thing) => new(0, 0, -thing.Transform.Euler.Y);

    private void MeasureRange() => range = (limits[0].Position.Y - limits[1].Position.Y) * 0.5f;

    private UiImage MakeImage(Component thing, Picture? picture, Vector2 size, Colour tint)
    {
        var holder = map.Owner.AddChild(thing.Owner.Name);
        holder.Rect.Size = size;
        return holder.Add<UiImage>(image => (image.Picture, image.Colour) = (picture, tint));
    }

    private void Place(MiniMapPoint point)
    {
        var icon = point.inMiniMapUI!.Rect;
        positionSave = point.Transform.Position.XZ();
        (icon.AnchoredPosition, icon.LocalEuler) = (centeroffset + positionSave * scale, TurnOf(point));
        if (point.type != MiniPointType.Player)
            return;
        if (followPlayer)
            map.AnchoredPosition = -icon.AnchoredPosition;
        if (isAngleFollowPlayer)
            center.LocalEuler = -TurnOf(point);
    }

    private Vector3 Pinned(Vector3 place) => useRange
        ? center.Position + (place - center.Position).Limited(range)
        : place with
        {
            X = MathF.Min(MathF.Max(place.X, limits[2].Position.X), limits[3].Position.X),
            Y = MathF.Max(MathF.Min(place.Y, limits[0].Position.Y), limits[1].Position.Y),
        };
}
