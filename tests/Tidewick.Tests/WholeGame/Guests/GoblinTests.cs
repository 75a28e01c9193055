/*
 * Checks the guests that come with an offer instead of an order: how the offer is opened, how the
 * goblin is sent away and what ignoring it costs. The first test swaps the scene of the offer for
 * a bare Screen, which records the goblin it is handed.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Customer;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Scenes;
using Tidewick.Testing;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Tests.WholeGame.Guests;

public sealed class GoblinTests
{
    [Theory]
    [InlineData("ShopGoblin", SceneId.ShopScene, typeof(ShopGoblinState), true)]
    [InlineData("TrashGoblin", SceneId.TrashScene, typeof(TrashCanGoblinState), false)]
    [InlineData("Devil", SceneId.CursedUpgradeSelection, typeof(TrashCanGoblinState), true)]
    public void An_offer_opens_its_screen_and_hands_it_the_goblin(string kind, SceneId scene, Type state, bool byKey)
    {
        var screen = new Screen();
        // Copies the scenes of the game and replaces one entry, leaving the shared definition as
        // it is. The factory puts the screen made above into the new scene, so the test can read
        // it afterwards.
        var scenes = new Dictionary<int, Func<SceneObject>>(KelpLantern.Definition.Scenes)
        {
            [(int)scene] = () => new SceneObject("Screen").Add(screen).Owner,
        };
        using var game = new TestGame(new DriverOptions { Game = KelpLantern.Definition with { Scenes = scenes } });
        game.StartRun();
        var goblin = game.Seat(kind);

        if (byKey)
            game.Press(Key.L);
        else
            game.Click("Goblin_Open");
        game.Step(3);

        Assert.IsType(state, game.Machine.CurrentState);
        // Has to be the very goblin that was seated, not another of its kind.
        Assert.Same(goblin, screen.Goblin);
    }

    [Fact]
    public void A_goblin_deals_only_once_seated_and_is_sent_away_by_key()
    {
        using var game = TestGame.InRestaurant();
        game.Restaurant.SpawnDebugOrderTypeGoblin(OrderType.Devil);
        game.Restaurant.TrySpawnCustomer();
        game.RunFor(1.2f);

        // The goblin is still on its way in, so this key must open nothing. The later L follows O,
        // when the goblin has been sent off, and must do nothing either. Had one of them worked,
        // the game would have left SpawnCustomersState.
        game.Press(Key.L);
        game.RunFor(1);
        game.Press(Key.O);
        game.Press(Key.L);
        game.RunFor(2);

        Assert.True(game.IsIn<SpawnCustomersState>());
        Assert.Empty(game.Restaurant.Customers);
    }

    [Fact]
    public void An_ignored_goblin_costs_no_rating()
    {
        using var game = TestGame.InRestaurant(run => run.restaurantRating = 0.5f);
        var goblin = game.Seat("ShopGoblin");
        // Nearly out of patience, so it leaves on its own soon.
        goblin.Patience = 0.01f;

        game.RunUntil(() => !goblin.IsAlive);

        Assert.Equal(0.5f, game.Run.RestaurantRating);
    }

    /// <summary>
    /// Goblin stays null until the game calls Open, so a scene that loads without being handed its
    /// goblin fails the test.
    /// </summary>
    private sealed class Screen : Component, IGoblinScreen
    {
        public Guest? Goblin { get; private set; }

        public void Open(Guest goblin) => Goblin = goblin;
    }
}
