/*
 * Checks who comes to the restaurant and what they order. Whole spawns run through the restaurant,
 * while CustomerQueue and the tokenizers are also called directly, with run data set so that the
 * expected tokens can be worked out by hand. Tokens are weights: the more a kind or dish has, the
 * more often it is drawn. Kind looks up the configurations by name.
 */
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Play.Customer.Configuration.Tokenizer;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util.Serialized;
using static Tidewick.Tests.WholeGame.Guests.GuestPlay;

namespace Tidewick.Tests.WholeGame.Guests;

public sealed class SpawningTests
{
    [Fact]
    public void No_kind_has_an_id_within_another_or_shares_its_arrival_sound()
    {
        using var world = new TestWorld();
        var kinds = Content.LoadAll<CustomerConfig>("Customers");

        // Two kinds with the same first sound would lower the count. A new kind with a sound of
        // its own raises it, and this number with it.
        Assert.Equal(13, kinds.DistinctBy(kind => kind.arrivalSound!.sounds![0]).Count());
        Assert.All(
            kinds,
            kind => Assert.Single(kinds, other => other.Name.Contains(kind.Name, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_first_try_always_seats_someone_and_a_full_house_takes_nobody()
    {
        using var game = TestGame.InRestaurant();

        game.Restaurant.TrySpawnCustomer();
        Assert.Single(game.Restaurant.Customers);
        // Just the first try is sure to seat someone. Fifty more are enough to fill the house, and
        // those made after that must add nobody.
        for (var i = 0; i < 50; i++)
            game.Restaurant.TrySpawnCustomer();

        Assert.Equal(
            [0.2f, 0.4f, 0.6f, 0.8f],
            game.Restaurant.Customers.Select(guest => MathF.Round(guest.Position01, 3)));
        Assert.False(game.Restaurant.TrySpawnLandlord(0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Queued_kinds_come_first_and_the_rest_by_their_tokens(bool isBossDay)
    {
        const int Draws = 4000;
        using var game = TestGame.InRestaurant(run => run.isBossActive = isBossDay);
        var queue = new CustomerQueue(game.Restaurant);
        // Landlords are never drawn by tokens, as the check on the drawn kinds shows, so this one
        // can only have come from the queue.
        queue.QueueCustomer(Kind("Landlord"));
        Assert.Same(Kind("Landlord"), queue.GetNextCustomerConfig());

        var drawn = Enumerable.Range(0, Draws).CountBy(_ => queue.GetNextCustomerConfig()!).ToList();

        float tokens = drawn.Sum(kind => kind.Key.GetSpawnTokens(false));
        Assert.True(drawn.Count > 1);
        Assert.All(drawn, kind => Assert.Equal((isBossDay, false), (kind.Key.isBoss, kind.Key.isLandlord)));
        // A kind's share of the draws should equal its share of the tokens. With 4000 draws the
        // standard error of a share is at most 0.008, so 0.03 leaves room for chance.
        Assert.All(
            drawn,
            kind => Assert.Equal(kind.Key.GetSpawnTokens(false) / tokens, (float)kind.Value / Draws, 0.03));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 1000)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 1, 1000)]
    [InlineData(3, 2, 0)]
    public void The_devil_comes_once_for_each_threshold_and_never_beside_a_goblin(int rentsPaid, int visits, int tokens)
    {
        using var game = TestGame.InRestaurant(run => run.progressState.rentsPaid = rentsPaid);
        // Two rents paid reach one threshold and three reach both. The devil has tokens while his
        // visits are fewer than the thresholds reached: 3 rents and 1 visit give 1000, 3 rents and
        // 2 visits give 0.
        var tokenizer = new DevilTokenizer { neededRentsPaid = [2, 3] };
        for (var i = 0; i < visits; i++)
            game.Run.SpawnStatistics.AddSpawn(Kind("Devil"));

        Assert.Equal(tokens, tokenizer.GetDynamicCustomerTokens(Kind("Devil"), nonDishCustomer: false));
        Assert.Equal(0, tokenizer.GetDynamicCustomerTokens(Kind("Devil"), nonDishCustomer: true));
    }

    [Theory]
    [InlineData(60, 30, -1, 50)]
    [InlineData(60, 120, -1, 200)]
    [InlineData(60, 120, 1, 0)]
    [InlineData(0, 30, -1, 0)]
    public void A_goblin_grows_likelier_with_the_time_since_its_visit(
        int fillTime, float elapsed, int maxSpawns, int tokens)
    {
        using var game = TestGame.InRestaurant();
        var tokenizer = new SpawnTimeTokenizer
        {
            timeToFillTokensInSeconds = new MinMax(fillTime, fillTime),
            tokensAtMinElapsedTime = 0,
            tokensAtFullElapsedTime = 100,
            maxSpawns = maxSpawns,
        };
        // Puts the visit at 500 s, so tokens counted from the start of the run instead of from the
        // visit would come out far too high.
        game.Run.IncrementTotalPlayTime(500);
        game.Run.SpawnStatistics.AddSpawn(Kind("ShopGoblin"));
        // Just short of the full time: 29.9 of 60 s is 49.8 tokens and has to come out as 50.
        // Growth goes on past the full time, so 119.9 s gives 200. With maxSpawns at 1 the one
        // visit uses up the limit, while -1 sets none.
        game.Run.IncrementTotalPlayTime(elapsed - 0.1f);

        Assert.Equal(tokens, tokenizer.GetDynamicCustomerTokens(Kind("ShopGoblin"), nonDishCustomer: false));
    }

    [Fact]
    public void Orders_lean_to_what_is_dear_or_ready_and_away_from_what_is_ordered()
    {
        using var game = TestGame.InRestaurant();
        game.Give("Recipe_SalmonNigiri");
        game.Run.PayForFood(ResourcesLoader.GetDefaultDish(), 100);
        Assert.Equal((6, 5), Tokens());

        game.Serve("SalmonNigiri");
        game.Serve("SalmonNigiri");
        game.Seat("Miner", 3, [.. Enumerable.Repeat("RiceOnigiri", 7)]);

        // Two servings ready on the belt raise the nigiri from 5 to 7. Seven onigiri on order
        // would take 6 below zero, but one token stays, so the dish can still be ordered.
        Assert.Equal((1, 7), Tokens());

        (int Onigiri, int Nigiri) Tokens()
        {
            var pool = StandardOrderComponent.GetPool(game.Restaurant);
            var tokens = pool.CountBy(dish => dish.GetId()).ToDictionary();
            // The indexer throws for a missing key, so a dish that had dropped out of the pool
            // would fail here.
            return (tokens["RiceOnigiri"], tokens["SalmonNigiri"]);
        }
    }

    [Fact]
    public void A_chat_order_comes_first_under_the_viewers_name_as_plain_text()
    {
        using var game = TestGame.InRestaurant();
        game.Give("Recipe_SalmonNigiri");
        // The name carries a tag and is far too long, and the number 2 has to pick the salmon
        // nigiri.
        game.Restaurant.OrderQueue.OnMessage("<u>" + new string('W', 80), "!order 2");

        game.Restaurant.SpawnSpecificCustomer(Kind("Miner"), game.Restaurant.Seats.GetSecondSeat()!);

        var guest = game.Restaurant.Customers[0];
        var first = guest.CustomerOrder.GetFoodEntries()[0];
        Assert.Equal(
            ("SalmonNigiri", true, true),
            (first.food.GetId(), first.isOrderedByTwitch, guest.overheadName.IsActive));
        // The tag must be shown as typed, not applied. Of the 80 letters 5 to 30 remain, followed
        // by some other character, which shows that the name was cut.
        Assert.Matches("^<u>W{5,30}[^W]", guest.OverheadNameLabel.ShownText);
    }
}
