/*
 * Stages the benchmark's crowded restaurant with 200 dishes and checks that five seconds of play
 * do not thin it out.
 */
using Tidewick.Playtest.Bench;

namespace Tidewick.Tests.WholeGame;

public sealed class CrowdTests
{
    [Fact]
    public void The_restaurant_that_is_timed_stays_as_crowded_as_it_claims()
    {
        using var game = new TestGame();

        CrowdedRestaurant.Stage(game, dishes: 200);
        game.RunFor(seconds: 5);

        Assert.True(CrowdedRestaurant.IsStaged(game, dishes: 200));
    }
}
