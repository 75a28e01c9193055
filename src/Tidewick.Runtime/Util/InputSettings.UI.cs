/*
 * Gives typed access to the actions of the UI map, looked up by property name when InputSettings
 * constructs this object.
 */
using Tidewick.Engine.Input.Actions;

namespace Tidewick.Runtime.Util;

public sealed partial class InputSettings
{
    /// <summary>What works in menus and overlays.</summary>
    public sealed class UIActions(InputActionMap map)
    {
        /// <summary>
        /// InputSettings passes this and Cancel to the event system for menu navigation. The Submit
        /// that goes with them comes from UI_Always, so menus need both maps enabled.
        /// </summary>
        public InputAction Navigate { get; } = map[nameof(Navigate)];

        public InputAction Cancel { get; } = map[nameof(Cancel)];

        public InputAction Point { get; } = map[nameof(Point)];

        public InputAction RightClick { get; } = map[nameof(RightClick)];

        public InputAction MiddleClick { get; } = map[nameof(MiddleClick)];

        public InputAction ScrollWheel { get; } = map[nameof(ScrollWheel)];

        public InputAction TrackedDevicePosition { get; } = map[nameof(TrackedDevicePosition)];

        public InputAction TrackedDeviceOrientation { get; } = map[nameof(TrackedDeviceOrientation)];

        public InputAction Accept_ShortCut { get; } = map[nameof(Accept_ShortCut)];

        public InputActionMap Get() => map;

        public void Enable() => map.Enable();
    }
}
