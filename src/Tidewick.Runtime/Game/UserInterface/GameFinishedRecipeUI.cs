/*
 * Fills one row of the end screen with a dish's name, picture, number sold and highest price,
 * which GameFinishedScreen passes to Setup.
 */
using System.Globalization;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>How one dish sold over the run.</summary>
public sealed class GameFinishedRecipeUI : Component
{
    public required Label titleLabel;
    public required Image recipeIcon;
    public required Label countLabel;
    public required Label highestPriceLabel;
    public required SceneObject highestSalesSushiEmblem;
    public required SceneObject highestSalesPoopEmblem;

    public void Setup(DishStats stats, bool highestSold)
    {
        // At most one emblem shows: this one for a top dish that IsPoop, the other for a different
        // top dish, neither when highestSold is false.
        highestSalesPoopEmblem.SetActive(highestSold && stats.Dish.IsPoop());
        highestSalesSushiEmblem.SetActive(highestSold && !stats.Dish.IsPoop());
        titleLabel.Text = stats.Dish.GetDishName();
        recipeIcon.Sprite = stats.Dish.GetDishSprite(null);
        countLabel.Text = stats.CountOfDishSold.ToString(CultureInfo.InvariantCulture);
        // The format "0" rounds to a whole number, so 12.4 is shown as 12.
        highestPriceLabel.Text =
            stats.HighestPricePaid.ToString("0", CultureInfo.InvariantCulture) + TMPFormat.CurrencySign;
    }
}
