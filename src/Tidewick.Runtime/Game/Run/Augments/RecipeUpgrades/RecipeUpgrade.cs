using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run.Augments.RecipeUpgrades;

/// <summary>Makes a card put dishes on the menu.</summary>
public sealed class RecipeUpgrade : AssetComponent, IRecipeUpgrade
{
    public required RecipeDelta[] deltas;

    public RecipeDelta[] GetRecipeDelta() => deltas;
}
