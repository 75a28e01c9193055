namespace Tidewick.Runtime.Game.Run;

/// <summary>Questions about a card that its effects answer.</summary>
public static class AugmentExtensions
{
    /// <summary>The dish that a recipe's card puts on the menu; none for any other card.</summary>
    public static IDish? GetDish(this IAugment augment) =>
        augment.GetRecipeDelta().GetRecipeDelta() is [var first, ..] ? first.dish : null;

    /// <summary>Such as "2/3": that many copies, of the most that a run may own.</summary>
    public static string FormatCopies(this IAugment augment, int count) =>
        FormattableString.Invariant($"{count}/{augment.GetMaxAmountPossibleOfAugment()}");
}
