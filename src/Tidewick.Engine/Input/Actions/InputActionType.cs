namespace Tidewick.Engine.Input.Actions;

public enum InputActionType
{
    /// <summary>Performed by a press.</summary>
    Button,

    /// <summary>Performed by every change: a press, a release, a move.</summary>
    PassThrough,
}
