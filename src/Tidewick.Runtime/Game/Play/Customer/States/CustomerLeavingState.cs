namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>Settles up and walks out, fed or not.</summary>
public abstract class CustomerLeavingState : CustomerState
{
    protected void SettleUp()
    {
        Customer.PayForEatenFood();
        StartRoutine(Customer.Rate());
    }

    protected void LeaveAnimation(Action callback)
    {
        var door = Customer.Restaurant.GetCustomerSpawnPosition();
        Tween.SequentialTween.Create(Customer.body)
            .Do(Customer.DisableAllOrderObjects)
            .Move(Customer.body, door, Customer.GetAdjustedAnimationTime(WalkSeconds), EasingFunctions.EaseInBack)
            .StartTween(callback);
    }
}
