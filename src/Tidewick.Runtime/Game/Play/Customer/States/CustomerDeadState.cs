namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>The landlord has starved, which ends the run.</summary>
public sealed class CustomerDeadState : CustomerState
{
    public override void Enter() => HurtAnimation();

    public override bool IsDead() => true;
}
