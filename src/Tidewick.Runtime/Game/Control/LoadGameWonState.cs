/*
 * Adds the win to the meta progress and the leaderboard, then has RunEndState record the run and
 * swap the restaurant for the end screen.
 */
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Records a win and shows its screen.</summary>
public sealed class LoadGameWonState : RunEndState
{
    public override void Enter()
    {
        var progress = SaveGameManager.ActiveSave.progress;
        progress.winCount++;
        progress.wonWithGrill |= RunData.Recipe.HasGrillRecipe();
        // Union keeps each id once, so dishes won with before are not listed twice.
        progress.wonWithDishStat =
            [.. progress.wonWithDishStat.Union(RunData.Recipe.GetAllRecipes().Select(dish => dish.GetId()))];
        progress.wonWithDifficulties = [.. progress.wonWithDifficulties.Union([RunData.Difficulty])];

        _ = LeaderBoard.Instance.AddNewEntry((float)RunData.GetRevenue(), RunData.Difficulty);
        // Comes after the progress changes, because it writes them to the meta save.
        RecordRun();
        StartRoutine(ShowEndScreen(Scenes.GameWon));
    }

    public override PiggyCommand GetPiggyCommand() => PiggyCommand.Hidden;
}
