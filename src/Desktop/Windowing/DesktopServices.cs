using static SDL.SDL3;

namespace MorningRoute.Desktop.Windowing;

/// <summary>The browser, the clipboard and the screen saver of the player's desktop.</summary>
internal sealed class DesktopServices : ISystemServices
{
    public bool OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public void CopyText(string text) => SDL_SetClipboardText(text);

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
}
