/*
 * Checks where tutorial bubbles are placed, on three screen shapes and in two languages. Each
 * staged shot gets a game of its own, and AssertWellPlaced then compares the bubble's bounds with
 * the view, with its anchor and with whatever the player is asked to press.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Playtest.Shots;
using Tidewick.Testing;

namespace Tidewick.Tests.WholeGame.Tutorial;

public sealed class BubbleTests
{
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1920, 1200, "en")]
    [InlineData(2340, 1080, "zh-Hans")]
    public void Every_bubble_lies_on_screen_and_covers_nothing_to_be_pressed(int width, int height, string locale)
    {
        foreach (var shot in TutorialShots.All)
        {
            using var game = new TestGame(new DriverOptions { Screen = new(width, height), Locale = locale });
            shot.Stage(game);

            AssertWellPlaced(game);
        }
    }

    [Fact]
    public void A_bubble_with_no_room_on_its_side_goes_to_the_other()
    {
        using var game = TestGame.InRestaurant();
        game.Seat(seat: 3, ordering: "RiceOnigiri");
        game.Save.completedBasicTutorial = false;

        // Follows the tutorial up to the bubble in question; the second after it lets the bubble
        // settle before it is measured.
        game.FollowBubbles(until: () => game.BubbleKey == "Tutorial_7");
        game.RunFor(1);

        AssertWellPlaced(game);
    }

    private static void AssertWellPlaced(TestGame game)
    {
        var (bubble, key) = (game.Bubble!, game.BubbleKey);
        var (area, subject) = (bubble.background.WorldBounds, bubble.anchor!.WorldBounds);
        Assert.True(Camera.Main.View.Contains(area.Min) && Camera.Main.View.Contains(area.Max), $"{key} is cut off.");
        Assert.False(area.Overlaps(subject), $"{key} hides its subject.");
        // The pattern fails only when there is no task. If the task is to press the bubble itself,
        // the checks below would compare it with itself, so they are left out too.
        if (game.BubbleTask is not var (target, _) || target == bubble.background)
            return;

        Assert.False(area.Overlaps(target.Owner.WorldBounds), $"{key} hides what it asks for.");
        // Only the centre of the target has to lie within the subject; its edges may stick out.
        Assert.True(subject.Contains(target.Owner.WorldBounds.Center), $"{key} points at something else.");
    }
}
