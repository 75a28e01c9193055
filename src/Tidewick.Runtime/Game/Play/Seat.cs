using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Runtime.Game.Play;

/// <summary>One place at the counter. It stays taken until the guest's plates are gone too.</summary>
public sealed class Seat : Component
{
    /// <summary>Where the seat lies along the serving belt.</summary>
    public float Position01 { get; init; }

    public Guest? Customer => Owner.FindBelow<Guest>();

    public bool IsOccupied => Customer is not null;

    public int GetIndex() => Owner.RequireAbove<Seats>().FindIndexOfSeat(this);
}
