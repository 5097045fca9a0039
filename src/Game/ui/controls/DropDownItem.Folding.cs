namespace MorningRoute.Game;

// Where the entries stand, and how the list opens and folds.
public sealed partial class DropDownItem
{
    public const float foldTweenTime = 0.5f;

    public DropDownDirction direction = DropDownDirction.Down;

    /// <summary>Make the list as wide as the line that shows the choice, or as high when it opens sideways.</summary>
    public bool alignElementWithContent = true;

    public bool foldFlag = true;
    public Vector3 unfoldScale = Vector3.One;

    public UiRect? foldArrowFlag;
    public Vector3 foldArrowRotation = new(0, 0, 90);
    public Vector3 unfoldArrowRotation;

    /// <summary>Covers the screen behind the open list.</summary>
    public UiRect? menuBgMask;

    /// <summary>What is lifted above everything else while the list is open; by default the whole drop-down.</summary>
    public Transform? _menuRoot;

    private Vector3 foldScale = new(1, 0, 1);
    private SceneObject? oldParent;
    private int oldSiblingIndex = -1;
    private UiCanvas? _rootCanvas;

    // Where the first entry stands from the container's pivot, and the step to the next.
    private Vector2 offset, interval;

    public enum DropDownDirction
    {
        Up,
        Down,
        Left,
        Right,
    }

    public Transform menuRoot => _menuRoot ?? Transform;

    public UiCanvas? rootCanvas => _rootCanvas ??= Owner.Root.GetInChildren<UiCanvas>();

    public static void SetAnchorAndPivot(UiRect rect, Vector2 point) => rect.AnchorMin = rect.AnchorMax = rect.Pivot = point;

    public void UpdateSizeInfo() => UpdateSizeInfo(direction);

    /// <summary>Lines the entries up beyond the choice, in a container that covers both.</summary>
    public void UpdateSizeInfo(DropDownDirction targetDirection)
    {
        direction = targetDirection;
        var axis = direction <= DropDownDirction.Down ? 1 : 0;
        var way = Vector2.Zero.WithElement(axis, direction is DropDownDirction.Up or DropDownDirction.Right ? 1 : -1);
        (offset, interval) = (way * selectValue.size, way * listItemTemplate.size);
        foldScale = Vector3.One.WithElement(axis, 0);

        Place(itemButtonRoot, Vector2.Zero, (offset + interval * itemButtons.Count).Length());
        Place(listItemTemplate.elementRect, Vector2.Zero, interval.Length());
        for (var i = 0; i < itemButtons.Count; i++)
        {
            Place(itemButtons[i].elementRect, offset + interval * i, interval.Length());
            itemButtons[i].Owner.SetActive(true);
        }

        void Place(UiRect rect, Vector2 position, float length)
        {
            var size = alignElementWithContent ? selectValue.size : rect.Size;
            SetAnchorAndPivot(rect, (Vector2.One - way) / 2);
            (rect.AnchoredPosition, rect.ExtraSize) = (position, size.WithElement(axis, length));
        }
    }

    public void ToggleFold() => ToggleFold(!foldFlag);

    /// <summary>Folds or opens. Each part takes as much of the full time as it has of its way to go.</summary>
    public void ToggleFold(bool flag)
    {
        SetSortOrder(!flag);
        foldFlag = flag;

        var scale = flag ? foldScale : unfoldScale;
        Tween.KillAll(itemButtonRoot);
        itemButtonRoot.TweenScale(scale, Vector3.Distance(itemButtonRoot.LocalScale, scale) * foldTweenTime);

        if (itemButtonRoot.Get<FadeGroup>() is { } group)
        {
            float alpha = flag ? 0 : 1;
            Tween.KillAll(group);
            group.TweenAlpha(alpha, Math.Abs(group.Alpha - alpha) * foldTweenTime);
        }

        if (foldArrowFlag.Exists() && foldArrowRotation != unfoldArrowRotation)
        {
            var angles = flag ? foldArrowRotation : unfoldArrowRotation;
            var share = Vector3.Distance(foldArrowFlag.LocalEuler, angles) / Vector3.Distance(foldArrowRotation, unfoldArrowRotation);
            Tween.KillAll(foldArrowFlag);
            foldArrowFlag.TweenLocalAngles(angles, Math.Min(share, 1) * foldTweenTime);
        }
    }

    /// <summary>Lifts the mask and the menu to the top of the canvas, or puts them back.</summary>
    private void SetSortOrder(bool topFlag)
    {
        var menu = menuRoot.Owner;
        if (oldSiblingIndex < 0)
            (oldParent, oldSiblingIndex) = (menu.Parent, menu.SiblingIndex);

        var top = rootCanvas?.Owner;
        if (menuBgMask.Exists())
        {
            menuBgMask.Owner.SetActive(topFlag);
            Move(menuBgMask.Owner, topFlag ? top : Owner, topFlag ? int.MaxValue : 0);
            menuBgMask.Fill();
        }

        Move(menu, topFlag ? top : oldParent, topFlag ? int.MaxValue : oldSiblingIndex);

        static void Move(SceneObject part, SceneObject? parent, int index)
        {
            part.SetParent(parent, keepWorldPose: true);
            part.SiblingIndex = index;
        }
    }
}
