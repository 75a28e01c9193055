/*
 * Reads the state of the grill from its sprites and flames and proposes single clicks, either to
 * clear a field or to fetch food for a free one. It keeps no record of what it laid, and the
 * caller has to carry out the moves.
 */
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.FoodProcessors.Grill;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Playtest.Bot.Service;

/// <summary>Lays food on the grill, and takes it off when it is done or burnt.</summary>
public sealed class GrillCook(Restaurant restaurant)
{
    /// <summary>
    /// Yields a dish once for each field that shows it, so two fields with the same dish count as
    /// two.
    /// </summary>
    public IEnumerable<IDish> Cooking => RunData.Inst.Recipe.GetUnlockedGrillRecipes()
        .SelectMany(dish => Fields.Where(spot => Shows(spot, dish)).Select(_ => dish));

    private IEnumerable<GrillField> Fields => restaurant.GrillStation.GrillFields;

    public Move? TakeOff() =>
        Fields.FirstOrDefault(spot => spot.onGrillRenderer.Sprite is not null && !spot.flame.ActiveSelf) is { } done
            ? Move.Click(done)
            : null;

    /// <summary>
    /// Needs a free field, then clicks the container of the first grill dish with stock left,
    /// passing over dishes that have run out.
    /// </summary>
    public Move? LayOn(IEnumerable<IDish> dishes) =>
        Fields.Any(spot => !spot.IsOccupied())
        && dishes.OfType<GrillDish>()
            .Select(dish => restaurant.ContainerOf(dish.ingredient!))
            .FirstOrDefault(container => container?.HasAny() == true) is { } stocked
            ? Move.Click(stocked)
            : null;

    private static bool Shows(GrillField spot, GrillDish dish) =>
        spot.onGrillRenderer.Sprite == dish.GetRawDishSprite() || spot.onGrillRenderer.Sprite == dish.GetOrderIcon();
}
