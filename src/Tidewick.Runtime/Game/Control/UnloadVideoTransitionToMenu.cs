/*
 * Stops the video and lets go of its clip before the intro scene is unloaded, then enters
 * LoadGameState.
 */
using Tidewick.Engine.Graphics.Video;
using Tidewick.Engine.Timing;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Puts the intro away.</summary>
public sealed class UnloadVideoTransitionToMenu : GameState
{
    public override void Enter() => StartRoutine(Unload());

    private static IEnumerable<Wait> Unload()
    {
        // The intro also ends here when no player was found, and its scene must still go.
        if (Scene.Find<VideoPlayer>() is { } player)
        {
            player.Stop();
            player.Clip = null;
        }

        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        yield return StartUnloading(Scenes.Intro);
        StateMachine.ChangeState<LoadGameState>();
    }
}
