/*
 * Shows one bubble at the rating display and passes Finish as its continuation, which returns to
 * the last major state.
 */
using Tidewick.Runtime.Game.UserInterface;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Tells what the stars are good for.</summary>
public sealed class ExplainRestaurantRatingState : ExplanationState
{
    protected override void Explain() =>
        Say("Tutorial_19", Scene.Require<RestaurantRatingUi>().tutorialAnchor, Pointer.Top, Finish);
}
