namespace Tidewick.Runtime.Game.Run;

/// <summary>Leave to roll any recipe with one more of an ingredient, or with one fewer.</summary>
public readonly record struct ConstructionIngredientDelta(bool Negative, IIngredient Ingredient);
