namespace MorningRoute.Platform.Ui;

public static partial class UiPointer
{
    private static List<SceneObject> hovered = [], hoveredBefore = [];

    // The pointer is over the picked object and all its ancestors; those that drop out of that chain are left, new ones entered.
    private static void Hover(SceneObject? picked)
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        hovered.Clear();
        for (var holder = picked; holder is not null; holder = holder.Parent)
        {
            if (UiPicker.Answers(holder))
                hovered.Add(holder);
        }
        foreach (var holder in hoveredBefore)
        {
            if (!hovered.Contains(holder))
                Handlers.Call(holder, Now, static (IHoverHandler handler, PointerEvent pointer) => handler.OnPointerExit(pointer));
        }
        foreach (var holder in hovered)
        {
            if (!hoveredBefore.Contains(holder))
                Handlers.Call(holder, Now, static (IHoverHandler handler, PointerEvent pointer) => handler.OnPointerEnter(pointer));
        }
    }
}
