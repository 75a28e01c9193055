using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Holds the clock until there is a seat for the landlord. The next day begins as he sits down.</summary>
public sealed class SpawnLandlordState : RestaurantState
{
    private const int PreferredSeat = 0;

    public override void Enter() => RunData.EndDayEarly();

    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate(updatePatience: true);
        if (!Restaurant.TrySpawnLandlord(PreferredSeat))
            return;

        RunData.StartFreshDay();
        StateMachine.ChangeState<WaitForPrintingMoneyState>();
    }
}
