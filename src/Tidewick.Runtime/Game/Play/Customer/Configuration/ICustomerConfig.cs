namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>A kind of guest.</summary>
public interface ICustomerConfig
{
    /// <summary>The key of the kind in saves and spawn statistics.</summary>
    string GetId();

    bool IsLandlord();
}
