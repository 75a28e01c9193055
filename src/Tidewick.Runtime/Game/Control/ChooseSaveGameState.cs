using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>
/// The player picks a save slot. The scene stays when the state is left, since the perks open over it.
/// </summary>
public sealed class ChooseSaveGameState : GameState
{
    public override InputMap ActiveInputMap => InputMap.UI;

    protected override float TimeScale => 0;

    public override void Enter() => Scene.Find<ChooseSaveGame>()?.SetCanvasGroupInteractability(true);

    public override void Exit() => Scene.Find<ChooseSaveGame>()?.SetCanvasGroupInteractability(false);
}
