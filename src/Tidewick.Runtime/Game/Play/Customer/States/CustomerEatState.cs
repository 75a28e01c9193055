/*
 * Runs one meal as a timed routine: three bites, a rest if time is left, then the choice of the
 * next state. Enter reads Dish at once to record the serving and hand the plate to the stack, so
 * CustomerIdleState sets it before changing state. FinishMeal sends the guest back to waiting if
 * the order has open items, and otherwise usually out of the door.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Play.Dishes;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Runtime.Game.Play.Customer.States;

/// <summary>Eats one dish in three bites.</summary>
public sealed class CustomerEatState : CustomerState
{
    private const int Bites = 3;
    private const float LongestBiteSeconds = 0.3f;
    private const float ChewingSpeed = 10;
    private const float PatienceRegained = 0.5f;

    private static readonly MinMaxFloat PitchRisePerBite = new(0.2f, 0.4f);

    /// <summary>Set before the state is entered.</summary>
    public Dish Dish { get; set; } = null!;

    private IIngredient? Fugu => field ??= ResourcesLoader.LoadIngredientFromName("Fugu");

    public override void Enter()
    {
        Customer.SetEatSprite();
        Customer.eatenDishes.Add(Dish.Serving);
        if (Fugu is { } fugu && Dish.Serving.Contains(fugu))
            Statistics[RunStatType.FuguEaten].Increment();

        Customer.PlateStack.GrabFood(Dish);
        StartRoutine(Eat());
    }

    public override void Exit()
    {
        Customer.CustomerBody.LocalScale = Vector2.One;
        Customer.SetIdleSprite(IsAngry);
    }

    public override void OnUpdate(bool canReducePatience) => Wobble(Customer.Intensity * ChewingSpeed);

    public override void OnHurt() => HurtAnimation();

    private IEnumerable<Wait> Eat()
    {
        var mealSeconds = Customer.GetAdjustedAnimationTime(Customer.EatingTime);
        // A bite lasts 0.3 seconds at most. A meal of 0.6 seconds gives bites of 0.2 and no rest;
        // one of 1.5 gives bites of 0.3, and the remaining 0.6 is waited out after the loop.
        var biteSeconds = Math.Min(mealSeconds / Bites, LongestBiteSeconds);
        for (var bite = 1; bite <= Bites; bite++)
        {
            yield return Wait.Seconds(biteSeconds);
            // The rise is drawn anew for each bite and multiplied by its number, so the first bite
            // plays at 1.2 to 1.4 and the third at 1.6 to 2.2.
            Customer.PlayEatingSound(pitch: 1 + (bite * PitchRisePerBite.GetLerp(Rng.Value)));
        }

        if (mealSeconds > Bites * LongestBiteSeconds)
            yield return Wait.Seconds(mealSeconds - (Bites * LongestBiteSeconds));

        FinishMeal();
    }

    private void FinishMeal()
    {
        Customer.PlateStack.FinishFood(Customer.EatPlate());
        // While the boss is active, a landlord with nothing left to order gets no new state here
        // and remains in this one.
        var staysToExplode = Customer.IsLandlord && RunData.Inst.IsBossActive();
        if (Customer.CustomerOrder.HasOpenItems())
        {
            Customer.GainPatienceByFactor(PatienceRegained);
            ChangeTo<CustomerChooseIdleState>();
        }
        else if (!staysToExplode)
        {
            ChangeTo<CustomerIsLeavingFedState>();
        }
    }
}
