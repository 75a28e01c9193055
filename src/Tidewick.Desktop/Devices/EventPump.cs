/*
 * Drains SDL's event queue and pushes what it finds, in order of arrival, into the engine's input.
 * Each call first brings the window's text input in line with the current selection. Then a
 * request to quit goes to the host, whatever translates goes to the input, and the rest is left to
 * the gamepads, which push into the same input. Mouse and touch positions leave here in device
 * pixels, the unit of the window's measured size.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input;

namespace Tidewick.Desktop.Devices;

/// <summary>Hands the system's events to a world's input.</summary>
internal sealed unsafe class EventPump(DesktopHost host, InputSystem input)
{
    private readonly Gamepads _gamepads = new(input);
    /// <summary>
    /// The area last handed to the window, null while typing is off.
    /// </summary>
    private Rect? _typingArea;

    public void Pump()
    {
        FollowTyping();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                host.Quit();
            else if (Translate(e) is { } translated)
                input.Push(translated);
            else
                _gamepads.Handle(e);
        }
    }

    /// <summary>
    /// Repeats are sorted out first, since they arrive as key-downs too and would otherwise count
    /// as new presses. A place that has no key gives null.
    /// </summary>
    private static InputEvent? Translate(SDL_KeyboardEvent e) => KeyMap.Find(e.scancode) switch
    {
        null => null,
        { } key when e.repeat => InputEvent.Repeat(key),
        { } key => Change(key, e.down),
    };

    private static InputEvent? Translate(SDL_MouseButtonEvent e) => e.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Change(MouseButton.Left, e.down),
        SDLButton.SDL_BUTTON_RIGHT => Change(MouseButton.Right, e.down),
        SDLButton.SDL_BUTTON_MIDDLE => Change(MouseButton.Middle, e.down),
        _ => null,
    };

    private static InputEvent Change(InputControl button, bool isDown) =>
        isDown ? InputEvent.Down(button) : InputEvent.Up(button);

    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => Translate(e.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Text(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Translate(e.button),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION =>
            InputEvent.MouseMove(new Vector2(e.motion.x, e.motion.y) * host.Window.PixelDensity),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Scroll(new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE => InputEvent.MouseLeave,
        SDL_EventType.SDL_EVENT_FINGER_DOWN => InputEvent.TouchDown((long)e.tfinger.fingerID, PixelOf(e.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => InputEvent.TouchMove((long)e.tfinger.fingerID, PixelOf(e.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_UP => InputEvent.TouchUp((long)e.tfinger.fingerID, PixelOf(e.tfinger)),

        // Lifted off the screen's edge, a touch that the system took away clicks nothing.
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => InputEvent.TouchUp((long)e.tfinger.fingerID, -Vector2.One),
        _ => null,
    };

    /// <summary>
    /// SDL gives a finger's place as a share of the window, so (0.5, 0.25) in 1280x720 becomes
    /// pixel (640, 180).
    /// </summary>
    private Vector2 PixelOf(SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * host.Screen.Size;

    /// <summary>Asks for text only while it is wanted, or an input method would swallow the game's keys.</summary>
    private void FollowTyping()
    {
        Rect? area = null;
        if (input.Events is { IsTyping: true, Selected.Owner.WorldBounds: var bounds })
        {
            // The corners may swap order on the way to the screen: (100, 300) and (300, 260) must
            // give the corner (100, 260) and the size (200, 40).
            var (low, high) = (Camera.Main.WorldToScreen(bounds.Min), Camera.Main.WorldToScreen(bounds.Max));
            area = new Rect(Vector2.Min(low, high), Vector2.Abs(high - low));
        }

        // Setting the area starts or stops text input, so it is done only on a change, which
        // includes a field that has moved.
        if (area != _typingArea)
            host.Window.SetTypingArea(area);
        _typingArea = area;
    }
}
