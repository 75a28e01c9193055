using Tidewick.Runtime.Game.Control;

namespace Tidewick.Runtime.Game.Marketing;

/// <summary>Hides its object until the player has won a run with the grill.</summary>
public sealed class WinCodeActivation : Component
{
    /// <summary>Hides it from then on instead.</summary>
    public bool invert;

    // Deciding before anything below is enabled keeps a code from being fetched for a player who has not earned one.
    protected override void OnCreated() => OnFrame();

    protected override void OnFrame() =>
        Owner.SetActive(GameStateMachine.Current.SaveGameManager.ActiveSave.progress.wonWithGrill != invert);
}
