using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat.VisualFeedback;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.SushiMat;

namespace Tidewick.Runtime.Game.Play;

/// <summary>Shows the highlights on a slot, a roll or a dish, each stronger the more augments ask for it.</summary>
public sealed class VisualFeedbackOrganizer : Component
{
    public required VisualFeedbackEntry[] visualFeedbackEntries;

    /// <summary>Shows the highlights of all the mat's slots together.</summary>
    public void SetFeedback(IRestaurantSnapshot snapshot)
    {
        var feedbacks = RunData.Inst.Recipe.GetIngredientOnMatVisualFeedbacks(snapshot).ToArray();
        ConfigureFeedbackVisuals(Array.ConvertAll(feedbacks, feedback => feedback.IngredientOnMatFeedbackType));
    }

    public void ConfigureFeedbackVisuals(ReadOnlySpan<IngredientOnMatVisualFeedbackType> types)
    {
        foreach (var entry in visualFeedbackEntries)
        {
            var strength = types.Count(entry.type);
            entry.feedback.Set(strength);
            entry.feedback.Owner.SetActive(strength > 0);
        }
    }
}
