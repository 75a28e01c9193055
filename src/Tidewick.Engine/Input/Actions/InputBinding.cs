namespace Tidewick.Engine.Input.Actions;

/// <summary>One way to perform an action: a control, with the modifiers that must be held for it.</summary>
public sealed class InputBinding
{
    internal InputBinding(ControlPath path) => Path = path;

    /// <summary>As the player would name it, such as "Shift+Q"; empty for a device that the engine lacks.</summary>
    public string DisplayString =>
        field ??= string.Join('+', Modifiers.Append(Path).Select(path => path.DisplayName));

    internal ControlPath Path { get; }

    internal ControlPath[] Modifiers { get; init; } = [];

    /// <summary>What the control adds to the action's value while it is held.</summary>
    internal Vector2 Direction { get; init; }

    internal IInputInteraction? Interaction { get; init; }

    internal bool AcceptsPress()
    {
        var input = InputSystem.Current;
        foreach (var modifier in Modifiers)
        {
            if (!modifier.IsHeld(input))
                return false;
        }

        return Interaction?.Process(input) != InteractionResult.Canceled;
    }
}
