using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Game.Run.Augments.SushiMat;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;

/// <summary>One of the mat's nine slots: an ingredient's picture and its highlights.</summary>
public sealed class SushiMatIngredient : Component
{
    public void Set(IIngredient ingredient, ReadOnlySpan<IngredientOnMatVisualFeedbackType> feedbacks)
    {
        Owner.Require<SpriteRenderer>().Sprite = ingredient.GetSushiMatPicture();
        Owner.RequireBelow<VisualFeedbackOrganizer>().ConfigureFeedbackVisuals(feedbacks);
    }
}
