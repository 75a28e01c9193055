namespace Tidewick.Runtime.Game.Run.Augments.DeckBuildUpgrades;

/// <summary>The cards that are trashed when this one is taken.</summary>
public sealed class DeckBuildUpgrade
{
    public bool removeOtherRecipesOnPickup;
    public Augment[] toRemoveOnPickup = [];
}
