namespace Tidewick.Runtime.Game.Play.Snapshot;

/// <summary>A food container at the start of the frame.</summary>
public readonly record struct FoodContainerSnapshot(
    IIngredient? Ingredient, int Amount, bool IsUnlocked, bool IsRefilling);
