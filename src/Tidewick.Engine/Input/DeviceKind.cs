/*
 * Names the device an input control belongs to, which keeps equal codes apart.
 */
namespace Tidewick.Engine.Input;

public enum DeviceKind
{
    Keyboard,
    Mouse,
    Touch,
    Gamepad,
}
