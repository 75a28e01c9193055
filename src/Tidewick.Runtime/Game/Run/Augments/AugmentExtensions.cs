namespace Tidewick.Runtime.Game.Run;

public static class AugmentExtensions
{
    /// <summary>The dish that a recipe's card puts on the menu; none for any other card.</summary>
    public static IDish? GetDish(this IAugment augment) =>
        augment.GetRecipeDelta().GetRecipeDelta() is [var first, ..] ? first.dish : null;
}
