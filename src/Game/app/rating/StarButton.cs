namespace MorningRoute.Game;

/// <summary>One star of the rating view. Its handler numbers it.</summary>
public sealed class StarButton : Component, IHoverHandler, IClickHandler
{
    public int ID;
    public StarHandler? Handler;

    public void OnPointerEnter(PointerEvent pointer) => Handler?.HoverStar(ID);

    public void OnPointerExit(PointerEvent pointer) => Handler?.HoverExitStar(ID);

    public void OnPointerClick(PointerEvent pointer) => Handler?.StarClicked();
}
