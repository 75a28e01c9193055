/*
 * Covers a guest's visit from the order to the cleared plates: eating, paying, patience, anger,
 * wrong dishes, juice and the order bubble. Most tests seat a guest, send dishes past it with Pass
 * or Feed from GuestPlay, let game time run and then read money, experience and run statistics.
 * Chances are set to 0 or 1 through GiveEffect, which takes the luck out of the result.
 */
using Tidewick.Engine.Input;
using Tidewick.Engine.Text;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Play.Customer;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Play.Customer.States;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.CustomerAugments;

namespace Tidewick.Tests.WholeGame.Guests;

public sealed class DiningTests
{
    [Theory]
    [InlineData(1, "+30₲")]
    [InlineData(1.5f, "+45₲")]
    public void A_guest_eats_its_order_then_pays_and_tips_once_and_rates(float intensity, string shownBill)
    {
        using var game = TestGame.InRestaurant(run => (run.restaurantRating, run.currentIntensity) = (0.5f, intensity));
        var guest = game.Seat("Miner", 1, "RiceOnigiri", "SalmonNigiri");
        var money = game.Money;

        // Nobody ordered the tuna, so it goes by and must be the one dish left on the belt at the
        // end. The ordered dishes are then fed in reverse, as their order must not matter.
        game.Pass(guest, "TunaNigiri");
        game.Feed(guest, "SalmonNigiri", price: 10);
        // One of two dishes is eaten, and nothing is paid until the order is complete.
        Assert.Equal(money, game.Money);
        game.Feed(guest, "RiceOnigiri", price: 20);
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text == shownBill);
        game.RunFor(5);

