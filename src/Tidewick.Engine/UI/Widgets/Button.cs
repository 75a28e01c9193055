using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.UI.Widgets;

/// <summary>A widget that does something when it is clicked or submitted.</summary>
public sealed class Button : Widget
{
    /// <summary>For feedback, such as a sound: it comes before <see cref="Clicked"/> and is never cleared.</summary>
    public event Action? Clicking;

    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/>, whether or not the button is interactable.</summary>
    public void Click()
    {
        Listeners.Raise(Clicking, Owner);
        Listeners.Raise(Clicked, Owner);
    }

    public void ClearListeners() => Clicked = null;

    /// <summary>Replaces whoever listens to <see cref="Clicked"/>.</summary>
    public void SetListener(Action? listener) => Clicked = listener;

    protected internal override void OnSubmit() => Click();
}
