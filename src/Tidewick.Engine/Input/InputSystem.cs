using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI;

namespace Tidewick.Engine.Input;

/// <summary>
/// A world's devices. The host pushes events; the next frame plays them back one by one, to the actions and to the
/// interface, so that nothing is lost or reordered however slow the frame was.
/// </summary>
public sealed class InputSystem
{
    private readonly Queue<InputEvent> _events = new();
    private readonly HashSet<InputControl> _held = [];
    private readonly HashSet<InputControl> _pressedThisFrame = [];
    private readonly Dictionary<string, IInputInteraction> _interactions = [];
    private readonly List<InputAction> _performed = [];

    public static InputSystem Current => World.Current.Input;

    /// <summary>Raised for every action that is performed, with the kind of device that did it.</summary>
    public event Action<InputAction, DeviceKind>? ActionPerformed;

    public EventSystem Events { get; } = new();

    /// <summary>In device pixels from the screen's top left; none while the mouse is outside the window.</summary>
    public Vector2? MousePosition { get; private set; }

    internal List<InputAction> Actions { get; } = [];

    /// <summary>Whether any key, button or finger went down.</summary>
    public bool WasAnyPressedThisFrame => _pressedThisFrame.Count > 0;

    public void Push(InputEvent input) => _events.Enqueue(input);

    public bool IsHeld(InputControl button) => _held.Contains(button);

    public bool WasPressedThisFrame(InputControl button) => _pressedThisFrame.Contains(button);

    /// <summary>Lets the bindings of assets read from now on refer to the interaction by this name.</summary>
    public void RegisterInteraction(string name, IInputInteraction interaction) => _interactions[name] = interaction;

    internal IInputInteraction? FindInteraction(string name) => _interactions.GetValueOrDefault(name);

    internal void Update()
    {
        _pressedThisFrame.Clear();
        Events.BeginFrame();

        // Input waits for a change of scenes, or the second half of a double click would work a screen that is leaving.
        while (!World.Current.Scenes.IsChanging && _events.TryDequeue(out var input))
        {
            if (UpdateDevices(input))
                Dispatch(input);
        }

        Events.EndFrame();
    }

    /// <returns>False for a button that is reported down twice.</returns>
    private bool UpdateDevices(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Down:
                if (!_held.Add(input.Control) && input.Control != InputControl.TouchPress)
                    return false;
                _pressedThisFrame.Add(input.Control);
                break;
            case InputEventKind.Up:
                _held.Remove(input.Control);
                break;
            case InputEventKind.Move when input.Control == InputControl.MousePosition:
                MousePosition = input.Value;
                break;
            case InputEventKind.Leave:
                MousePosition = null;
                break;
        }

        return true;
    }

    private void Dispatch(in InputEvent input)
    {
        // All actions hear the event before any listener runs, so a map that a listener enables never gets it.
        _performed.Clear();
        foreach (var action in Actions)
        {
            if (action.Enabled && !Events.Withholds(input, action) && action.Hear(input))
                _performed.Add(action);
        }

        Events.Handle(input, _performed);
        foreach (var action in _performed)
        {
            action.RaisePerformed();
            Listeners.Raise(ActionPerformed, action, input.Control.Device);
        }
    }
}
