using QzHintInfo;

namespace MorningRoute.Game;

/// <summary>Return opens the developer console; the next Return runs its line and closes it.</summary>
public sealed class ConsoleStart : Component
{
    public bool isShowConsole;

    protected override void Update()
    {
        if (!Keyboard.WasPressed(Key.Return))
            return;
        // The console switches its own object on and off.
        isShowConsole = !isShowConsole;
        if (isShowConsole)
            ConsoleCenter.Instance.ShowConsole();
        else
            ConsoleCenter.Instance.HideConsole();
    }
}
