/*
 * Checks what follows the end of a run: the summary, the save slots, the unlocked difficulty, the
 * music and the way back to play or to the menu. xUnit builds the class anew for each test, so
 * each has its own _game, which Dispose closes. A test starts a run and calls End, which forces
 * the ending and waits until the game is done; only then are buttons pressed or rows read. Slots
 * are looked up after a Restart through a new RunStateManager.
 */
using Tidewick.Engine.Audio;
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Tests.WholeGame;

public sealed class RunEndTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_summary_lists_the_six_best_sellers_by_revenue_and_the_slot_is_gone()
    {
        _game.StartRun();
        string[] dishes = ["RiceOnigiri", "IkuraMaki", "Futomaki", "Yakitori", "KappaMaki", "KelpJuice", "Poop"];
        // The seven dishes earn 10 to 16 in list order. Poop, last with index 6, earns 16 and
        // heads the summary, while RiceOnigiri with 10 is the one that finds no room among six
        // rows.
        foreach (var (index, id) in dishes.Index())
            _game.Run.PayForFood(ResourcesLoader.LoadDishFromName(id)!, 10 + index);
        // Long enough for the run to be written to its slot; otherwise finding no slot at the end
        // would prove nothing.
        _game.RunFor(11);

        End<LoadGameOverState>();

        var rows = Scene.FindAll<GameFinishedRecipeUI>();
        Assert.Equal(["16₲", "15₲", "14₲", "13₲", "12₲", "11₲"], rows.Select(row => row.highestPriceLabel.Text));
        Assert.Same(rows[0], Assert.Single(rows, row => row.highestSalesPoopEmblem.IsActive));
        _game.Restart();
        Assert.Null(new RunStateManager().GetRunState(0));
    }

    [Fact]
    public void Playing_again_after_the_unlocks_stays_in_the_same_slot()
    {
        // A slot other than 0 shows up any fall back to the first one, which must still be empty
        // at the end.
        _game.Machine.activeSaveGameSlotIndex = 2;
        _game.StartRun();
        End<LoadGameWonState>();

        _game.Click("End_PlayAgain");
        _game.RunUntil(() => _game.FindButton("Common_Continue") is not null, within: 120);
        _game.Press(Key.DownArrow);
        _game.Press(Key.Enter);
        _game.RunUntil<SpawnCustomersState>();
        _game.Restart();

        Assert.Null(new RunStateManager().GetRunState(0));
        Assert.NotNull(new RunStateManager().GetRunState(2));
        Assert.Contains(GameDifficulty.Normal, _game.Machine.SaveGameManager.GetUnlockedDifficulties());
    }

    [Fact]
    public void Playing_again_straight_from_a_lost_run_brings_the_music_back()
    {
        _game.StartRun();
        End<LoadGameOverState>();
        // Takes the pending unlocks beforehand, so that the button leads straight into the next
        // run with no unlock screen between.
        _game.Machine.SaveGameManager.MaybeUnlockNewProgress();
        Assert.Equal("NoMusic", AudioMixer.Current.Snapshot);

        _game.Click("End_PlayAgain");
        _game.RunUntil<SpawnCustomersState>();

        Assert.Equal("Normal", AudioMixer.Current.Snapshot);
    }

    [Fact]
    public void With_nothing_new_to_show_Escape_leads_straight_to_the_menu()
    {
        _game.StartRun();
        End<LoadGameOverState>();
        _game.Machine.SaveGameManager.MaybeUnlockNewProgress();

        _game.Press(Key.Escape);
        _game.RunUntil<MainMenuState>(within: 1);

        Assert.Null(Scene.Find<GameFinishedScreen>());
    }

    /// <summary>
    /// Jumps to the ending instead of playing up to it. The extra second after GameDoneState gives
    /// the summary time to appear before the caller uses it.
    /// </summary>
    private void End<TEnding>()
        where TEnding : RunEndState, new()
    {
        _game.Machine.ChangeState<TEnding>();
        _game.RunUntil<GameDoneState>();
        _game.RunFor(1);
    }
}
