using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.Dishes.States;

/// <summary>The hop: shrinks into one portal and grows out of the one where the serving belt begins.</summary>
public sealed class TransferDishToServingBeltState : DishState
{
    private const float ShrinkSeconds = 0.2f;
    private const float GrowSeconds = 0.3f;

    public override void Enter() =>
        Tween.SequentialTween.Create(Owner)
            .Scale(Owner, Vector2.Zero, ShrinkSeconds, EasingFunctions.EaseInBack)
            .Do(ComeOut)
            .Scale(Owner, Owner.LocalScale, GrowSeconds, EasingFunctions.EaseOutBack)
            .StartTween(() => stateMachine!.ChangeState<DishOnServingBeltState>());

    // A step against the belt could leave the dish beyond the end it came in by, to hop again or burn at once.
    private void ComeOut()
    {
        Dish.TransferToServingBelt();
        Dish.UpdatePosition(Dish.Belt.Direction);
    }
}
