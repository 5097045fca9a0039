/*
 * Drains SDL's event queue and turns each event into a call on Devices, GameHost or the window.
 * Pump takes one event after another; Take handles the window, keys, text and mouse itself and
 * leaves the rest to TakePad, which ignores what it does not know. Key and button codes go through
 * ControlNames first, and mouse buttons also through ClickEchoes, whose memory lasts from one
 * event to the next.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace MorningRoute.Desktop.Windowing;

/// <summary>Hands what happened at the window, the keys, the mouse and the pads to <see cref="Devices"/>.</summary>
internal sealed unsafe class EventPump : IDisposable
{
    private readonly GlWindow window;
    private readonly ClickEchoes echoes = new();

    public EventPump(GlWindow window)
    {
        this.window = window;
        // The click that brings the window forward also counts, as players expect of a game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Pads report nothing until this subsystem runs; Dispose gives it back.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        // SDL sends typed text only to a window where text input was started, so the window must
        // already be open.
        SDL_StartTextInput(window.Handle);
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                GameHost.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                GameHost.SetFocused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                GameHost.SetFocused(false);
                // Releases made while another window is in front may not arrive here, so held
                // input is let go now and the remembered clicks with it.
                Devices.ReleaseAll();
                echoes.Forget();
                break;
            // Repeats of a held key fail this test and end in TakePad, which has no case for them,
            // so holding a key counts as one press.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat:
                TakeKey(ControlNames.KeyOf(happened.key.key), happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Devices.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ControlNames.ButtonOf(happened.button.Button) is { } button:
                TakeMouseButton(button, happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Devices.TurnWheel(happened.wheel.y);
                break;
            default:
                TakePad(happened);
                break;
        }
    }

    internal static void TakePad(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL reports buttons and axes only for opened pads. Pads plugged in before the
                // start are announced by this event too.
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                Devices.ReleaseAll();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when ControlNames.ButtonOf(happened.gbutton.Button) is var button and not PadButton.None:
                Devices.SetPadButton(button, happened.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when ControlNames.AxisOf(happened.gaxis.Axis) is var (axis, sign):
                // Scales to the range -1 to 1. A short reaches one further down than up, so -32768
                // / 32767 falls just below -1 and is raised to it. A left stick pushed fully up
                // gives -1, and its sign of -1 turns that into 1.
                Devices.SetPadAxis(axis, sign * Math.Max(happened.gaxis.value / (float)short.MaxValue, -1));
                break;
        }
    }

    private void TakeKey(Key key, bool down)
    {
        // Only the press of F11 is kept from Devices; its release takes the second branch.
        if (key == Key.F11 && down)
            window.IsFullScreen = !window.IsFullScreen;
        else if (key != Key.None)
            Devices.SetKey(key, down);
    }

    private void TakeMouseButton(MouseButton button, in SDL_MouseButtonEvent change)
    {
        // Asked for presses and releases alike, since the echo filter needs each release to judge
        // the next press. An echo must not move the pointer either, so this comes first.
        if (echoes.Repeats(button, change.down, new Vector2(change.x, change.y), change.timestamp))
            return;
        // The pointer moves before the button changes, so that the click lands where it was made.
        MoveMouse(change.x, change.y);
        Devices.SetMouseButton(button, change.down);
    }

    /// <summary>
    /// SDL measures in points from the top left, the game in pixels from the bottom left. At 2
    /// pixels per point in a window 1440 pixels high, y = 100 becomes 1440 - 200 = 1240.
    /// </summary>
    private void MoveMouse(float x, float y) =>
        Devices.MoveMouse(new Vector2(x * window.PixelsPerPoint, window.PixelSize.Y - y * window.PixelsPerPoint));
}
