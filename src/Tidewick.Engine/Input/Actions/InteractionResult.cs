namespace Tidewick.Engine.Input;

public enum InteractionResult
{
    Canceled,
    Performed,
}
