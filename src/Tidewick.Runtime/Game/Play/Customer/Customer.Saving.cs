/*
 * Converts between a guest and its save record. Setup needs the guest to be below its Seat
 * already, since the place comes from there and not from the record. It restores the kind of guest
 * first, then meals, shop and order, and finally enters CustomerArrivesState. ToSave does not
 * record the current state, so a loaded guest arrives anew.
 */
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Play.Customer.States;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer;

// From a save record to a guest, and back.
public sealed partial class Customer
{
    /// <summary>Builds a new guest or a saved one. Dishes and cards that no longer exist are left out.</summary>
    /// <exception cref="InvalidDataException">The record names no kind of guest.</exception>
    public void Setup(CustomerSaveState record)
    {
        DisableAllOrderObjects();
        Position01 = Seat.Position01;
        // Must precede the steps below: CustomerName, the sprites and the placing of the bubble
        // all read _selectedConfig.
        _selectedConfig = Values.GetCustomerConfigByName(record.customerName)
            ?? throw new InvalidDataException($"No guest is called \"{record.customerName}\".");
        Owner.Name = CustomerName;
        Patience = record.patience;
        _hasTurnedAngry = record.hasTurnedAngry;
        eatenDishes = [.. record.eatenDishes.Select(FoodServing.FromSave).OfType<FoodServing>()];
        shopEntries = [.. record.customerShopEntries.Select(CustomerShopEntry.FromSave).OfType<CustomerShopEntry>()];

        Visual.Sprites = _selectedConfig.GetVisual();
        SetSprite();

        OrderType = record.orderType;
        if (OrderType == OrderType.Dishes)
            SetDishOrder(record.customerDishOrderSaveState);
        else
            SetOtherOrder(OrderType);

        // Comes last, so that the arrival state starts with the order and patience already in
        // place.
        CustomerStateMachine.ChangeState<CustomerArrivesState>();
    }

    public CustomerSaveState ToSave() => new()
    {
        customerName = CustomerName,
        seat = Seat.GetIndex(),
        patience = Patience,
        hasTurnedAngry = _hasTurnedAngry,
        orderType = OrderType,
        eatenDishes = [.. eatenDishes.Select(eaten => RestaurantSaveState.CreateFoodServingSaveState(eaten))],
        customerDishOrderSaveState = new CustomerDishOrderSaveState
        {
            order = [.. CustomerOrder.GetFoodEntries().Select(entry => entry.ToSave())],
            twitchUser = "",
        },
        customerShopEntries = [.. shopEntries.Select(entry => entry.ToSave())],
    };

    private void SetDishOrder(CustomerDishOrderSaveState record)
    {
        // FromSave gives null for a dish that cannot be resolved, and OfType drops it. If no open
        // entry is left, Order keeps its canvas hidden.
        OrderEntry[] entries = [.. record.order.Select(OrderEntry.FromSave).OfType<OrderEntry>()];
        overheadName.LocalPosition = _selectedConfig.GetNameAnchor();
        overheadName.SetActive(entries.Any(entry => entry.isOrderedByTwitch));
        OverheadNameLabel.Text = record.twitchUser;
        ShowDishOrder(entries);
    }

    private void SetOtherOrder(OrderType type)
    {
        // AllOrderTypes includes inactive bubbles, which matters because Setup has just switched
        // them all off. Without a match, no bubble is shown.
        if (AllOrderTypes.FirstOrDefault(view => view.OrderType == type) is { } offer)
            Show(offer);
    }
}
