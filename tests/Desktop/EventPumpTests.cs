/*
 * Plugs a virtual gamepad into SDL and follows its input through EventPump to the game's Pad. Each
 * Frame pumps the events before it steps the game, so what was set on the virtual pad shows in Pad
 * one frame later.
 */
using MorningRoute.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace MorningRoute.Tests.Desktop;

public sealed unsafe class EventPumpTests : GameTest
{
    [SkippableFact]
    public void APadCanBePluggedInAndPulledOutWhileItsControlsAreHeld()
    {
        using var window = Graphics.OrSkip(GlWindow.OpenHidden);
        // The hidden window has no focus, and SDL by default withholds joystick events from a
        // program in the background.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var events = new EventPump(window);
        void Frame()
        {
            events.Pump();
            Game.Step();
        }

        var make = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&make);
        // SDL_GetJoystickFromID finds only opened joysticks, so the pump must first take the event
        // that announces the pad.
        Frame();
        var pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH, true);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Frame();
        // SDL's lowest value on the vertical axis means up, which Pad reports as +1.
        Assert.Equal((true, 1, 1), (Pad.IsHeld(PadButton.Y), Pad.Axis(PadAxis.LeftY), Pad.Axis(PadAxis.RightTrigger)));

        // Nothing was let go beforehand, so the zeros below must come from the removal itself.
        SDL_DetachVirtualJoystick(id);
        Frame();
        Assert.Equal((false, 0, 0), (Pad.IsHeld(PadButton.Y), Pad.Axis(PadAxis.LeftY), Pad.Axis(PadAxis.RightTrigger)));
    }
}
