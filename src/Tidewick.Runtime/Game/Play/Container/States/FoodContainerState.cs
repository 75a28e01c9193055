/*
 * Base of the container's states, which FoodContainerView drives by forwarding taps, updates and
 * refill toggles. It holds no stock itself: states read and change the view's, and share the
 * serving step and the switch between refill label and progress circle.
 */
using Tidewick.Runtime.Util.StateMachine;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.Container.States;

/// <summary>How a container answers a tap and the refill toggle.</summary>
public abstract class FoodContainerState : State
{
    private const float SquashSeconds = 0.1f;
    private static readonly Vector2 Squashed = new(0.95f, 1.05f);

    protected FoodContainerView Container => Owner.Require<FoodContainerView>();

    public override void Exit()
    {
    }

    /// <returns>Whether the tap did something.</returns>
    public abstract bool OnClick();

    public virtual void OnShowRefill()
    {
    }

    public virtual void OnHideRefill()
    {
    }

    public virtual bool IsRefilling() => false;

    /// <returns>Whether the station took a unit.</returns>
    protected bool OnClickServe()
    {
        var inStock = Container.IsInfinite || Container.HasAny();
        // The station is asked only when there is stock, and a unit is removed only after it
        // accepts, so a refused tap costs nothing.
        if (!inStock || !Container.foodProcessor.OnAddIngredient(Container.GetFood()))
            return false;

        Container.PlayClickSound();
        // An infinite container counts down too, even below zero; the stock check lets it serve
        // regardless.
        Container.RemoveOne();
        Tween.SequentialTween.Create(Owner)
            .Scale(Owner, Squashed, SquashSeconds, EasingFunctions.EaseOutBack)
            .Scale(Owner, Vector2.One, SquashSeconds, EasingFunctions.EaseOutBack)
            .StartTween();
        return true;
    }

    protected void Show(bool offer, bool progress)
    {
        Container.refillLabel.Owner.SetActive(offer);
        Container.progressCircle.Owner.SetActive(progress);
    }
}
