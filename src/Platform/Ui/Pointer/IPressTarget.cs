namespace MorningRoute.Platform.Ui;

/// <summary>
/// Marks what a press looks for: it goes to the nearest object, from the graphic under the pointer upwards, that has one.
/// </summary>
public interface IPressTarget;

/// <summary>Hears the button go down.</summary>
public interface IPressHandler : IPressTarget
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of every press that began on it, wherever the pointer is by then.</summary>
public interface IReleaseHandler : IPressTarget
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on the same object, unless something else dragged the press away.</summary>
public interface IClickHandler : IPressTarget
{
    void OnPointerClick(PointerEvent pointer);
}
