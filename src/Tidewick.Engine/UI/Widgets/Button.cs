namespace Tidewick.Engine.UI;

/// <summary>A widget that does something when it is clicked or submitted.</summary>
public sealed class Button : Widget
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/>, whether or not the button is interactable.</summary>
    public void Click() => Listeners.Raise(Clicked, Owner);

    public void ClearListeners() => Clicked = null;

    protected internal override void OnSubmit() => Click();
}
