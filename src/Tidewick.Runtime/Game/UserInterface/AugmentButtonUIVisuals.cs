namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Lights up a card of a choice screen while it is the selected one.</summary>
public sealed class AugmentButtonUIVisuals : Component
{
    public required SceneObject[] toShow;

    protected override void OnFrame()
    {
        var isSelected =
            Owner.RequireAbove<ChooseUpgradeBaseUi>().SelectedAugment == Owner.Require<AugmentUI>().Augment;
        foreach (var highlight in toShow)
            highlight.SetActive(isSelected);
    }
}
