/*
 * Gives typed access to the UI_Always map, which is enabled separately from the others, so Click
 * and Submit do not depend on the UI map being on.
 */
using Tidewick.Engine.Input.Actions;

namespace Tidewick.Runtime.Util;

public sealed partial class InputSettings
{
    /// <summary>What works in every state of the game.</summary>
    public sealed class UI_AlwaysActions(InputActionMap map)
    {
        public InputAction Click { get; } = map[nameof(Click)];

        public InputAction Submit { get; } = map[nameof(Submit)];

        public InputAction Cheat_Board { get; } = map[nameof(Cheat_Board)];

        public InputAction Screenshot { get; } = map[nameof(Screenshot)];

        public InputActionMap Get() => map;

        public void Enable() => map.Enable();
    }
}
