using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Tells when the player looks at the button on its object: by a click, or as the focus arrives.</summary>
public sealed class Inspectable(Action inspect) : Component
{
    /// <summary>Whether it is enough for the pointer to arrive.</summary>
    public bool onHover = true;

    private Button _button = null!;
    private bool _wasLookedAt;

    protected override void OnCreated()
    {
        _button = Owner.Require<Button>();
        _button.Clicking += inspect;
    }

    protected override void OnFrame()
    {
        var isLookedAt = _button.IsSelected || (onHover && _button.IsHovered && EventSystem.Current.Selected is null);
        if (isLookedAt && !_wasLookedAt)
            inspect();
        _wasLookedAt = isLookedAt;
    }
}
