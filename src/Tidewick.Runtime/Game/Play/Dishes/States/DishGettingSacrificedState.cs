/*
 * Shrinks the dish for 0.35 seconds and destroys it, and on finishing tells the belt's portal and
 * counts the sacrifice.
 */
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.Dishes.States;

/// <summary>Shrinks into the hell portal, and burns.</summary>
public sealed class DishGettingSacrificedState : DishState
{
    private const float ShrinkSeconds = 0.35f;

    public override void Enter() =>
        Tween.SequentialTween.Create(Owner, destroyOnFinishTween: true)
            .Scale(Owner, Vector2.Zero, ShrinkSeconds, EasingFunctions.EaseInBack)
            .StartTween(Burn);

    private void Burn()
    {
        // A belt may have no portal; the sacrifice is counted either way.
        Dish.Belt.HellPortal?.BurnFood();
        RunData.Inst.RunStatistics[RunStatType.SacrificedSushiCount].Increment();
    }
}
