namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>An authored kind of guest.</summary>
public sealed class CustomerConfig : Asset, ICustomerConfig
{
    public bool isLandlord;

    /// <summary>Comes on the boss day, and only then.</summary>
    public bool isBoss;

    public string GetId() => Name;

    public bool IsLandlord() => isLandlord;
}
