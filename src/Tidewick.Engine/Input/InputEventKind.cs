/*
 * Selects how InputSystem updates its device state; Repeat, Text and Scroll leave it unchanged.
 */
namespace Tidewick.Engine.Input;

internal enum InputEventKind
{
    Down,
    Up,
    Repeat,
    Text,
    Move,
    Leave,
    Scroll,
}
