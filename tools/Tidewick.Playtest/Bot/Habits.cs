using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Playtest.Bot;

/// <summary>How the bot runs the kitchen with one set of cards.</summary>
/// <param name="Layouts">What to lay for each dish of the mat that can be made, in order.</param>
public sealed record Habits(IReadOnlyDictionary<IDish, IIngredient[]> Layouts)
{
    public static IDish Poop => Content.Load<SushiDish>("Dishes/Poop");

    /// <summary>How many dishes to keep on the belts when the orders ask for fewer.</summary>
    public int BeltStock { get; init; }

    /// <summary>For how many dishes a container must have enough, or it is refilled.</summary>
    public int DishesInStore { get; init; } = 1;

    /// <summary>Restocked whenever there is time, because a card pays for that.</summary>
    public IReadOnlyList<IIngredient> Hoarded { get; init; } = [];

    public bool SellsPoop => Layouts.ContainsKey(Poop);
}
