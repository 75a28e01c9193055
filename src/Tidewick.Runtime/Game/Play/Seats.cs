using System.Collections.Immutable;
using Tidewick.Engine.Input.Actions;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Runtime.Game.Play;

/// <summary>The row of seats along the serving belt, with a key for each that clears its plates.</summary>
public sealed class Seats : Component
{
    private const float FirstSeat = 0.2f;
    private const float RowLength = 0.6f;

    public required int seatCount;
    public required SceneObject leftBoundary;
    public required SceneObject rightBoundary;
    public required Func<Guest> customerTemplate;

    /// <summary>One for each seat, from the left.</summary>
    public required InputAction[] cleanPlateActions;

    public bool HasEmptySeat => AllSeats.Any(static seat => !seat.IsOccupied);

    private ImmutableArray<Seat> AllSeats => Owner.FindAllBelow<Seat>();

    /// <summary>Where a seat lies between the two ends of a row.</summary>
    public static float GetPosition01(int index, int seatCount) =>
        FirstSeat + (RowLength * (seatCount > 1 ? index / (seatCount - 1f) : 0.5f));

    public Seat? GetSeatByIndex(int index) => index >= 0 && index < AllSeats.Length ? AllSeats[index] : null;

    public Seat? GetSecondSeat() => GetSeatByIndex(1);

    public int FindIndexOfSeat(Seat seat) => AllSeats.IndexOf(seat);

    public Seat? GetRandomEmptySeat() =>
        HasEmptySeat ? AllSeats.Where(seat => !seat.IsOccupied).PickRandom() : null;

    public Seat? GetSeatOrAnyEmpty(int index) =>
        GetSeatByIndex(index) is { IsOccupied: false } seat ? seat : GetRandomEmptySeat();

    public float GetSeatFillRatio() => (float)AllSeats.Count(seat => seat.IsOccupied) / AllSeats.Length;

    public Guest InstantiateCustomer(Seat seat, CustomerSaveState customerSaveState)
    {
        var customer = seat.Owner.AddChild(customerTemplate());
        try
        {
            customer.Setup(customerSaveState);
            return customer;
        }
        catch
        {
            // Half a guest must neither hold the seat nor be updated.
            customer.Owner.SetActive(false);
            customer.Owner.Destroy();
            throw;
        }
    }

    public void OnCustomerPlaced(Seat seat, CustomerSaveState saveState) => InstantiateCustomer(seat, saveState);

    /// <summary>Clears the guest's seat, which is free from the next frame.</summary>
    public void OnCustomerLeave(Guest customer)
    {
        // A seat that was cleared a moment ago may already hold the landlord.
        if (!customer.Owner.IsDestroyRequested)
            customer.Seat.Owner.DestroyAllChildren();
    }

    public void OnUpdate()
    {
        for (var i = 0; i < cleanPlateActions.Length; i++)
        {
            if (cleanPlateActions[i].WasPressedThisFrame && GetSeatByIndex(i)?.Customer?.CollectPlates() is true)
                return;
        }
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < seatCount; i++)
        {
            var seat = new SceneObject($"SeatView_{i}").Add(new Seat { Position01 = GetPosition01(i, seatCount) });
            Owner.AddChild(seat);
            seat.Owner.Position = Vector2.Lerp(leftBoundary.Position, rightBoundary.Position, seat.Position01);
        }
    }
}
