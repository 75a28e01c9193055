/*
 * Works out a dish's price before and after one more copy of the card, and hands both to
 * FormatAsChange.
 */
using Tidewick.Runtime.Game.Run.Augments.RecipeUpgrades;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The price of the card's first dish: its ingredients and the card's own bonus.</summary>
public sealed class DishPriceStringVariable : StringVariable
{
    public override string GetVariableText(int alreadyOwned)
    {
        var dish = Augment.GetRecipeDelta().GetRecipeDelta()[0].dish;
        var ingredients = dish.GetIngredients().Sum(ingredient => ingredient.GetPrice());
        var bonus = ServingDelta.GetPriceDelta();
        // Zero makes FormatAsChange leave out the struck-through price. With ingredients 10 and
        // bonus 2, no copies show only 12; one copy shows 12 struck through, then 14.
        var oldPrice = bonus * alreadyOwned > 0 ? ingredients + (bonus * alreadyOwned) : 0;
        var newPrice = ingredients + (bonus * (alreadyOwned + 1));
        return FormatAsChange(oldPrice, newPrice, "", TMPFormat.CurrencySign, TMPFormat.ColorAsPrice);
    }

    protected override void OnLoaded() => RequireSibling<RecipeUpgrade>();
}
