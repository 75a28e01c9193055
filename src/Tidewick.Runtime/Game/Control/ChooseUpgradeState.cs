namespace Tidewick.Runtime.Game.Control;

/// <summary>Holds the game frozen while the player picks a card.</summary>
public sealed class ChooseUpgradeState : PendingUpgradeState
{
    public override InputMap ActiveInputMap => InputMap.UI;
}
