/*
 * Carries a dish's name and sales totals for a save, and counts as sound unless the count is
 * negative.
 */
using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The saved sales of one dish.</summary>
public sealed class DishStatsEntry : ICheckedRecord
{
    public string dishName = "";
    public float maxSellingPrice;
    public float revenue;
    public int count;

    public bool IsSound() => count >= 0;
}
