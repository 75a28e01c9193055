/*
 * Runs a routine that loads the intro scene, prepares the video and plays it, while OnUpdate keeps
 * its own clock beside it. The Ended event, the last frame or the time limit leads to
 * UnloadVideoTransitionToMenu. Exit stops the routine and unhooks the event.
 */
using Tidewick.Engine.Graphics.Video;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Plays the intro, and goes on to the menu when it ends or fails to start.</summary>
public sealed class ShowIntroState : GameState
{
    private const float ShortestShowing = 2;
    private const float PreparationTimeOut = 5;
    private const float LeadIn = 0.1f;

    /// <summary>Seconds after which the intro is over, even if the video never says so.</summary>
    public float videoLength = 12;

    private readonly OnNullCache<VideoPlayer> _videoPlayer = new(Scene.Find<VideoPlayer>);
    private Routine? _intro;
    private float _counter;

    public override void Enter()
    {
        // The intro can be shown again from the menu, so neither the player nor the clock of an
        // earlier showing may carry over.
        _videoPlayer.Clear();
        _counter = 0;
        _intro = StartRoutine(PlayIntro());
    }

    public override void Exit()
    {
        _intro?.Stop();
        _videoPlayer.Get()?.Ended -= ContinueToMainMenu;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Counts from Enter, so loading and preparation use up part of the 12 seconds too.
        _counter += Time.Delta;
        if (_counter < ShortestShowing)
            return;

        if (_counter >= videoLength || _videoPlayer.Get() is { } player && player.Frame == player.FrameCount - 1)
            ContinueToMainMenu();
    }

    private static void ContinueToMainMenu() => StateMachine.ChangeState<UnloadVideoTransitionToMenu>();

    private IEnumerable<Wait> PlayIntro()
    {
        yield return StartLoading(Scenes.Intro);
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        // Without a player the routine just ends, and OnUpdate moves on once the counter reaches
        // videoLength.
        if (_videoPlayer.Get() is not { } player)
            yield break;

        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        player.Prepare();
        for (var waited = 0f; !player.IsPrepared; waited += Time.Delta)
        {
            if (waited >= PreparationTimeOut)
            {
                ContinueToMainMenu();
                yield break;
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(LeadIn);
        player.Play();
        player.Ended += ContinueToMainMenu;
    }
}
