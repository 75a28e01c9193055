namespace Tidewick.Engine.Input;

public enum InputActionType
{
    /// <summary>Performed by a press.</summary>
    Button,

    /// <summary>Performed by every change: a press, a release, a move.</summary>
    PassThrough,
}
