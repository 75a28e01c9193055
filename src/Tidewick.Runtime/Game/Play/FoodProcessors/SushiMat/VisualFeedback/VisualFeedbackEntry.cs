using Tidewick.Runtime.Game.Run.Augments.SushiMat;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat.VisualFeedback;

/// <summary>The effect that stands for one type of highlight.</summary>
public sealed class VisualFeedbackEntry
{
    public required IngredientOnMatVisualFeedbackType type;
    public required VisualFeedback feedback;
}
