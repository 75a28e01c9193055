/*
 * Stores the dish by name with its ingredient count and fulfilment type; IsSound turns down a
 * negative count, while zero passes.
 */
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play.Customer.Configuration;

namespace Tidewick.Runtime.Game.Run;

/// <summary>One dish of an order.</summary>
public sealed class OrderedDishSave : ICheckedRecord
{
    public string dish = "";
    public bool isTwitchOrder;
    public int ingredientCount;
    public FulfilmentType fulfilmentType;

    public bool IsSound() => ingredientCount >= 0;
}
