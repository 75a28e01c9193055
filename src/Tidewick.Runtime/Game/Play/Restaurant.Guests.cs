using System.Collections.Immutable;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Run;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Runtime.Game.Play;

// The guests who are here.
public sealed partial class Restaurant
{
    /// <summary>From left to right, those included of whom only the plates remain.</summary>
    public ImmutableArray<Guest> Customers => Owner.FindAllBelow<Guest>();

    public bool IsLandlordPresent() => GetLandlord()?.IsPresent() is true;

    /// <summary>The landlord who is here; failing that, one whose plate still stands from an earlier day.</summary>
    public Guest? GetLandlord()
    {
        Guest? landlord = null;
        foreach (var customer in Customers)
        {
            if (customer.IsLandlord && customer.IsPresent())
                return customer;
            if (customer.IsLandlord)
                landlord ??= customer;
        }

        return landlord;
    }

    /// <summary>A guest's plates count as the guest.</summary>
    public bool AnyCustomerApartFromLandlordPresent() => Customers.Any(static customer => !customer.IsLandlord);

    public void OnUpdateCustomers(bool canReducePatience)
    {
        foreach (var customer in Customers)
        {
            try
            {
                customer.OnUpdate(canReducePatience);
            }
            catch (Exception exception)
            {
                Log.Error($"Could not update customer {customer.Owner.Name} with following exception: {exception}");
            }
        }
    }

    // Paying is not saved, so a guest who has paid would pay again after a reload.
    private CustomerSaveState[] SaveCustomers() =>
        [.. Customers.Where(customer => !customer.HasPaid).Select(customer => customer.ToSave())];

    private void RestoreCustomers(CustomerSaveState[] records)
    {
        foreach (var record in records)
        {
            try
            {
                if (Seats.GetSeatByIndex(record.seat) is not { IsOccupied: false } seat)
                    throw new InvalidDataException($"There is no free seat {record.seat}.");
                Seats.InstantiateCustomer(seat, record);
            }
            catch (Exception exception)
            {
                Log.Error(
                    "Could not spawn customer from savestate with following savestate: "
                    + $"{record.customerName}; Exception: {exception}");
            }
        }
    }
}