        // The prices add up to 30. Intensity 1 brings 30 + 15 = 45, and intensity 1.5 brings 30 +
        // 22.5 = 52.5.
        Assert.Equal(money + 30 + (15 * intensity), game.Money);
        Assert.True(game.Run.RestaurantRating > 0.5f && game.Run.Exp.GetXp() > 0);
        Assert.Equal(1, game.Count(RunStatType.CustomerServedCount));
        Assert.Equal("TunaNigiri", Assert.Single(game.Restaurant.Dishes).Serving.Dish.GetId());
    }

    [Fact]
    public void A_bill_beyond_32_bits_is_paid_and_tipped_in_full()
    {
        using var game = TestGame.InRestaurant(run => (run.restaurantRating, run.progressState.money) = (0.5f, 0));
        var guest = game.Seat("Miner", 1, "RiceOnigiri", "RiceOnigiri");

        game.Feed(guest, "RiceOnigiri", int.MaxValue);
        game.Feed(guest, "RiceOnigiri", int.MaxValue);

        // The two prices come to 4,294,967,294 and the tip at rating 0.5 is half of that, which
        // makes three times int.MaxValue. Neighbouring floats are 512 apart at this size, so a
        // tolerance of 256 accepts a sum rounded to single precision.
        Assert.Equal(3.0 * int.MaxValue, game.Money, tolerance: 256);
    }

    /// <summary>
    /// Digit keys count seats from 1, so Digit1 belongs to seat 0. A null key stands for a click on
    /// the plates.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Digit1)]
    [InlineData(3, Key.Digit4)]
    [InlineData(2, null)]
    public void Plates_hold_the_seat_until_they_are_cleared_but_not_during_a_meal(int seat, Key? key)
    {
        using var game = TestGame.InRestaurant();
        var guest = game.Seat("Miner", seat, "RiceOnigiri", "RiceOnigiri");
        game.Feed(guest, "RiceOnigiri");
        game.Pass(guest, "RiceOnigiri");

        // The guest is eating its second dish here, so this must do nothing: both plates are
        // counted below.
        Clear();
        game.RunFor(10);
        // The guest has gone, but its two plates still fill one seat of four, hence 0.25.
        Assert.Equal(
            (2, false, 0.25f),
            (guest.PlateStack.Plates.Count, guest.IsPresent(), game.Restaurant.Seats.GetSeatFillRatio()));

        var experience = game.Run.Exp.GetXp();
        Clear();
        // Clearing the plates frees the seat, takes the guest off the list and brings experience.
        game.Step();
        Assert.Empty(game.Restaurant.Customers);
        Assert.True(game.Run.Exp.GetXp() > experience);

        void Clear()
        {
            if (key is null)
                game.Click(guest.PlateStack);
            else
                game.Press(key.Value);
        }
    }

    [Fact]
    public void A_neglected_miner_turns_angry_at_35_s_and_storms_off_at_50_s()
    {
        // A miner's patience lasts 50 s from when it has sat down, and below 0.3 of it the miner is angry.
        const float Margin = 0.3f;
        using var game = TestGame.InRestaurant(run => (run.restaurantRating, run.dayTime) = (1, 1000));
        var guest = game.Seat("Miner", 1, "RiceOnigiri");
        // Patience runs from the moment of sitting down, so both times below are measured from
        // here.
        var (money, seated) = (game.Money, Time.Now);

        // Anger starts when 0.3 of the patience is left: 50 s × 0.7 = 35 s.
        RunUntilSince(35, guest.IsIn<CustomerAngryIdleState>);
        RunUntilSince(50, guest.IsIn<CustomerIsLeavingUnhappyState>);
        game.RunUntil(() => !guest.IsAlive, within: 1.5f + Margin);

        Assert.Equal((money, 0), (game.Money, game.Run.Exp.GetXp()));
        Assert.Equal(
            (1, 1),
            (game.Count(RunStatType.AngryCustomersCount), game.Count(RunStatType.CustomersLeftUnhappyCount)));
        Assert.True(game.Run.RestaurantRating < 1);

        // Checks both sides of a moment. For 35 s it runs to 34.7 s, where nothing may have
        // happened yet, and then allows until 35.3 s.
        void RunUntilSince(float seconds, Func<bool> happened)
        {
            game.RunFor((float)(seated + seconds - Margin - Time.Now));
            Assert.False(happened());
            game.RunUntil(happened, within: 2 * Margin);
        }
    }

    [Fact]
    public void An_angry_guest_who_is_fed_turns_angry_only_once_then_storms_off_paying_for_what_it_ate()
    {
        using var game = TestGame.InRestaurant(run => (run.restaurantRating, run.dayTime) = (1, 1000));
        var guest = game.Seat("Miner", 1, "RiceOnigiri", "RiceOnigiri");
        var money = game.Money;
        game.RunUntil(guest.IsIn<CustomerAngryIdleState>, within: 35);
        // Catches the guest just after it has crossed the line to anger, so its patience is known
        // for the sum below.
        Assert.InRange(guest.Patience, 0.29f, 0.3f);

        // The meal gives back half the patience, 25 s, after a 2 s meal; then a 1.5 s walk out.
        game.Feed(guest, "RiceOnigiri", price: 10);
        Assert.True(guest.IsIn<CustomerHappyIdleState>());
        // About 0.3 + 0.5 = 0.8 of the patience is left, which is 40 s. On the way it falls below
        // 0.3 a second time, yet the angry guest is counted once.
        game.RunUntil(() => !guest.IsAlive, within: 40 + 1.5f);

        Assert.Equal((money + 20, 0), (game.Money, game.Run.Exp.GetXp()));
        Assert.Equal(
            (1, 1),
            (game.Count(RunStatType.AngryCustomersCount), game.Count(RunStatType.CustomersLeftUnhappyCount)));
        Assert.True(game.Run.RestaurantRating < 1);
    }

    [Fact]
    public void Dishes_are_taken_from_a_reversed_belt_too()
    {
        using var game = TestGame.InRestaurant();
        var guest = game.Seat("Miner", 1, "RiceOnigiri");
        // Pass reads the direction from the restaurant, so it now puts the dish on the other side
        // of the guest.
        game.Restaurant.Knife.State.direction = -1;
        game.Step();

        game.Feed(guest, "RiceOnigiri");

        Assert.True(guest.HasPaid);
    }

    /// <summary>
    /// At chance 0 a miner leaves a wrong dish alone, and at 1 takes it. Granny refuses even at 1,
    /// and for the dung beetle poop fulfils any order, here one for rice.
    /// </summary>
    [Theory]
    [InlineData("Miner", "Poop", 0, FulfilmentType.NotYet, true)]
    [InlineData("Miner", "TunaNigiri", 1, FulfilmentType.Wrongly, false)]
    [InlineData("Granny", "TunaNigiri", 1, FulfilmentType.NotYet, false)]
    [InlineData("DungBeetle", "Poop", 0, FulfilmentType.Correctly, false)]
    public void What_a_guest_makes_of_a_dish_it_did_not_order(
        string kind, string dish, float takeOtherDishChance, FulfilmentType outcome, bool hurts)
    {
        using var game = TestGame.InRestaurant();
        game.GiveEffect(new CustomerUpgradeDelta { takeOtherDishChance = takeOtherDishChance });
        var guest = game.Seat(kind, 1, "RiceOnigiri");

        game.Pass(guest, dish);

        // A guest also loses a little patience while the dish goes by. The limit of 0.9 leaves
        // room for that, so a value below it means that the dish did harm.
        Assert.Equal((outcome, hurts), (guest.CustomerOrder.GetFoodEntries()[0].fulfilmentType, guest.Patience < 0.9f));
    }

    [Fact]
    public void One_poop_hurts_once_even_if_the_belt_then_stands_still()
    {
        using var game = TestGame.InRestaurant();
        var guest = game.Seat("Miner", 1, "RiceOnigiri");
        game.Pass(guest, "Poop");
        var patience = guest.Patience;

        // Updates the guests again without moving the belt, so the poop is still where it hurt.
        // Waiting costs nothing in this call, which is why the patience must be exactly equal.
        game.Restaurant.OnUpdateCustomers(canReducePatience: false);

        Assert.Equal(patience, guest.Patience);
    }

    [Fact]
    public void A_ghost_leaves_copies_of_what_it_takes()
    {
        using var game = TestGame.InRestaurant();
        game.GiveEffect(new CustomerUpgradeDelta { ghostExtraCopyChance = 1 });
        var ghost = game.Seat("Ghost", 1, "RiceOnigiri");

        game.Pass(ghost, "RiceOnigiri", price: 7);
        game.RunFor(0.5f);

        // One dish taken leaves two copies, both marked as ghosts and both at the price of the
        // dish.
        Assert.Equal([(true, 7), (true, 7)], game.Restaurant.Servings.Select(copy => (copy.IsGhost, copy.Price)));
    }

    [Fact]
    public void Guests_help_themselves_to_juice_and_take_one_away_once_there_is_a_shelf()
    {
        using var game = TestGame.InRestaurant();
        game.GiveEffect(new() { takeDrinkAutomaticallyChance = 1, takeAwayChanceDelta = 1, eatPlateChance = 1 });
        var guest = game.Seat("Miner", 1, "KelpJuice");
        // There is no shelf yet, so for this second the guest has nowhere to take juice from.
        game.RunFor(1);

        game.Give("Recipe_KelpJuice");
        var shelf = game.Restaurant.ActiveDrinkStation!;
        shelf.SetupState(new JuicesSaveState { readyJuices = 3 });
        game.RunUntil(() => !guest.IsAlive, within: 10);

        // Of three juices one is drunk and one taken away, which leaves one. Both count as eaten
        // dishes, but just one plate is eaten.
        Assert.Equal(
            (2, 1, 1),
            (guest.eatenDishes.Count, shelf.JuicesAmount(), game.Count(RunStatType.PlateEatenCount)));
    }

    [Fact]
    public void The_bubble_shows_the_first_three_dishes_and_closes_with_the_last()
    {
        using var game = TestGame.InRestaurant();
        var guest = game.Seat("Miner", 1, "RiceOnigiri", "RiceOnigiri", "TunaNigiri", "SalmonNigiri");

        game.Feed(guest, "RiceOnigiri");
        // The dish was ordered twice and fed once, so one icon is ticked and not both. The fourth
        // dish has no icon.
        Assert.Equal(
            [true, false, false],
            guest.Owner.FindAllBelow<OrderItem>().Select(icon => icon.fullfilledCorrectly.IsActive));

        game.Feed(guest, "RiceOnigiri");
        game.Feed(guest, "TunaNigiri");
        // Pass returns without waiting for the meal to end, so the bubble must already be closed
        // when the last dish is taken.
        game.Pass(guest, "SalmonNigiri");
        Assert.False(guest.CustomerOrder.OrderCanvas.IsActive);
    }
}
