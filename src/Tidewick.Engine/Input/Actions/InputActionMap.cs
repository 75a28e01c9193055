using Tidewick.Engine.Assets;

namespace Tidewick.Engine.Input.Actions;

/// <summary>Actions that are switched on and off together. A map starts disabled.</summary>
public sealed class InputActionMap
{
    private readonly List<InputAction> _actions = [];

    internal InputActionMap(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<InputAction> Actions => _actions;

    public bool Enabled { get; private set; }

    public InputAction this[string name] =>
        _actions.Find(action => action.Name == name) ?? throw new ContentException(Name, $"It has no action {name}.");

    public void Enable() => Enabled = true;

    /// <summary>Also forgets what is held and what was pressed in this frame.</summary>
    public void Disable()
    {
        Enabled = false;
        foreach (var action in _actions)
            action.Reset();
    }

    internal void Add(string name, InputActionType type, InputBinding[] bindings) =>
        _actions.Add(new InputAction(this, name, type, bindings));
}
