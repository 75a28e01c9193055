/*
 * Redraws the laid ingredients every frame and, when rolled, hands over to RolledMatState.
 */
namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat.States;

/// <summary>The mat lies flat, takes ingredients and gives them back.</summary>
public sealed class OpenMatState : SushiMatState
{
    public override void Enter() => Mat.ShowOpen();

    public override void Exit()
    {
    }

    public override void OnUpdate()
    {
        Mat.ShowIngredients();
        Mat.UpdateVisualFeedback();
    }

    public override bool OnAddIngredient(IIngredient food) => Mat.AddIngredient(food);

    public override bool OnRoll()
    {
        // An empty mat stays open, and the false makes Mat play its refusal. Otherwise the sound
        // starts before the state changes.
        if (Mat.HasNoIngredients())
            return false;
        Mat.PlayRollSound();
        stateMachine!.ChangeState<RolledMatState>();
        return true;
    }

    public override bool CanPutBack() => true;

    public override bool IsRolled() => false;
}
