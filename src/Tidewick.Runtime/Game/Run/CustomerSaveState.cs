/*
 * Carries a guest's seat, patience, mood, order, eaten dishes and wares as plain data for a save.
 * Its soundness check covers the seat and the patience; the names and nested records are not
 * examined there.
 */
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play.Customer.Configuration;

namespace Tidewick.Runtime.Game.Run;

/// <summary>A saved guest.</summary>
public sealed class CustomerSaveState : ICheckedRecord
{
    /// <summary>The id of the guest's kind.</summary>
    public string customerName = "";

    public int seat;
    public float patience;
    public bool hasTurnedAngry;
    public OrderType orderType;
    public FoodServingSaveState[] eatenDishes = [];
    public CustomerDishOrderSaveState customerDishOrderSaveState = new();
    public CustomerShopEntrySave[] customerShopEntries = [];

    public bool IsSound() => SaveLimits.IsCount(seat) && SaveLimits.IsCountdown(patience);
}
