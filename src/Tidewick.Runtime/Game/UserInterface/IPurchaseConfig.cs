namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Something that a goblin does for money.</summary>
public interface IPurchaseConfig
{
    void OnPurchase();

    /// <summary>Whether the run's cards allow it, whatever it costs.</summary>
    bool CanPurchase();

    /// <param name="gameProgress">The share of the rents that has been paid.</param>
    int GetPrice(float gameProgress);
}
