namespace MorningRoute.Platform.Ui;

/// <summary>Hears the pointer come over its object or a descendant, and leave.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }
}
