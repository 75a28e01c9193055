/*
 * Gives each menu button a method that hands control to the state machine, which changes to the
 * state named as type argument; quitting goes to the host instead. Nothing is stored here.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Control;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>What the main menu's buttons do.</summary>
public sealed class MainMenuControls : Component
{
    public void Play() => GameStateMachine.Current.ChangeState<LoadChooseSaveGameState>();

    public void OpenSettings() => GameStateMachine.Current.ChangeState<SettingsState>();

    public void OpenGlossar() => GameStateMachine.Current.ChangeState<GlossarState>();

    public void OpenLeaderboard() => GameStateMachine.Current.ChangeState<LeaderboardState>();

    public void QuitGame() => Host.Current.Quit();
}
