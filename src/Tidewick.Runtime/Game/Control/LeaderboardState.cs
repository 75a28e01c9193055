/*
 * Only names Scenes.LeaderBoard as the scene for ScreenState to show.
 */
namespace Tidewick.Runtime.Game.Control;

public sealed class LeaderboardState : ScreenState
{
    protected override Scenes ShownScene => Scenes.LeaderBoard;
}
