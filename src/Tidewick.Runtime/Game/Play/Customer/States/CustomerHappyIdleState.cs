namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>Waits in good spirits.</summary>
public sealed class CustomerHappyIdleState : CustomerIdleState
{
    public override void Enter() => Customer.SetIdleSprite(false);

    public override void OnUpdate(bool canReducePatience)
    {
        if (IsAngry)
        {
            Customer.SetHasTurnedAngry();
            ChangeTo<CustomerChooseIdleState>();
        }

        // Even now, so that a dish which passes in this very frame is not missed.
        base.OnUpdate(canReducePatience);
    }
}
