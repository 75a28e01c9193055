using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.UI.Widgets;

/// <summary>A widget that is switched on and off.</summary>
public sealed class Toggle : Widget
{
    /// <summary>Raised when the player flips the toggle, with its new state.</summary>
    public event Action<bool>? Changed;

    /// <summary>Setting it raises no event.</summary>
    public bool IsOn { get; set; }

    public void ClearListeners() => Changed = null;

    protected internal override void OnSubmit()
    {
        IsOn = !IsOn;
        Listeners.Raise(Changed, IsOn, Owner);
    }
}
