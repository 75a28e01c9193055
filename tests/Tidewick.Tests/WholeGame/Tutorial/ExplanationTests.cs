/*
 * Checks the explanations shown when something is first met after the basic tutorial: their order,
 * that they do not return, and how they wait for or give way to each other. AfterFirstDay gives a
 * game in which just the basic tutorial is done, and WithPoopNoticed goes on to the point where an
 * explanation is due but not yet shown. FollowBubbles does what the bubbles ask and returns the
 * keys it met.
 */
using Tidewick.Engine.Input;
using Tidewick.Playtest.Shots;
using Tidewick.Runtime.Game.Control;

namespace Tidewick.Tests.WholeGame.Tutorial;

public sealed class ExplanationTests
{
    /// <summary>
    /// Each lesson gives two rows, one followed without keys and one with them.
    /// </summary>
    public static IEnumerable<object[]> Lessons =>
        TutorialShots.Explanations.SelectMany<TutorialShots.Lesson, object[]>(
            lesson => [[lesson.Name, false], [lesson.Name, true]]);

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Each_thing_is_explained_when_first_met_and_never_again(string name, bool byKeys)
    {
        var lesson = TutorialShots.Explanations.Single(lesson => lesson.Name == name);
        using var game = AfterFirstDay();

        lesson.Provoke(game);
        game.RunUntil(() => game.Bubble is not null, within: 120);
        var met = game.FollowBubbles(until: game.IsIn<ServingState>, byKeys);

        Assert.Equal(lesson.Keys, met);
        Assert.True(game.Restaurant.Mat.Interactable);
        // Leaving and continuing loads the save again, so the missing bubble shows that the lesson
        // was stored as done.
        game.QuitAndContinue();
        game.RunFor(3);
        Assert.Null(game.Bubble);
    }

    [Fact]
    public void Flipping_the_refill_switch_back_asks_for_the_switch_again()
    {
        using var game = AfterFirstDay();
        game.Take(Enumerable.Repeat("Nori", 8));
        game.FollowBubbles(until: () => game.BubbleKey == "Tutorial_17");

        // Bubble 17 comes once the switch is flipped. Tab flips it back, and the tutorial has to
        // return to bubble 16.
        game.Press(Key.Tab);
        game.Step();

        Assert.Equal("Tutorial_16", game.BubbleKey);
    }

    [Fact]
    public void A_poop_explanation_waits_for_another_explanation_to_end()
    {
        using var game = WithPoopNoticed();

        game.Give("Recipe_WormJuice");
        // Time enough for the waiting explanation to break in, if it were going to. All three worm
        // bubbles must come before Tutorial_12.
        game.RunFor(5);

        Assert.Equal(
            ["Tutorial_Worm_1", "Tutorial_Worm_2", "Tutorial_Worm_3"],
            game.FollowBubbles(until: () => game.BubbleKey == "Tutorial_12"));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("game over")]
    [InlineData("boss")]
    public void A_poop_explanation_does_not_break_in_once_the_day_is_left(string way)
    {
        using var game = WithPoopNoticed();

        if (way == "quit")
        {
            game.Press(Key.Escape);
            game.Click("Pause_Quit");
        }
        else if (way == "game over")
        {
            game.Machine.ChangeState<LoadGameOverState>();
        }
        else
        {
            game.Machine.ChangeState<StartBossBattleState>();
        }

        // Longer than the explanation would need to appear, so a bubble that was merely delayed
        // would be caught.
        game.RunFor(15);

        Assert.Null(game.Bubble);
        Assert.True(game.Machine.CurrentState is MainMenuState or GameDoneState or BossBattleState);
    }

    private static TestGame AfterFirstDay()
    {
        var game = TestGame.InRestaurant();
        // The order matters: this call clears the basic tutorial as well, which is then marked as
        // done again.
        game.Save.SetAllTutorialsTo(completed: false);
        game.Save.completedBasicTutorial = true;
        return game;
    }

    private static TestGame WithPoopNoticed()
    {
        var game = AfterFirstDay();
        game.Serve("Poop");
        // The flag is set as soon as the poop is noticed, while the bubble is still to come.
        game.RunUntil(() => game.Save.completedPoopTutorial);
        return game;
    }
}
