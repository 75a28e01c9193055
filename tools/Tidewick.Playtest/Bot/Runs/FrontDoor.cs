/*
 * Drives the menus from start-up to the first guests of a run. ToMainMenu has to come first, since
 * StartRun begins with a click on the main menu; StartRun then fills the perk slots through Equip,
 * one perk at a time. Pauses of game time let each screen settle before it is read.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Playtest.Bot.Runs;

/// <summary>The way from start-up through the menus into a fresh run, by keys and clicks.</summary>
public static class FrontDoor
{
    private const float SettleSeconds = 1;

    /// <summary>Skips the intro and the splash.</summary>
    public static void ToMainMenu(GameDriver game)
    {
        for (var presses = 0; presses < 20 && !game.IsIn<MainMenuState>(); presses++)
        {
            game.Press(Key.Escape);
            game.RunFor(SettleSeconds);
        }
    }

    /// <param name="perks">Unlocked ones, to put into the empty slots.</param>
    public static void StartRun(GameDriver game, IEnumerable<Perk> perks)
    {
        game.ClickThrough("MainMenu_Play", "Slots_Start");
        // The game may go straight into the run without offering perks, and then there is nothing
        // left to do.
        game.RunUntil(() => game.IsIn<ChoosePerksState>() || game.IsIn<SpawnCustomersState>());
        if (!game.IsIn<ChoosePerksState>())
            return;

        foreach (var perk in perks)
            Equip(game, perk);
        game.Click("Perks_Start");
        game.RunUntil<SpawnCustomersState>();
    }

    /// <summary>
    /// Does nothing if the slots are full or the perk already sits in one, so surplus or repeated
    /// perks do no harm.
    /// </summary>
    private static void Equip(GameDriver game, Perk perk)
    {
        game.RunFor(SettleSeconds);
        var screen = Scene.Require<ChoosePerks>();
        var slots = screen.perkParent.FindAllBelow<PerkUi>();
        var free = slots.FirstOrDefault(slot => slot.CurrentPerk is null);
        if (free is null || slots.Any(slot => slot.CurrentPerk == perk))
            return;

        game.Click(free);
        game.Click("Perks_Change");
        game.RunFor(SettleSeconds);
        var list = screen.perkSelection;
        // Listed searches afresh on each call, because paging right changes the cards shown.
        // Paging ends at the perk or at the last page.
        while (Listed() is null && list.config.rightButton.IsReachable)
        {
            game.Click(list.config.rightButton);
            game.RunFor(SettleSeconds);
        }

        if (list.SelectedPerk != perk)
            game.Click(Listed()!);
        game.Click("Perks_Take");

        PerkUi? Listed() =>
            list.selectionParent.FindAllBelow<PerkUi>().FirstOrDefault(card => card.CurrentPerk == perk);
    }
}
