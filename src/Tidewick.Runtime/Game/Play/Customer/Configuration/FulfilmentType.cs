namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>The state of one ordered dish.</summary>
public enum FulfilmentType
{
    NotYet,
    Correctly,
    Wrongly,
}
