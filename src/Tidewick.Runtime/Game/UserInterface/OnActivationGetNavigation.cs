using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Gives a widget other neighbours for as long as this object is shown.</summary>
public sealed class OnActivationGetNavigation : Component
{
    public required Widget host;

    /// <summary>A direction without a target keeps its nearest neighbour.</summary>
    public Navigation toApplyOnEnable;

    public Navigation toApplyOnDisable;

    protected override void OnEnabled() => host.Navigation = toApplyOnEnable with { Mode = NavigationMode.Automatic };

    protected override void OnDisabled() => host.Navigation = toApplyOnDisable;
}
