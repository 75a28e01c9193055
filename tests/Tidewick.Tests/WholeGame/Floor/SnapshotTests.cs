/*
 * Checks that a snapshot of the restaurant can be read in its own frame only: once another step
 * has passed, the kept one throws while the current one shows both dishes.
 */
namespace Tidewick.Tests.WholeGame.Floor;

public sealed class SnapshotTests
{
    [Fact]
    public void A_snapshot_kept_past_its_frame_refuses_to_be_read_while_the_current_one_answers()
    {
        using var game = TestGame.InRestaurant();
        game.Serve("RiceOnigiri");
        game.Step();
        var kept = game.Restaurant.CurrentSnapshot;
        Assert.Equal(1, kept.GetServingsOnBelt().Length);

        game.Serve("RiceOnigiri");
        game.Step();

        Assert.Throws<InvalidOperationException>(() => kept.GetServingsOnBelt().Length);
        Assert.Throws<InvalidOperationException>(() => kept.GetRunStats());
        Assert.Equal(2, game.Restaurant.CurrentSnapshot.GetServingsOnBelt().Length);
    }
}
