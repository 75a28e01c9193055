using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.ConstructionUpgrades;

/// <summary>How a card bends the rules of the mat.</summary>
public sealed class SushiConstructionUpgrade
{
    /// <summary>Any recipe may have one more of this.</summary>
    public Ingredient? positiveDelta;

    /// <summary>Any recipe may have one fewer of this; counts only without a <see cref="positiveDelta"/>.</summary>
    public Ingredient? negativeDelta;

    public AllowedIngredientReplacement[] allowedIngredientReplacement = [];
    public int sushiMatIngredientLimit = Constructor.MaxSlots;
}
