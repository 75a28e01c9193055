using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Scenes.Theme;

/// <summary>Switches the widget on its object on and off with a condition.</summary>
public sealed class InteractableWhile(Func<bool> condition) : Component
{
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => Owner.Require<Widget>().Interactable = condition();
}
