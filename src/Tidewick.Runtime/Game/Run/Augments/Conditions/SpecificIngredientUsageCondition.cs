using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts the pieces of one ingredient.</summary>
public sealed class SpecificIngredientUsageCondition : MatSlotCondition
{
    public required Ingredient mustContain;

    /// <summary>When above 0, it caps the count but not the marks.</summary>
    public int max;

    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave)
    {
        var pieces = base.GetNumberOfApplications(snapshot, augmentSave);
        return max > 0 ? Math.Min(pieces, max) : pieces;
    }

    protected override bool Marks(IngredientsOnMat mat, int slot) => mat[slot] == mustContain;
}
