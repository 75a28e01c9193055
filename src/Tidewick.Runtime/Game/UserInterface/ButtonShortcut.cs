using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Clicks the button on its object with a key, even a disabled one, unless an overlay hides it.</summary>
public sealed class ButtonShortcut : Component
{
    public required InputAction reference;

    protected override void OnFrame()
    {
        if (!reference.WasPressedThisFrame || Owner.Require<Button>() is not { IsShown: true, IsCovered: false } button)
            return;

        // The click may uncover another button with the same key.
        reference.Consume();
        button.Click();
    }
}
