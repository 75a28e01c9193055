/*
 * Listens to performed input actions for as long as the component exists and moves the focus to
 * suit the device.
 */
using Tidewick.Engine.Input;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Shows the focus in the topmost menu when a key or a gamepad is used, and hides it for a pointer.</summary>
public sealed class UIFocusRouter : Component
{
    protected override void OnCreated() => InputSystem.Current.ActionPerformed += OnActionPerformed;

    protected override void OnDestroyed() => InputSystem.Current.ActionPerformed -= OnActionPerformed;

    private static void OnActionPerformed(InputAction action, DeviceKind device)
    {
        var events = EventSystem.Current;
        if (device is DeviceKind.Keyboard or DeviceKind.Gamepad)
        {
            // An existing selection is left alone, so the focus does not jump while the player
            // navigates.
            if (events is { IsNavigationLive: true, Selected: null })
                TopmostMenu()?.EnsureSelection();
        }
        else if (!events.IsTyping)
        {
            // Skipped while typing, so that a pointer action does not take the focus from the text
            // field.
            events.Select(null);
        }
    }

    /// <summary>
    /// The sort is ascending and stable, so the last menu is the topmost, and of equals the one
    /// found later wins.
    /// </summary>
    private static MenuAutoFocus? TopmostMenu() => Scene.FindAll<MenuAutoFocus>()
        .Where(menu => menu is { Enabled: true, StartingPoint: not null })
        .OrderBy(menu => menu.Owner.TotalSortingOrder)
        .LastOrDefault();
}
