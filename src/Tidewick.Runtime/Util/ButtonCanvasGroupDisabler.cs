using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Runtime.Util;

/// <summary>Fades a group while a button is switched off.</summary>
public sealed class ButtonCanvasGroupDisabler : Component
{
    private const float FadedAlpha = 0.5f;

    public required CanvasGroup group;
    public required Button button;

    protected override void OnFrame() => group.Alpha = button.Interactable ? 1 : FadedAlpha;
}
