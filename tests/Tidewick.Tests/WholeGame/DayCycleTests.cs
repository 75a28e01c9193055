/*
 * Plays the end of a day, from the landlord's visit to the next day, the boss or the end of the
 * run, and checks when a run is saved. EndOfDay moves a new run to the evening with a chosen
 * amount of money and number of unpaid rents, and PayRent pays by key up to the point where the
 * landlord waits to eat. Tests about lasting results restart the game first, so they read what was
 * written to disk.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Boss;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Tests.WholeGame;

public sealed class DayCycleTests
{
    [Fact]
    public void The_landlord_comes_at_dusk_is_paid_by_key_and_the_next_day_begins()
    {
        using var game = TestGame.InRestaurant(EndOfDay(money: 100_000));
        var rent = game.Run.GetRentNeeded();
        game.RunUntil<WaitForPrintingMoneyState>();
        game.RunFor(2);

        game.Press(Key.P);
        // The second press must not pay twice; the money below is short by one rent only.
        game.Press(Key.P);
        game.RunUntil<SpawnCustomersState>();

        Assert.Equal((1, 100_000 - rent), (game.Run.GetCountOfRentsPaid(), game.Money));
        Assert.False(game.Run.IsDayOver());
    }

    [Fact]
    public void The_piggy_bank_pays_by_itself_at_the_last_moment()
    {
        using var game = TestGame.InRestaurant(EndOfDay(money: 100_000));

        // No key is pressed here, so the payment can only come from the piggy bank.
        game.RunUntil<WaitForLandlordToEatState>(within: 300);
        game.RunUntil<SpawnCustomersState>();

        Assert.Equal(1, game.Run.GetCountOfRentsPaid());
    }

    [Fact]
    public void A_starved_landlord_ends_the_run_and_its_statistics_outlive_the_game()
    {
        using var game = TestGame.InRestaurant(EndOfDay(money: 0));

        game.RunUntil<GameDoneState>(within: 300);
        game.Restart();

        Assert.Equal(1, game.Save.progress.lifeTimeStats.GetStatValue(RunStatType.LandlordStarveCount));
    }

    [Fact]
    public void A_run_lost_and_quit_during_the_pause_before_its_screen_is_counted_once_and_cannot_be_continued()
    {
        using var game = TestGame.InRestaurant(EndOfDay(money: 0));
        game.RunUntil<LoadGameOverState>(within: 300);
        // One second into the pause the result screen has not come yet, and the quit falls in
        // between.
        game.RunFor(1);

        game.Restart();
        game.ToMainMenu();

        // An empty slot means that the lost run cannot be continued.
        Assert.Null(new RunStateManager().GetRunState(0));
        Assert.Equal(1, game.Save.progress.lifeTimeStats.GetStatValue(RunStatType.LandlordStarveCount));
    }

    [Fact]
    public void A_landlord_who_dies_while_the_bill_is_on_its_way_ends_the_run()
    {
        using var game = TestGame.InRestaurant(EndOfDay(money: 100_000));
        PayRent(game);

        // The rent is already paid but not yet eaten, and his death must still end the run.
        game.Restaurant.GetLandlord()!.Kill();

        game.RunUntil<LoadGameOverState>(within: 1);
    }

    [Fact]
    public void Quitting_at_any_moment_of_the_last_rent_leads_to_the_boss_with_that_rent_paid_once()
    {
        // Each round starts a new game and quits 1.3 s later than the one before: at 0, 1.3, 2.6
        // and so on. The loop ends after the first round that quits with the boss already active.
        for (var (seconds, isOver) = (0f, false); !isOver; seconds += 1.3f)
        {
            using var game = TestGame.InRestaurant(EndOfDay(money: 1_000_000, rentsLeft: 1));
            PayRent(game);
            // Noted after paying, so an equal amount at the end shows that the reload neither
            // refunds the rent nor charges it again.
            var money = game.Money;
            game.RunFor(seconds);
            isOver = game.Run.IsBossActive();

            game.QuitAndContinue();
            game.RunUntil(() =>
            {
                // Pressed at every check, in case the continued run is waiting for the rent again.
                game.Press(Key.P);
                return game.IsIn<BossBattleState>();
            });

            Assert.Equal((game.Run.GetRentsNeeded(), money), (game.Run.GetCountOfRentsPaid(), game.Money));
        }
    }

    [Fact]
    public void The_book_cannot_be_opened_while_the_boss_rises_and_so_one_boss_comes()
    {
        using var game = TestGame.InRestaurant(run => run.isBossActive = true);
        Assert.True(game.IsIn<StartBossBattleAppearBossVisuals>());
        game.RunFor(0.5f);

        // If the book opened here, closing it would return to the rising boss and could summon
        // another.
        game.Press(Key.M);
        game.RunFor(0.5f);
        game.Press(Key.M);
        game.RunUntil<BossBattleState>(within: 5);

        Assert.Single(Scene.FindAll<Boss>());
    }

    [Theory]
    [InlineData(10_000_000, 1)]
    [InlineData(0, 0)]
    public void After_the_boss_day_the_run_is_won_if_the_last_rent_can_be_paid(int money, int wins)
    {
        // With no ordinary rent left, only the last one decides: it is affordable in the first
        // case and not in the second.
        using var game = TestGame.InRestaurant(EndOfDay(money, rentsLeft: 0));
        game.RunUntil<FeedLandlordSequence>();
        game.RunFor(3);

        game.Press(Key.P);
        game.RunUntil<GameDoneState>();
        game.Restart();

        // Three separate records have to agree on the win, and all stay at zero after a loss.
        Assert.Equal(wins, game.Save.progress.winCount);
        Assert.Equal(wins, game.Save.progress.wonWithDishStat.Length);
        Assert.Equal(wins, game.Save.progress.lifeTimeStats.GetStatValue(RunStatType.LandlordExplodeCount));
    }

    [Fact]
    public void The_run_is_saved_every_ten_seconds_on_pausing_and_on_closing_the_game()
    {
        using var game = TestGame.InRestaurant();
        game.Run.AddMoney(7);
        // Just over ten seconds, so that one regular save has happened.
        game.RunFor(10.1f);
        Assert.Equal(game.Money, SavedMoney());

        game.Run.AddMoney(7);
        game.Press(Key.Escape);

        Assert.True(game.IsIn<PauseMenuState>());
        Assert.Equal(game.Money, SavedMoney());

        game.Press(Key.Escape);
        game.Run.AddMoney(7);
        // Much less than ten seconds, so that closing the game has to do the saving.
        game.RunFor(1);
        var money = game.Money;
        game.Restart();
        Assert.Equal(money, SavedMoney());

        // Reads slot 0 through a new manager, not from the running game; null if no run is saved.
        static double? SavedMoney() => new RunStateManager().GetRunState(0)?.progressState.money;
    }

    [Fact]
    public void Quitting_during_the_level_up_choice_offers_the_choice_again()
    {
        using var game = new TestGame();
        game.StartRun(quiet: false);
        game.Run.Exp.IncreaseXp(game.Run.Exp.GetHurdle());
        game.RunUntil<ChooseUpgradeState>();
        // Longer than the saving interval, so a regular save can fall within the open choice.
        game.RunFor(11);

        game.QuitAndContinue();
        game.RunUntil<ChooseUpgradeState>(within: 1);

        // The level must not be gained a second time when the choice comes back.
        Assert.Equal(1, game.Run.Exp.GetLevel());
    }

    /// <summary>
    /// Waits for the landlord to ask, gives him two seconds and pays. It returns before he has
    /// eaten, which is the moment that its callers want to disturb.
    /// </summary>
    private static void PayRent(TestGame game)
    {
        game.RunUntil<WaitForPrintingMoneyState>();
        game.RunFor(2);
        game.Press(Key.P);
        game.RunUntil<WaitForLandlordToEatState>(within: 1);
    }

    /// <param name="rentsLeft">How many rents before the boss's are still to pay; none means all.</param>
    private static Action<RunState> EndOfDay(int money, int? rentsLeft = null) => run =>
    {
        // The last entry is the boss's rent and is not counted. With 5 entries 4 are needed, so
        // rentsLeft 1 sets 3 as paid, 0 sets 4, and null sets none.
        var rentsNeeded = GameStateMachine.Current.baseValues.ActiveDifficulty(run.difficulty).rents.Length - 1;
        run.dayTime = 0.5f;
        run.progressState.money = money;
        run.progressState.rentsPaid = rentsNeeded - (rentsLeft ?? rentsNeeded);
    };
}
