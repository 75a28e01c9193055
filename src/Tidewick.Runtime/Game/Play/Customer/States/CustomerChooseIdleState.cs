namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>Settles in which mood the guest waits.</summary>
public sealed class CustomerChooseIdleState : CustomerState
{
    public override void OnUpdate(bool canReducePatience)
    {
        if (IsAngry)
            ChangeTo<CustomerAngryIdleState>();
        else
            ChangeTo<CustomerHappyIdleState>();
    }
}
