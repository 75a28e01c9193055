/*
 * Sets up two pictures of the cheat board: one opened over the main menu, the other in a run
 * started with quiet off, where a cheat is clicked and given six seconds to play out.
 */
namespace Tidewick.Playtest.Shots;

/// <summary>The cheat board, with a run and without one.</summary>
public static class CheatShots
{
    public static IEnumerable<Shot> All =>
    [
        new("cheats-menu", game =>
        {
            game.ToMainMenu();
            game.ToggleCheatBoard();
            game.RunFor(1);
        }),
        new("cheats-run", game =>
        {
            game.StartRun(quiet: false);
            game.ToggleCheatBoard();
            game.Click("Cheats_Onigiri");
            game.RunFor(6);
        }),
    ];
}
