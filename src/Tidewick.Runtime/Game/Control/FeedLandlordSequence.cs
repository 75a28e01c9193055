/*
 * Enter starts Finale as a routine, which seats the landlord if he is missing and then takes one
 * of two endings. Without the rent he is killed and the game-over state loads. With it,
 * FeedEveryRent serves the paid rents, Shake makes him wobble, and he explodes before the game-won
 * state loads. Meanwhile OnUpdate keeps the restaurant moving, so that served dishes can travel
 * and be eaten while the routine waits.
 */
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Runtime.Game.Control;

/// <summary>
/// The finale: the landlord is fed every rent of the run until he bursts, or starves if the last is short.
/// </summary>
public sealed class FeedLandlordSequence : RestaurantState
{
    private const int PreferredSeat = 2;
    private const float GulpTime = 0.2f;
    private const float LongestMeal = 20;
    private const float WobbleTime = 3;
    private const float ExtraWobble = 0.5f;

    public SoundEffectSelection killsound = new();

    /// <summary>
    /// Set once the feeding is over; from then on GetPiggyCommand hides the bank.
    /// </summary>
    private bool _printed;

    // With the last rent paid out, a reloaded run could only be lost.
    protected override bool CanSaveRun => false;

    public override void Enter()
    {
        _printed = false;
        Restaurant.DisableAllInteraction();
        Restaurant.PiggyBank.Interactable = true;
        // The ability to pay is read once, here, so money that changes later does not alter the
        // ending.
        StartRoutine(Finale(RunData.CanPayRent()));
    }

    public override void OnUpdate()
    {
        // A missing landlord gives null, which also differs from true, so updates go on while he
        // is still being seated; they stop only once he is dead.
        if (Restaurant.GetLandlord()?.IsDead() != true)
            Restaurant.OnUpdate(updatePatience: false);
    }

    public override PiggyCommand GetPiggyCommand() => _printed ? PiggyCommand.Hidden : ShowPiggyUnlessPaid();

    private static IEnumerable<Wait> SeatLandlord()
    {
        // Tries again each frame until the landlord gets a place, waiting one frame before the
        // first try too.
        do
            yield return Wait.EndOfFrame;
        while (!Restaurant.TrySpawnLandlord(PreferredSeat));

        yield return Wait.Seconds(1.5f);
    }

    private static IEnumerable<Wait> Shake(WobbleData wobble)
    {
        // Keeps the starting values, so that each frame scales these and not the previous frame's
        // result, which would compound.
        var calm = (wobble.xWobbleIntensity, wobble.yWobbleIntensity, wobble.xWobbleSpeed, wobble.yWobbleSpeed);
        for (var t = 0f; t <= WobbleTime;)
        {
            t += Time.Delta;
            // The last step can carry t past WobbleTime, hence the clamp. An eased value of 0.5
            // gives a factor of 1.25, and the peak of 1 gives 1.5.
            var factor = 1 + (ExtraWobble * Math.Clamp(EasingFunctions.EaseInBounce(t / WobbleTime), 0, 1));
            wobble.xWobbleIntensity = calm.xWobbleIntensity * factor;
            wobble.yWobbleIntensity = calm.yWobbleIntensity * factor;
            wobble.xWobbleSpeed = calm.xWobbleSpeed * factor;
            wobble.yWobbleSpeed = calm.yWobbleSpeed * factor;
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerable<Wait> Finale(bool canPayRent)
    {
        Restaurant.ClearSpecificDishes(dish => dish.Serving.Price > 0);
        if (!Restaurant.IsLandlordPresent())
            yield return Wait.For(SeatLandlord());

        var landlord = Restaurant.GetLandlord()!;
        if (!canPayRent)
        {
            landlord.Kill();
            yield return Wait.Seconds(2);
            StateMachine.ChangeState<LoadGameOverState>();
            yield break;
        }

        yield return Wait.For(FeedEveryRent(landlord));
        _printed = true;
        yield return Wait.For(Shake(landlord.wobbleData));

        landlord.Explode();
        yield return Wait.Seconds(1);
        killsound.Play();
        RunData.RunStatistics[RunStatType.LandlordExplodeCount].Increment();
        yield return Wait.Seconds(4);
        StateMachine.ChangeState<LoadGameWonState>();
    }

    private IEnumerable<Wait> FeedEveryRent(Guest landlord)
    {
        // Has no time limit: the bank stays usable until a money dish lies on the belt, and only
        // then is all interaction switched off.
        while (!Restaurant.IsMoneyDishOnBelt())
            yield return Wait.NextFrame;

        landlord.SetEatingSpeed(GulpTime);
        Restaurant.DisableAllInteraction();
        foreach (var rent in RunData.GetAllPaidRentsForEndSequence())
        {
            yield return Wait.Seconds(0.5f);
            killsound.Play();
            Restaurant.ServeMoneyDish(rent);
        }

        // Gives up after 20 seconds of summed frame time, so a money dish left uneaten cannot hold
        // up the finale.
        for (var waited = 0f; waited < LongestMeal && Restaurant.IsMoneyDishOnBelt(); waited += Time.Delta)
            yield return Wait.NextFrame;
    }
}
