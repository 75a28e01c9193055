/*
 * Opens gamepads as they appear and turns their buttons and left sticks into the engine's button
 * events. The events pushed don't say which gamepad they came from, but the stick directions held
 * down are remembered for each gamepad separately. Events of other kinds fall through without
 * effect, so the caller may pass on whatever it could not use itself.
 */
using Tidewick.Engine.Input;

namespace Tidewick.Desktop.Devices;

/// <summary>Makes one gamepad of all that are plugged in.</summary>
internal sealed unsafe class Gamepads(InputSystem input)
{
    /// <summary>A stick counts as pressed beyond this share of its way.</summary>
    private const float PressTilt = 0.6f;

    /// <summary>Lower than <see cref="PressTilt"/>, so that a trembling thumb presses only once.</summary>
    private const float ReleaseTilt = 0.35f;

    /// <summary>
    /// Holds a direction from its Down to its Up. With the gamepad in the key, a resting stick on
    /// one cannot release a direction held on another.
    /// </summary>
    private readonly HashSet<(SDL_JoystickID Gamepad, GamepadButton Direction)> _tilted = [];

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // SDL reports buttons and axes only for opened gamepads. The handle is not kept, since
            // removal looks it up again by its id.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (Find(e.gbutton.Button) is { } button)
                    input.Push(e.gbutton.down ? InputEvent.Down(button) : InputEvent.Up(button));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // SDL's axes grow to the right and downwards, so left and up are the negative
                // directions.
                if (e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX)
                    Tilt(e.gaxis, GamepadButton.LeftStickLeft, GamepadButton.LeftStickRight);
                else if (e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)
                    Tilt(e.gaxis, GamepadButton.LeftStickUp, GamepadButton.LeftStickDown);
                break;
        }
    }

    private static GamepadButton? Find(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };

    private void Tilt(SDL_GamepadAxisEvent axis, GamepadButton negative, GamepadButton positive)
    {
        // Both directions hear of each movement, so a stick thrown from one side to the other also
        // releases the side it left. A value of 20000 gives 0.61, which presses the positive
        // direction.
        var tilt = (float)axis.value / short.MaxValue;
        Tilt(axis.which, negative, -tilt);
        Tilt(axis.which, positive, tilt);
    }

    private void Tilt(SDL_JoystickID gamepad, GamepadButton direction, float tilt)
    {
        // Add and Remove answer true only on a change, so Down and Up alternate. After a press at
        // 0.61, a tilt of 0.46 changes nothing, and 0.34 releases.
        if (tilt > PressTilt && _tilted.Add((gamepad, direction)))
            input.Push(InputEvent.Down(direction));
        else if (tilt < ReleaseTilt && _tilted.Remove((gamepad, direction)))
            input.Push(InputEvent.Up(direction));
    }
}
