using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>A kind of guest.</summary>
public interface ICustomerConfig
{
    /// <summary>The key of the kind in saves and spawn statistics.</summary>
    string GetId();

    CustomerSprites GetVisual();

    Vector2 GetOrderAnchor();

    Vector2 GetNameAnchor();

    bool IsLandlord();

    bool IsLoosingPatienceIfOrderIsOnBelt();

    float GetEatingTime();

    float GetPatienceRatio();

    float GetExtraTipRatio();

    bool LeavesGhostCopyOfDish();

    bool CanOmakase();

    bool IsPoopEater();

    SoundEffectSelection? GetArrivalSound();

    bool CannotGetAngry();
}
