using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Marks a menu, and says where the keyboard's focus starts in it.</summary>
public sealed class MenuAutoFocus : Component
{
    public Widget? defaultSelectable;

    /// <summary>The default control or, while that cannot be used, the first one below this object that can.</summary>
    public Widget? StartingPoint => defaultSelectable is { IsReachable: true }
        ? defaultSelectable
        : Owner.FindAllBelow<Widget>()
            .FirstOrDefault(widget => widget is { Navigation.Mode: not NavigationMode.None, IsReachable: true });

    public void EnsureSelection()
    {
        if (EventSystem.Current.Selected is null)
            StartingPoint?.Select();
    }

    public void ClearSelection() => EventSystem.Current.Select(null);

    protected override void OnEnabled() => ClearSelection();
}
