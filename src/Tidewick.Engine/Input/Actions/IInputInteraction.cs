namespace Tidewick.Engine.Input.Actions;

/// <summary>A rule that a binding can carry, which decides whether a press of its control counts.</summary>
public interface IInputInteraction
{
    InteractionResult Process(InputSystem context);
}
