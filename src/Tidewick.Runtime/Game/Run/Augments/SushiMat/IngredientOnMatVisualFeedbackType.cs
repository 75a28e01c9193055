namespace Tidewick.Runtime.Game.Run.Augments.SushiMat;

/// <summary>The look of a mark on a slot of the mat.</summary>
public enum IngredientOnMatVisualFeedbackType
{
    Sparkly,
    Upgraded,
}
