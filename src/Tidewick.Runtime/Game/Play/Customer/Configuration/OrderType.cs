namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>What a guest has come for.</summary>
public enum OrderType
{
    Dishes,
    Trash,
    Devil,
    Shop,
}
