using Tidewick.Engine.Input.Actions;

namespace Tidewick.Engine.UI;

/// <summary>The actions with which keyboards and gamepads work the widgets.</summary>
/// <param name="Cancel">The one action that the keyboard still performs while the player types.</param>
public sealed record NavigationActions(InputAction Navigate, InputAction Submit, InputAction Cancel);
