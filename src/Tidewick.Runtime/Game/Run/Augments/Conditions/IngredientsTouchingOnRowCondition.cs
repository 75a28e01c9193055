using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts every ingredient whose neighbour on one side is the same as it, or is different.</summary>
public sealed class IngredientsTouchingOnRowCondition : MatSlotCondition
{
    public Operation operation;
    public NeighbourCheck neighbourCheck;

    /// <summary>Whether the neighbour must be the same or different.</summary>
    public enum Operation
    {
        Touching,
        NonTouching,
    }

    /// <summary>The side to look at. The mat fills from the bottom row up.</summary>
    public enum NeighbourCheck
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    protected override bool Marks(IngredientsOnMat mat, int slot)
    {
        var neighbour = neighbourCheck switch
        {
            NeighbourCheck.Left => mat.GetNeighbour(slot, rows: 0, columns: -1),
            NeighbourCheck.Right => mat.GetNeighbour(slot, rows: 0, columns: 1),
            NeighbourCheck.Top => mat.GetNeighbour(slot, rows: 1, columns: 0),
            _ => mat.GetNeighbour(slot, rows: -1, columns: 0),
        };
        return neighbour is not null && (neighbour == mat[slot]) == (operation == Operation.Touching);
    }
}
