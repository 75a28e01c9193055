using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util.StateMachine;

namespace Tidewick.Runtime.Game.Play.Producer.States;

/// <summary>How the rice cooker answers a tap: unless a state says otherwise, it is off and starts a batch.</summary>
public abstract class RiceCookerState : State
{
    protected static bool StartsByItself => RunData.Inst.Restaurant.AutoStartRiceCooker();

    protected RiceCooker RiceCooker => Owner.Require<RiceCooker>();

    public override void Exit()
    {
    }

    /// <returns>Whether the tap started a batch.</returns>
    public virtual bool OnClick()
    {
        StartCooker();
        return true;
    }

    public virtual bool IsOn() => false;

    protected void StartCooker() => stateMachine!.ChangeState<ProducerProduceState>();
}
