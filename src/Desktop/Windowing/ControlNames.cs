/*
 * Translates SDL's key codes, mouse buttons, pad buttons and pad axes into the game's own values,
 * through switch expressions that keep no state. EventPump calls these methods as events arrive
 * and passes on to Devices only what has a counterpart here. A missing counterpart is told in two
 * ways: Key.None or PadButton.None for keys and pad buttons, null for mouse buttons and axes.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Keycode;

namespace MorningRoute.Desktop.Windowing;

/// <summary>The game's names for SDL's keys and buttons. Letters go by what is printed on the key, as the hints on the screen do.</summary>
internal static class ControlNames
{
    /// <summary>
    /// The ranges work by offset, so Key must keep its letters, digits and function keys in
    /// unbroken runs in SDL's order: SDLK_C lies 2 past SDLK_A and becomes Key.A + 2. Left and
    /// right modifiers share one Key, as do the two Enter keys, so a caller cannot tell them apart.
    /// </summary>
    public static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => Key.None,
    };

    /// <summary>
    /// Null, as for the side buttons of a mouse, makes the pattern in EventPump.Take fail, so the
    /// click goes no further.
    /// </summary>
    public static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Goes by the button's place on the pad, not its printed letter: the bottom one is A on every
    /// make.
    /// </summary>
    public static PadButton ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.A,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.B,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.X,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.Y,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => PadButton.None,
    };

    /// <summary>With the sign that makes up positive.</summary>
    public static (PadAxis Axis, float Sign)? AxisOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => (PadAxis.LeftX, 1),
        SDL_GAMEPAD_AXIS_LEFTY => (PadAxis.LeftY, -1),
        SDL_GAMEPAD_AXIS_RIGHTX => (PadAxis.RightX, 1),
        SDL_GAMEPAD_AXIS_RIGHTY => (PadAxis.RightY, -1),
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (PadAxis.LeftTrigger, 1),
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (PadAxis.RightTrigger, 1),
        _ => null,
    };
}
