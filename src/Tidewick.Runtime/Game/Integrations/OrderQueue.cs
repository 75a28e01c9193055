using System.Globalization;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Integrations;

/// <summary>Orders from the chat, each waiting for a guest to bring it in.</summary>
public sealed class OrderQueue : Component
{
    private const string Command = "!order";

    private readonly Queue<OrderQueueOrder> _orders = new();

    /// <returns>The oldest order, or none.</returns>
    public OrderQueueOrder? TakeOrder() => _orders.TryDequeue(out var order) ? order : null;

    /// <summary>Queues a message such as "!order 2", which counts dishes as the recipe book does.</summary>
    public void OnMessage(string user, string message)
    {
        if (!message.StartsWith(Command, StringComparison.OrdinalIgnoreCase)
            || message.Split(' ') is not [_, var word, ..])
        {
            return;
        }

        if (!int.TryParse(word, CultureInfo.InvariantCulture, out var number))
            Log.Error($"Could not read the dish number of an order from {user}.");
        else if (RunData.Inst.Recipe.GetAllRecipes().Distinct().ElementAtOrDefault(number - 1) is { } dish)
            _orders.Enqueue(new OrderQueueOrder(user, dish));
    }

    protected override void OnEnabled() => Twitch.OnMessageReceived += OnMessage;

    protected override void OnDisabled() => Twitch.OnMessageReceived -= OnMessage;
}
