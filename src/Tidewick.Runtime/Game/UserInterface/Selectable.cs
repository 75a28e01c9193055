using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Makes a switch of the first button on or below its object, as for picking a card.</summary>
public sealed class Selectable : Component
{
    /// <summary>Shown while it cannot be used.</summary>
    public SceneObject? interactionCover;

    public event Action? onSelected;

    public event Action? onDeselected;

    /// <summary>Setting it raises no event.</summary>
    public bool Selected { get; set; }

    public Button Button => Owner.FindBelow<Button>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Owner.Path} has no button.");

    public void SetInteractable() => SetInteractable(true);

    public void SetNotInteractable() => SetInteractable(false);

    protected override void OnEnabled()
    {
        SetInteractable();
        onDeselected?.Invoke();
        Button.SetListener(Toggle);
    }

    private void SetInteractable(bool interactable)
    {
        interactionCover?.SetActive(!interactable);
        Button.Interactable = interactable;
    }

    private void Toggle()
    {
        Selected = !Selected;
        (Selected ? onSelected : onDeselected)?.Invoke();
    }
}
