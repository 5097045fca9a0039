/*
 * Each pointer handler hands its own event kind to React, which calls the subclass's Play once for
 * each entry of ids, in list order, when that kind equals type.
 */
namespace MorningRoute.Game;

/// <summary>Plays tweens by name when one kind of pointer event hits its object.</summary>
public abstract class TweenTrigger : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    public UITweenButtonEventType type;
    /// <summary>
    /// Not read here: it is for Play in a subclass to choose between showing and hiding.
    /// </summary>
    public bool useShow = true;
    [TweenName] public List<string> ids = [""];

    public enum UITweenButtonEventType
    {
        OnClick,
        OnUp,
        OnDown,
    }

    public void OnPointerClick(PointerEvent pointer) => React(UITweenButtonEventType.OnClick);

    public void OnPointerUp(PointerEvent pointer) => React(UITweenButtonEventType.OnUp);

    public void OnPointerDown(PointerEvent pointer) => React(UITweenButtonEventType.OnDown);

    protected abstract void Play(string name);

    private void React(UITweenButtonEventType happened)
    {
        if (happened == type)
            ids.ForEach(Play);
    }
}
