/*
 * Opens the recipe book during a run and checks how it closes, what it lists and what it shows
 * when a chat is connected. WithBookOpen hands over the cards first and then opens the book with
 * M, so they are owned when it appears. The chat test connects to a local server before opening
 * the book itself.
 */
using Tidewick.Engine.Input;
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;
using Tidewick.Tests.Support.Network;

namespace Tidewick.Tests.WholeGame.Cards;

public sealed class RecipeBookTests
{
    /// <summary>
    /// Null while no details are open, which the tests use to check that they have closed.
    /// </summary>
    private static string? DetailShown => Scene.Find<AugmentDetail>()?.Augment?.GetId();

    [Theory]
    [InlineData("M")]
    [InlineData("Escape")]
    [InlineData("button")]
    [InlineData("outside")]
    public void Closing_the_book_goes_straight_back_to_cooking(string way)
    {
        using var game = WithBookOpen();

        if (way == "button")
            game.Click("Close");
        else if (way == "outside")
            game.World.Input.ClickAt(new Vector2(-9.3f, 0));
        else
            game.Press(Enum.Parse<Key>(way));
        game.RunFor(0.5f);

        Assert.True(game.IsIn<SpawnCustomersState>());
        Assert.Null(Scene.Find<SushiMenuUI>());
        // Cooking needs the player's controls back on and those of the menus off; the state alone
        // would not show that.
        Assert.True(InputSettings.Current.Player.Get().Enabled);
        Assert.False(InputSettings.Current.UI.Get().Enabled);
    }

    [Fact]
    public void Recipes_and_cards_are_listed_once_and_read_by_mouse_or_by_keyboard()
    {
        using var game = WithBookOpen("Recipe_RiceOnigiri", "RoeOnTop", "RoeOnTop");
        var recipe = Assert.Single(Scene.FindAll<RecipeUI>());
        var tile = Assert.Single(Scene.FindAll<SingleAugmentInBook>());
        Assert.Equal(
            ["Q", "Q", "W", "Space"],
            recipe.ingredientParent.FindAllBelow<Label>().Select(label => label.Text));
        // Both copies share one tile, which counts them against the limit: two of three.
        Assert.Equal("2/3", tile.countLabel!.Text);
        Assert.False(recipe.twitchInfo.IsActive);

        game.Click(tile);
        Assert.Equal("RoeOnTop", DetailShown);
        game.Click(Scene.Require<AugmentDetail>());
        Assert.Null(DetailShown);

        game.Press(Key.DownArrow);
        Assert.Equal("Recipe_RiceOnigiri", DetailShown);
        game.Step();
        game.Press(Key.RightArrow);
        Assert.Equal("RoeOnTop", DetailShown);
    }

    [Fact]
    public void With_a_chat_joined_each_recipe_shows_the_command_that_orders_it()
    {
        // Declared before the game, so it is disposed after it and outlives the connection.
        using var server = new ChatServer();
        using var game =
            new TestGame(new() { PrepareData = data => OutsideWorld.WriteServices(data, server.Settings) });
        game.StartRun();
        game.Give("Recipe_RiceOnigiri", "Recipe_TunaNigiri");
        game.Machine.TwitchIntegration.Connect("channel");
        // The book is opened only once the connection stands, so the recipes appear with the chat
        // joined.
        OutsideWorld.WaitUntil(() => game.Machine.TwitchIntegration.IsConnected);

        game.Press(Key.M);
        game.RunFor(0.5f);

        // The commands number the recipes from 1 in the order of the book.
        Assert.Equal(
            ["!order 1", "!order 2"],
            Scene.FindAll<RecipeUI>().Select(recipe => recipe.twitchInfo.FindBelow<Label>()?.Text));
    }

    private static TestGame WithBookOpen(params string[] owning)
    {
        var game = TestGame.InRestaurant();
        game.Give(owning);
        game.Press(Key.M);
        game.RunFor(0.5f);
        Assert.True(game.IsIn<SushiMenuState>());
        return game;
    }
}
