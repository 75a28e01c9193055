using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer;

// How long a guest is willing to wait.
public sealed partial class Customer
{
    private bool _hasTurnedAngry;

    /// <summary>1 is a full bar and 0 is used up. A meal can lift it above 1.</summary>
    public float Patience { get; set; } = 1;

    /// <summary>Some kinds mind neither waiting nor poop once they can see their order coming.</summary>
    public bool IsWatchingOrderArrive => IsNotLoosingPatienceIfOrderIsOnBelt() && IsPartOfOrderOnBelt();

    public float GetPatience() => Patience;

    public bool PatienceUsedUp() => Patience <= 0;

    public bool IsNotLoosingPatienceIfOrderIsOnBelt() => !_selectedConfig.IsLoosingPatienceIfOrderIsOnBelt();

    public bool CannotGetAngry() => _selectedConfig.CannotGetAngry();

    public bool CanGetAngry() => !CannotGetAngry();

    public bool GetHasTurnedAngry() => _hasTurnedAngry;

    /// <summary>The seconds that a full bar lasts.</summary>
    public float GetTotalWaitTime() => Values.GetPatience() * _selectedConfig.GetPatienceRatio();

    public void LoosePatiencePerFrame() => Patience -= Time.Delta / GetTotalWaitTime();

    /// <summary>Takes a share of the base patience, so it costs the same seconds however long the bar.</summary>
    public void AdjustPatience(float factor) => Patience -= Values.GetBasePatience() * factor / Values.GetPatience();

    public void GainPatienceByFactor(float factor) => AdjustPatience(-factor);

    public void LoosePatienceByFactor(float factor)
    {
        AdjustPatience(Values.GetPoopDamageRatio() * factor);
        State?.OnHurt();
    }

    public void SetHasTurnedAngry()
    {
        if (!_hasTurnedAngry)
            RunData.Inst.RunStatistics[RunStatType.AngryCustomersCount].Increment();
        _hasTurnedAngry = true;
    }
}
