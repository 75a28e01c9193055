/*
 * Shows the empty cooker and starts a batch on a tap, through the base class, or unasked when
 * StartsByItself holds.
 */
namespace Tidewick.Runtime.Game.Play.Producer.States;

/// <summary>The cooker stands open and empty.</summary>
public sealed class ProducerIdleState : RiceCookerState
{
    public override void Enter()
    {
        RiceCooker.SetOpenEmptyImage();
        RiceCooker.DisableProgress();
    }

    public override void OnUpdate()
    {
        if (StartsByItself)
            StartCooker();
    }
}
