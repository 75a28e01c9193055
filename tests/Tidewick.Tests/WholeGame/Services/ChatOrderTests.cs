/*
 * Plays the chat integration against a local ChatServer, whose settings are handed to the game at
 * start-up. One test joins and leaves a channel through the settings panel; the other connects
 * directly, sends viewers' messages and follows the orders into the restaurant. Messages arrive
 * outside the game's own steps, so WaitUntil is used wherever an answer is needed first.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.Localization;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Integrations;
using Tidewick.Tests.Support.Network;
using static Tidewick.Tests.Support.Network.OutsideWorld;
using static Tidewick.Tests.WholeGame.Services.ServicesGame;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Tests.WholeGame.Services;

public sealed class ChatOrderTests
{
    [Fact]
    public void A_streamer_joins_by_keyboard_and_finds_the_channel_there_on_coming_back()
    {
        using var server = new ChatServer();
        using var game = InMainMenu(server.Settings);
        var panel = Open<TwitchSettingsPanel>(SceneId.TwitchSettings);
        game.RunFor(1);

        game.Press(Key.UpArrow);
        // The exclamation mark makes the name invalid. Backspace then removes just that character,
        // and the remaining "Sushi" is accepted.
        game.Type("Sushi!");
        game.Press(Key.Enter);
        Assert.True(Shows(Strings.Get("Chat_BadName")));
        game.Press(Key.Backspace);
        game.Press(Key.Enter);
        WaitUntil(() => panel.connectedText.Text == "connected");
        Assert.Equal("", panel.hintText.Text);

        game.Press(Key.Escape);
        game.RunUntil<MainMenuState>(within: 1);
        // The first panel went with its screen, so the reference has to be fetched again.
        panel = Open<TwitchSettingsPanel>(SceneId.TwitchSettings);
        Assert.Equal("Sushi", panel.channelInputField.Text);
        game.Click("Chat_Disconnect");
        Assert.Equal("not connected", panel.connectedText.Text);
    }

    [Fact]
    public void Viewers_order_by_the_numbers_of_the_book_and_are_served_in_turn()
    {
        using var server = new ChatServer();
        using var game = InMainMenu(server.Settings);
        game.StartRun();
        game.Machine.TwitchIntegration.Connect("channel");
        var menu = game.Run.Recipe.GetAllRecipes().Distinct().ToArray();
        // Valid numbers run from 1 to menu.Length, so 0, -1 and one past the end are refused, as
        // are a missing number and a word.
        string[] ignored = ["hello", "!order", "!order 0", "!order -1", $"!order {menu.Length + 1}", "!order sushi"];

        server.Send(ChatServer.Message("alice", $"!ORDER {menu.Length} please"));
        // All six messages go out as one string, so the reader has to split them itself.
        server.Send(string.Concat(ignored.Select(text => ChatServer.Message("mallory", text))));
        // Bob writes last. Once his order is logged, the earlier messages have been dealt with
        // too, and what is missing from the queue was really ignored.
        server.Send(ChatServer.Message("bob", "!orders 1"));
        WaitUntil(() => game.Host.Logged(LogLevel.Info).Any(line => line.Contains("bob!")));

        game.Restaurant.SpawnSpecificCustomer(
            game.Run.Customer.GetCustomerConfigByName("Miner")!, game.Restaurant.Seats.GetSecondSeat()!);
        game.RunUntil(() => Shows("alice"), within: 10);
        Assert.Equal(menu[^1], game.Restaurant.Customers.Single().CustomerOrder.GetFoods().First());

        var orders = game.Restaurant.OrderQueue;
        // Alice's order went to the customer above, so Bob's is next: number 1 is menu[0]. The
        // null after it shows that none of mallory's messages got in.
        Assert.Equal(new OrderQueueOrder("bob", menu[0]), orders.TakeOrder());
        Assert.Null(orders.TakeOrder());
        Assert.Single(game.TakeErrors());
    }
}
