using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;

namespace Tidewick.Engine.Input.Actions;

/// <summary>
/// Something the player can do, whichever control does it. It knows only of presses made while its map was enabled, so
/// a key that is held through a change of maps does nothing in the new one.
/// </summary>
public sealed class InputAction
{
    private readonly InputActionType _type;
    private readonly InputBinding[] _bindings;
    private readonly List<(InputControl Control, Vector2 Direction)> _held = [];
    private long? _pressFrame;

    internal InputAction(InputActionMap map, string name, InputActionType type, InputBinding[] bindings)
    {
        Map = map;
        Name = name;
        _type = type;
        _bindings = bindings;
    }

    public event Action? Performed;

    public InputActionMap Map { get; }

    public string Name { get; }

    public IReadOnlyList<InputBinding> Bindings => _bindings;

    public bool Enabled => Map.Enabled;

    public bool IsPressed => _held.Count > 0;

    /// <summary>True even if the control was let go again within the frame.</summary>
    public bool WasPressedThisFrame => _pressFrame == Time.Frame;

    /// <summary>For an action of four directions, the one that was pressed last of those still held.</summary>
    public Vector2 Direction => _held is [.., var latest] ? latest.Direction : Vector2.Zero;

    /// <summary>All bindings as the player would name them, such as "Q | Numpad 7".</summary>
    public string DisplayString => field ??=
        string.Join(" | ", _bindings.Select(binding => binding.DisplayString).Where(text => text.Length > 0));

    /// <summary>Uses this frame's press up, so that nothing else answers it.</summary>
    public void Consume() => _pressFrame = null;

    public override string ToString() => $"{Map.Name}/{Name}";

    /// <returns>Whether the event performs the action.</returns>
    internal bool Hear(in InputEvent input) => input.Kind switch
    {
        InputEventKind.Down => Press(input.Control),
        InputEventKind.Up => Release(input.Control) && _type == InputActionType.PassThrough,
        InputEventKind.Move or InputEventKind.Scroll => IsBoundTo(input.Control),
        _ => false,
    };

    internal void RaisePerformed() => Listeners.Raise(Performed);

    internal void Reset()
    {
        _held.Clear();
        Consume();
    }

    private bool Press(InputControl control)
    {
        foreach (var binding in _bindings)
        {
            if (!binding.Path.Matches(control) || !binding.AcceptsPress())
                continue;

            _held.Add((control, binding.Direction));
            _pressFrame = Time.Frame;
            return true;
        }

        return false;
    }

    private bool Release(InputControl control)
    {
        for (var i = 0; i < _held.Count; i++)
        {
            if (_held[i].Control != control)
                continue;

            _held.RemoveAt(i);
            return true;
        }

        return false;
    }

    private bool IsBoundTo(InputControl control)
    {
        foreach (var binding in _bindings)
        {
            if (binding.Path.Matches(control))
                return true;
        }

        return false;
    }
}
