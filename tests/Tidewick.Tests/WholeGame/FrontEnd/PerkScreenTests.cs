/*
 * Checks the screens between the main menu and a run, where perks are put into slots and the
 * difficulty is chosen. Tests press buttons by name through Choose, and read the outcome from the
 * buttons on offer, the warning, the saved loadout or the run that starts. Open prepares a loadout
 * in the save first and then goes to the perk screen.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.UserInterface;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Tests.WholeGame.FrontEnd;

public sealed class PerkScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees the unlocks or
    /// loadout of another.
    /// </summary>
    private readonly TestGame _game = TestGame.InMainMenu();

    private static ChoosePerks Screen => Scene.Require<ChoosePerks>();

    /// <summary>
    /// Read from the game at each use, so that after a restart it gives the loadout of the save
    /// then in force.
    /// </summary>
    private List<string> Loadout => _game.Save.perkWorkbench.selectedPerks;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_run_starts_with_the_chosen_perk_and_difficulty_and_the_perk_is_remembered(bool byKeyboard)
    {
        _game.Unlock("Perk_YakitoriStart", "Normal_Unlock_Progress_Augment", "King_Unlock_Progress_Augment");
        _game.Choose(byKeyboard, "MainMenu_Play", "Slots_Start", "Harder");
        // A single press reaches the hardest level on offer here, so the button has gone.
        Assert.Null(_game.FindButton("Harder"));

        _game.Choose(byKeyboard, "Perk slot", "Perks_Change", "Right");
        Assert.Null(_game.FindButton("Perks_Start"));
        _game.Choose(byKeyboard, "Perk_YakitoriStart", "Perks_Take", "Perks_Start");

        Assert.Equal([SceneId.Root, SceneId.Restaurant], _game.LoadedScenes);
        Assert.Equal(GameDifficulty.Normal, _game.Run.Difficulty);
        Assert.Contains(_game.Run.Augments, augment => augment.GetId() == "Perk_YakitoriStart");
        _game.Restart();
        _game.ToMainMenu();
        Assert.Contains("Perk_YakitoriStart", Loadout);
    }

    [Fact]
    public void The_list_gives_neither_a_locked_perk_nor_one_that_is_in_another_slot()
    {
        // The first slot is the one being changed, so its own perk stays on the list, while the
        // perk of the second slot is left out.
        Open("Perk_Conveyor", "Perk_EatPlate");
        _game.Choose(byKeyboard: false, "Perk slot", "Perks_Change");
        Assert.NotNull(_game.FindButton("Perk_Conveyor"));
        Assert.Null(_game.FindButton("Perk_EatPlate"));
        _game.AssertKeyboardReachesEverything();

        // This perk was not unlocked, so its card shows the condition for unlocking and offers no
        // button to take it.
        _game.Choose(byKeyboard: false, "Perk_Knife");

        var card = Screen.perkSelection.selectedPerkUi;
        Assert.Equal(card.CurrentPerk!.GetUnlockConditionText(), card.description!.Text);
        Assert.Null(_game.FindButton("Perks_Take"));
    }

    [Fact]
    public void A_second_starting_recipe_is_warned_of_until_its_slot_is_cleared()
    {
        Open("Perk_YakitoriStart", "Perk_IkuraMakiStart");
        Assert.True(Screen.tooManyRecipesWarning.IsActive);

        _game.Choose(byKeyboard: false, "Perk slot");
        _game.AssertKeyboardReachesEverything();
        _game.Choose(byKeyboard: false, "Perks_Clear");

        // Clearing empties the slot without moving the others up, so the second recipe keeps its
        // place among the three.
        Assert.Equal(["", "Perk_IkuraMakiStart", ""], Loadout);
        Assert.False(Screen.tooManyRecipesWarning.IsActive);
    }

    [Fact]
    public void Escape_closes_the_list_then_the_perks_then_the_slots()
    {
        Open("Perk_Knife");
        _game.Choose(byKeyboard: true, "Perk slot", "Perks_Change");

        // Each name is a button of the screen that should appear once the one above it has closed.
        foreach (var next in new[] { "Perks_Start", "Slots_Start", "MainMenu_Play" })
        {
            _game.Press(Key.Escape);
            _game.Settle();
            Assert.NotNull(_game.FindButton(next));
        }
    }

    /// <summary>
    /// The loadout goes into the save before the screen opens, so that the slots are already filled
    /// when it appears.
    /// </summary>
    private void Open(params string[] loadout)
    {
        _game.Unlock(loadout);
        Loadout.AddRange(loadout);
        _game.Choose(byKeyboard: false, "MainMenu_Play", "Slots_Start");
    }
}
