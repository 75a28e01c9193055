/*
 * Finds diagonals by trying each filled slot as the lowest piece of a line and following it
 * upwards to the right and to the left. The number of lines gives the applications, and the slots
 * they cover give the feedback, both from the same search.
 */
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>
/// Counts the diagonal lines of one ingredient, from every slot and in both directions, overlaps included.
/// </summary>
public sealed class DiagonalUsageCondition : AugmentUsageCondition
{
    private static readonly int[] RightAndLeft = [1, -1];

    public required Ingredient ingredient;

    /// <summary>The fewest pieces that make a line.</summary>
    public required int diagonalLength;

    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave augmentSave) =>
        FindDiagonals(snapshot.GetCurrentIngredientsOnMat()).Count;

    public override SlotSet GetSlotFeedback(IRestaurantSnapshot snapshot) =>
        FindDiagonals(snapshot.GetCurrentIngredientsOnMat()).Slots;

    /// <summary>
    /// Four pieces in one diagonal with a diagonalLength of 3 count twice, from the first and from
    /// the second piece. Their shared slots are marked only once, so Count can differ from the
    /// number of marked slots.
    /// </summary>
    private (int Count, SlotSet Slots) FindDiagonals(IngredientsOnMat mat)
    {
        var (count, slots) = (0, SlotSet.None);
        for (var start = 0; start < mat.Count; start++)
        {
            if (mat[start] != ingredient)
                continue;

            foreach (var sideways in RightAndLeft)
            {
                var line = FollowLine(mat, start, sideways);
                if (line.Count >= diagonalLength)
                    (count, slots) = (count + 1, slots.With(line));
            }
        }

        return (count, slots);
    }

    private SlotSet FollowLine(IngredientsOnMat mat, int start, int sideways)
    {
        var line = SlotSet.None.With(start);
        for (var step = 1; step <= diagonalLength; step++)
        {
            // The first slot without the ingredient ends the line, so a gap is not bridged.
            if (mat.GetNeighbour(start, rows: step, columns: step * sideways) != ingredient)
                break;
            // One row up is Columns slots further on, and sideways shifts that by one: two steps
            // to the left lead to start + 2 * (Columns - 1).
            line = line.With(start + (step * (IngredientsOnMat.Columns + sideways)));
        }

        return line;
    }
}
