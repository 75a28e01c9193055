using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts and marks every ingredient on the mat.</summary>
public sealed class NumberOfIngredientsUsageCondition : MatSlotCondition
{
    protected override bool Marks(IngredientsOnMat mat, int slot) => true;
}
