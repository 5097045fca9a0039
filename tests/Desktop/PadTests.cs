/*
 * Drives the bus with a virtual SDL gamepad and no window. Pump stands in for the window's event
 * loop: it hands waiting SDL events to EventPump.TakePad and then lets the game run. The test
 * accelerates and steers, tries a button, and finally pulls the pad out with its controls still
 * pushed.
 */
using MorningRoute.Desktop.Windowing;
using MorningRoute.Tests.Game;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace MorningRoute.Tests.Desktop;

public sealed unsafe class PadTests : DrivingTest
{
    [Fact]
    public void AVirtualPadDrivesTheBusAndUnpluggingItLetsGo()
    {
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        // With no window to do it, the test starts SDL's gamepad support itself; the finally block
        // ends it even when an assertion fails.
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD), SDL_GetError());
        try
        {
            var layout = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                naxes = (ushort)SDL_GAMEPAD_AXIS_COUNT,
                nbuttons = (ushort)SDL_GAMEPAD_BUTTON_COUNT,
            };
            var id = SDL_AttachVirtualJoystick(&layout);
            // The pad's arrival has to be handled before SDL_GetJoystickFromID can find it.
            Pump(0.1f);
            var pad = SDL_GetJoystickFromID(id);

            SDL_SetJoystickVirtualAxis(pad, (int)SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
            SDL_SetJoystickVirtualAxis(pad, (int)SDL_GAMEPAD_AXIS_LEFTX, short.MinValue);
            SDL_SetJoystickVirtualButton(pad, (int)SDL_GAMEPAD_BUTTON_DPAD_UP, true);
            Pump(2);
            Assert.InRange(Car.ForwardSpeed, 4, 8);
            // The stick is hard left, and turning left makes the yaw negative.
            Assert.InRange(Car.Transform.Forward.Yaw(), -120, -30);

            SDL_SetJoystickVirtualButton(pad, (int)SDL_GAMEPAD_BUTTON_DPAD_UP, false);
            Pump(0.1f);
            // Checked after the button is up again, so the light has to stay on without it.
            Assert.True(Cockpit.nearLight.IsActive);

            SDL_DetachVirtualJoystick(id);
            Pump(1);
            // Trigger and stick were still at their limits, so throttle and steering drop to 0
            // only if the removal resets them.
            Assert.Equal((0, 0), (Car.Throttle, Car.Steer));
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        }
    }

    /// <summary>
    /// The queue is emptied once, before the run, so the controls keep their values for all of the
    /// given seconds.
    /// </summary>
    private void Pump(float seconds)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            EventPump.TakePad(next);
        Game.Run(seconds);
    }
}
