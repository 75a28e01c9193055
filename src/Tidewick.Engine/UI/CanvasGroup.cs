namespace Tidewick.Engine.UI;

/// <summary>Fades everything on and below its object, and switches the widgets there off together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;
}
