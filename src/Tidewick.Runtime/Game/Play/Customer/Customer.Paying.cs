/*
 * Turns a guest's meal into rewards for the run. PayForEatenFood credits the dishes, the tip and
 * the experience at once, then starts ShowPayment, which only displays those amounts one after
 * another. Rate is a separate routine that reads the order instead of eatenDishes, so an entry
 * fulfilled wrongly brings no stars. CollectPlates gives experience for the plates that PlateStack
 * reports as cleared.
 */
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer;

// What the restaurant gets from a guest: money, experience and stars.
public sealed partial class Customer
{
    private const float SecondsBetweenPopUps = 0.2f;
    private const float SecondsBetweenStars = 0.2f;
    private const float LeastSatisfaction = 0.5f;
    private const float StarsPerIngredient = 0.5f;

    private static readonly Vector2 PopUpOffset = new(0, 3);
    private static readonly Vector2 PopUpStep = new(0, -0.2f);

    public bool HasPaid { get; private set; }

    public void PayForEatenFood()
    {
        var run = RunData.Inst;
        var bill = eatenDishes.Sum(serving => (long)serving.Price);
        var tipRatio = Values.GetTipRatio() + _selectedConfig.GetExtraTipRatio();
        // The rounding comes before Intensity, so the tip can be fractional: a bill of 40 at a
        // ratio of 0.12 gives 4.8, rounded up to 5, and an intensity of 1.5 makes it 7.5.
        var tip = MathF.Ceiling(tipRatio * bill) * Intensity;

        HasPaid = true;
        run.RunStatistics[RunStatType.TipRatio].Max(tipRatio);
        foreach (var serving in eatenDishes)
            run.PayForFood(serving.Dish, serving.Price);
        run.AddMoney(tip);

        // A guest whose patience has run out, or who ate nothing, still goes through payment but
        // brings no experience.
        var experience = Patience > 0 && eatenDishes.Count > 0
            ? run.Exp.IncreaseXpForCustomerPaid(Patience)
            : 0;
        // The bill floats up at the day's pace, as the tip does, though the dishes were paid at their prices.
        StartRoutine(ShowPayment(bill, (float)Math.Truncate(Intensity * (double)bill), experience, tip));
    }

    /// <summary>Clears the dirty plates for experience.</summary>
    /// <returns>Whether there were any to clear.</returns>
    public bool CollectPlates()
    {
        var count = PlateStack.CleanUp();
        if (count > 0)
            IncreaseXpDishCollected(count);
        return count > 0;
    }

    public List<OrderEntry> GetCorrectlyFulfilledOrders() =>
        [.. CustomerOrder.GetFoodEntries().Where(entry => entry.fulfilmentType == FulfilmentType.Correctly)];

    /// <summary>Sends stars to the rating for each right dish: more for a rich dish and a short wait.</summary>
    public IEnumerable<Wait> Rate()
    {
        foreach (var entry in GetCorrectlyFulfilledOrders().Where(entry => entry.ingredientCount > 0))
        {
            // Patience can leave the range 0 to 1, so it is clamped and the factor stays between
            // 0.5 and 1.5. With patience 0.5 and 3 ingredients the weight is 3: the loop runs
            // while star is below 1.5, which gives 2 stars, and the rating is raised for 3.
            var weight = (Math.Clamp(Patience, 0, 1) + LeastSatisfaction) * entry.ingredientCount;
            for (var star = 0; star < weight * StarsPerIngredient; star++)
            {
                RatingStar.SpawnIncreaseStar(CustomerOrder.Owner.Position);
                yield return Wait.Seconds(SecondsBetweenStars);
            }

            RunData.Inst.IncreaseRestaurantRating(entry.food.GetRatingIncrease01((int)MathF.Ceiling(weight)));
        }
    }

    private void IncreaseXpDishCollected(int count) =>
        DeltaHUD.ShowXPChange(RunData.Inst.Exp.IncreaseXpForDishCollected(count), Owner.Position);

    private IEnumerable<Wait> ShowPayment(long bill, float shownBill, float experience, float tip)
    {
        // Taken once, so the later pop-ups keep their place even if the guest moves meanwhile.
        var anchor = Owner.Position + PopUpOffset;
        if (bill > 0)
            paySound.Play();
        DeltaHUD.ShowMoneyChange(shownBill, anchor);
        yield return Wait.Seconds(SecondsBetweenPopUps);
        DeltaHUD.ShowXPChange(experience, anchor + PopUpStep);
        yield return Wait.Seconds(SecondsBetweenPopUps);
        DeltaHUD.ShowTipChange(tip, anchor + (2 * PopUpStep));
    }
}
