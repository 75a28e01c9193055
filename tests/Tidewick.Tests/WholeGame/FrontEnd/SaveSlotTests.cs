/*
 * Plays through the save slot sheet of the main menu: starting, continuing and deleting a run, and
 * pressing keys while the sheet is closing. The class holds one game, started in the main menu,
 * and drives it by button names with the keyboard or the mouse. Results are read from the loaded
 * scenes, the money, the sheet itself and the stored runs.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.UserInterface;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Tests.WholeGame.FrontEnd;

public sealed class SaveSlotTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own game, and Dispose
    /// ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.InMainMenu();

    /// <summary>
    /// Asks a new RunStateManager on each read. Indexes count from 0 and labels from 1, so "Slot 3"
    /// is the last of the three values.
    /// </summary>
    private static bool[] Filled =>
        [.. Enumerable.Range(0, 3).Select(i => new RunStateManager().GetRunState(i) != null)];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_is_begun_in_the_chosen_slot_left_from_the_pause_menu_and_continued(bool byKeyboard)
    {
        _game.Save.SetAllTutorialsTo(completed: true);
        _game.Choose(byKeyboard, "MainMenu_Play", "Slot 3", "Slots_Start");
        _game.RunUntil<SpawnCustomersState>();
        Assert.Equal([SceneId.Root, SceneId.Restaurant], _game.LoadedScenes);
        _game.Run.AddMoney(77);
        // Read after the 77 is added, so a continued run that had fallen back to its starting
        // money would fail the last check.
        var money = _game.Money;

        _game.Press(Key.Escape);
        _game.Choose(byKeyboard, "Pause_Quit");
        Assert.Equal([SceneId.Root, SceneId.Menu, SceneId.MainMenu], _game.LoadedScenes);
        Assert.Equal([false, false, true], Filled);

        // A saved run is continued even when there would be something to choose for a new one.
        _game.Unlock("Perk_Knife");
        _game.Choose(byKeyboard, "MainMenu_Play", "Slot 3", "Slots_Start");
        _game.RunUntil<SpawnCustomersState>();
        Assert.Equal(money, _game.Money);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deleting_asks_first_and_empties_only_the_selected_slot(bool byKeyboard)
    {
        _game.FillSlot(0, rentsPaid: 1);
        _game.FillSlot(1, rentsPaid: 3, GameDifficulty.Chef);
        _game.Choose(byKeyboard, "MainMenu_Play", "Slot 2", "Slots_Delete");
        var slot = Scene.Require<ChooseSaveGame>().SelectedSlot;
        var rents = _game.Machine.baseValues.ActiveDifficulty(GameDifficulty.Chef).rents;
        Assert.Equal($"3/{rents.Length}", slot.filledSlotContentReferences.progressLabel.Text);

        // Escape answers the question with no, so both filled slots must still be there before the
        // deletion is confirmed.
        _game.Press(Key.Escape);
        _game.Settle();
        Assert.Equal([true, true, false], Filled);

        _game.Choose(byKeyboard, "Slots_Delete", "Slots_DeleteForGood");
        Assert.Equal([true, false, false], Filled);
        Assert.True(slot.emptySlotContent.IsActive && slot.selected[0].IsActive);
        Assert.Null(_game.FindButton("Slots_Delete"));
    }

    [Fact]
    public void Once_the_sheet_is_leaving_neither_start_nor_back_counts_again()
    {
        // The first Enter starts the run. The second Enter and the Escape arrive while the sheet
        // is going away, and must neither load another scene nor lead back to the menu.
        _game.Choose(byKeyboard: true, "MainMenu_Play");
        _game.Press(Key.DownArrow);
        _game.Press(Key.Enter);
        _game.Press(Key.Enter);
        _game.Press(Key.Escape);
        _game.RunFor(2);

        Assert.Equal([SceneId.Root, SceneId.Restaurant], _game.LoadedScenes);
    }
}
