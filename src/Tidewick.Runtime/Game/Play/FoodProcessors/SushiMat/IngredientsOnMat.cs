namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;

/// <summary>
/// The ingredients on the mat, oldest first, filling a grid row by row. It never changes, so it is shared.
/// </summary>
public sealed class IngredientsOnMat(IIngredient[] ingredients)
{
    public const int Rows = 3;
    public const int Columns = 3;

    public static readonly IngredientsOnMat Empty = new([]);

    public int Count => ingredients.Length;

    public IIngredient this[int slot] => ingredients[slot];

    /// <summary>The array is shared, so never change it.</summary>
    public IIngredient[] GetIngredients() => ingredients;

    /// <summary>Short or empty where the mat is not full.</summary>
    public IIngredient[] GetRow(int index) => [.. ingredients.Where((_, slot) => slot / Columns == index)];

    public IIngredient[][] GetRows() => [.. Enumerable.Range(0, Rows).Select(GetRow)];

    public IIngredient[] GetColumn(int index) => [.. ingredients.Where((_, slot) => slot % Columns == index)];

    public IIngredient[][] GetColumns() => [.. Enumerable.Range(0, Columns).Select(GetColumn)];

    /// <summary>What lies some rows and columns on from a slot; none where that is empty or off the mat.</summary>
    public IIngredient? GetNeighbour(int slot, int rows, int columns)
    {
        var row = (slot / Columns) + rows;
        var column = (slot % Columns) + columns;
        var neighbour = (row * Columns) + column;
        return row >= 0 && column is >= 0 and < Columns && neighbour < Count ? ingredients[neighbour] : null;
    }

    public SlotSet GetSlotsOf(IIngredient? ingredient)
    {
        var slots = SlotSet.None;
        for (var slot = 0; slot < Count; slot++)
        {
            if (ingredients[slot] == ingredient)
                slots = slots.With(slot);
        }

        return slots;
    }
}
