namespace Tidewick.Runtime.Game.Control;

/// <summary>Waits for the scene of the save slots.</summary>
public sealed class LoadChooseSaveGameState : GameState
{
    protected override float TimeScale => 0;

    public override void Enter() => _ = Load();

    private static async Task Load()
    {
        await StateMachine.SceneLoader.LoadScene(Scenes.ChooseSaveGame);
        StateMachine.ChangeState<ChooseSaveGameState>();
    }
}
