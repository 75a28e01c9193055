namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>Waits in a temper, which only a meal can lift.</summary>
public sealed class CustomerAngryIdleState : CustomerIdleState
{
    public override void Enter() => Customer.PlayAngrySound();

    public override void OnUpdate(bool canReducePatience)
    {
        Customer.SetIdleSprite(true);
        base.OnUpdate(canReducePatience);
    }
}
