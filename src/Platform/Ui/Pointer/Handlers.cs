/*
 * Walks up from a picked object to the one that should hear an event, then calls the handlers on
 * that object alone. Callers keep what Nearest returns and hand it to Call, directly or through
 * Press, Release and Click. Call does not ask UiPicker.Answers again, so a control that stops
 * being interactable mid-press still hears its release.
 */
namespace MorningRoute.Platform.Ui;

/// <summary>Finds the components that answer the pointer, and calls them.</summary>
internal static class Handlers
{
    /// <summary>
    /// The nearest object, from this one upwards, with an enabled <typeparamref name="T"/>; none if that one does not answer.
    /// </summary>
    public static SceneObject? Nearest<T>(SceneObject? holder)
    {
        for (; holder.Exists(); holder = holder.Parent)
        {
            for (var i = 0; i < holder.Components.Count; i++)
            {
                // The first match ends the walk, so a button that is not interactable gives null
                // instead of passing its press to a clickable parent.
                if (holder.Components[i] is T and Component { IsEnabled: true })
                    return UiPicker.Answers(holder) ? holder : null;
            }
        }
        return null;
    }

    public static void Call<T, TArgument>(SceneObject? holder, TArgument argument, Action<T, TArgument> call)
    {
        // Checked afresh each turn, since a handler may destroy the object or change its
        // components.
        for (var i = 0; holder.Exists() && i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is not (T handler and Component { IsEnabled: true }))
                continue;
            // One handler's exception must not keep the event from the next.
            try
            {
                call(handler, argument);
            }
            catch (Exception fault)
            {
                Log.Exception(fault, holder);
            }
        }
    }

    public static void Press(SceneObject? holder, PointerEvent pointer) =>
        Call(holder, pointer, static (IPressHandler handler, PointerEvent pointer) => handler.OnPointerDown(pointer));

    public static void Release(SceneObject? holder, PointerEvent pointer) =>
        Call(holder, pointer, static (IReleaseHandler handler, PointerEvent pointer) => handler.OnPointerUp(pointer));

    public static void Click(SceneObject? holder, PointerEvent pointer) =>
        Call(holder, pointer, static (IClickHandler handler, PointerEvent pointer) => handler.OnPointerClick(pointer));
}
