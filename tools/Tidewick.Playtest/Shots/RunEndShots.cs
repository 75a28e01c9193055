/*
 * Stages the end screens, the unlock sequence and the progress overview. End sells dishes, pays a
 * rent, switches the game to the wanted ending state and waits until the game is done. Unlock
 * builds on a won End and leaves for the main menu, where the unlocks play.
 */
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Playtest.Shots;

/// <summary>The end of a run, and the progress it brings.</summary>
public static class RunEndShots
{
    public static IEnumerable<Shot> All =>
    [
        new("end-won", game => End<LoadGameWonState>(
            game, "DragonRoll", "ChirashiBowl", "SalmonSashimi", "Yakitori", "SalmonHosomaki", "KelpJuice")),
        new("end-lost", game => End<LoadGameOverState>(game, "Poop", "RiceOnigiri", "IkuraMaki")),
        new("unlock-locked", game => Unlock(game, secondsIn: 1.5f)),
        new("unlock-turned", game => Unlock(game, secondsIn: 4)),
        new("unlock-last", game => Unlock(game, secondsIn: 60)),
        new("progress-overview", game =>
        {
            game.ToMainMenu();
            var saves = game.Machine.SaveGameManager;
            // Unlocks the cards at index 0, 3, 6 and so on, so that locked and unlocked ones stand
            // side by side.
            saves.UnlockListOfProgressionAugments(
                saves.GetAllProgressionAugments().Where((_, index) => index % 3 == 0));
            new GenericSceneLoadHook { toLoad = SceneId.ProgressOverviewScene }.LoadGenericScene();
            game.RunFor(1);
        }),
    ];

    private static void End<TEnding>(GameDriver game, params string[] soldDishes)
        where TEnding : RunEndState, new()
    {
        game.StartRun();
        foreach (var (rank, id) in soldDishes.Index())
        {
            // Earlier dishes sell more often and for more, which gives the statistics a clear
            // ranking. Both divisions drop the remainder: rank 0 sells 140 times at 12,400, rank 1
            // 70 times at 6,200, rank 2 46 times at 2,480.
            for (var sale = 0; sale < 140 / (rank + 1); sale++)
            {
                game.Run.PayForFood(ResourcesLoader.LoadDishFromName(id)!, 12_400 / ((rank * rank) + 1));
                game.Run.RunStatistics[RunStatType.CustomerServedCount].Increment();
            }
        }

        game.Run.PayRent(game.Run.GetAllPaidRentsForEndSequence()[^1]);
        game.Machine.ChangeState<TEnding>();
        game.RunUntil<GameDoneState>();
        game.RunFor(4);
    }

    /// <summary>
    /// The time after the click chooses the moment: 1.5, 4 or 60 seconds into the sequence.
    /// </summary>
    private static void Unlock(GameDriver game, float secondsIn)
    {
        End<LoadGameWonState>(game, "RiceOnigiri");
        game.Click("End_MainMenu");
        game.RunFor(secondsIn);
    }
}
