using Tidewick.Runtime.Game;

namespace Tidewick.Playtest.Bot.Service;

/// <summary>When the bot's hand reaches into the wrong container, and whether it sees that it has.</summary>
public sealed class Slips(Random dice, float chance)
{
    private const double NoticeChance = 0.6;

    /// <summary>What the hand takes in place of what was meant: nearly always the same.</summary>
    public IIngredient Grab(IIngredient meant, IEnumerable<IIngredient> nearby) =>
        dice.NextDouble() < chance && nearby.ToList() is { Count: > 0 } others
            ? others[dice.Next(others.Count)]
            : meant;

    public bool GoesUnnoticed() => dice.NextDouble() >= NoticeChance;
}
