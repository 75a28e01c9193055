using Tidewick.Runtime.Game.Run;

namespace Tidewick.Playtest.Bot;

/// <summary>The bot's decisions about cards, and how it cooks with those it has.</summary>
public interface IStrategy
{
    /// <summary>The same object until the run's cards change.</summary>
    Habits Habits { get; }

    /// <returns>None to ask for another deal or, where the offer may be declined, to leave it.</returns>
    IAugment? Choose(IReadOnlyList<IAugment> offer, bool mayRefuse);

    /// <returns>None to buy nothing more.</returns>
    Ware? ChooseToBuy(IReadOnlyList<Ware> wares);

    /// <returns>None to shred nothing more.</returns>
    Ware? ChooseToShred(IReadOnlyList<Ware> wares);
}
