using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts every ingredient beyond the first few.</summary>
public sealed class MoreThanXIngredientCount : MatSlotCondition
{
    public int min;

    protected override bool Marks(IngredientsOnMat mat, int slot) => slot >= min;
}
