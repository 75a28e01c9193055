using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Scenes.Theme;

/// <summary>Makes the widget on its object the one at which the keyboard starts in the menu around it.</summary>
public sealed class FirstFocus : Component
{
    protected override void OnEnabled() =>
        Owner.FindAbove<MenuAutoFocus>()?.defaultSelectable = Owner.Require<Widget>();
}
