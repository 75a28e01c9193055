using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Playtest.Monkey;

/// <summary>Makes up a player's past, so that the monkey meets the late game without having to earn it.</summary>
public sealed class StartingSaves(GameDriver game, Random random)
{
    private const int MostCards = 45;

    /// <summary>Anything from a beginner with tutorials ahead to a veteran with everything unlocked.</summary>
    public void WriteMetaSave()
    {
        var saves = game.Machine.SaveGameManager;
        var experience = random.Pick([0.3, 0.7, 1, 1]);
        bool Has() => random.NextDouble() < experience;

        saves.UnlockListOfProgressionAugments(saves.GetAllProgressionAugments().Where(_ => Has()));
        game.Save.usedUpgrades = [.. AugmentLoader.GetAllAugments().Where(_ => Has()).Select(card => card.GetId())];
        game.Save.selectedGameDifficulty = random.Pick(saves.GetUnlockedDifficulties());
        game.Save.perkWorkbench.selectedPerks =
            [.. saves.GetAllUnlockedPerks().Shuffle(random).Take(random.Next(3)).Select(perk => perk.GetId())];
        game.Save.SetAllTutorialsTo(completed: random.OneIn(2));
        game.Save.completedBasicTutorial = true;
        saves.SaveActiveGame();
    }

    /// <summary>Puts a run under way into each empty slot, or most of them. Not for use during a run.</summary>
    public void FillSlots()
    {
        var slots = new RunStateManager();
        for (var slot = 0; slot < RunStateManager.SlotCount; slot++)
        {
            if (slots.GetRunState(slot) is null && !random.OneIn(4))
                slots.SaveRun(slot, MakeRun());
        }
    }

    /// <summary>Takes only cards that the game could have offered.</summary>
    public RunState MakeRun()
    {
        var (machine, run) = (game.Machine, game.Run);
        machine.SetFreshRunState();
        var fresh = machine.activeRunState!;
        var rents = machine.baseValues.ActiveDifficulty(fresh.difficulty).rents;
        var rentsPaid = random.Pick([random.Next(rents.Length - 1), rents.Length - 2, rents.Length - 1]);
        fresh.isBossActive = rentsPaid == rents.Length - 1;
        fresh.progressState.rentsPaid = rentsPaid;
        fresh.progressState.money = random.Pick([0, rents[rentsPaid], rents.Sum(), rents.Sum() * 2]);
        fresh.totalPlayTime = rentsPaid * fresh.dayTime;
        fresh.dayTime *= random.Pick([0.03f, 0.1f, random.NextSingle()]);
        fresh.restaurantRating = random.NextSingle();

        run.LoadRunState(fresh, machine.baseValues, machine.experienceConfig);
        for (var cards = random.Next(MostCards); cards > 0; cards--)
        {
            if ((random.OneIn(20) ? run.GetAllPossibleCursedAugments() : run.GetAllPossibleAugments()) is [_, ..] pool)
                run.AddAugment(random.Pick(pool));
        }

        return new RunState(run, new RestaurantSaveState());
    }
}
