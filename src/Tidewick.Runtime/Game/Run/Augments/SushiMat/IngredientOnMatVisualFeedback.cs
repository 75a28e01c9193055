namespace Tidewick.Runtime.Game.Run.Augments.SushiMat;

/// <summary>One mark on a slot of the mat.</summary>
public readonly record struct IngredientOnMatVisualFeedback(
    int IngredientIndex, IngredientOnMatVisualFeedbackType IngredientOnMatFeedbackType);
