namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Marks the card on its object while its perk is the one picked in the list.</summary>
public sealed class PerkUiVisuals : Component
{
    public required SceneObject[] toShowWhenSelected;

    protected override void OnFrame()
    {
        var isPicked = Owner.RequireAbove<PerkSelection>().SelectedPerk == Owner.Require<PerkUi>().CurrentPerk;
        foreach (var mark in toShowWhenSelected)
            mark.SetActive(isPicked);
    }
}
