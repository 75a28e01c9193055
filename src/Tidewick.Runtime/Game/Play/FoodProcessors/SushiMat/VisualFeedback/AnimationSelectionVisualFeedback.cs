/*
 * Switches on one animator each frame, picked by the current strength.
 */
using Tidewick.Engine.Graphics.Animation;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat.VisualFeedback;

/// <summary>Shows one of several animations by strength.</summary>
public sealed class AnimationSelectionVisualFeedback : VisualFeedback
{
    /// <summary>Weakest first.</summary>
    public required Animator[] animators;

    protected override void OnFrame()
    {
        // With three animators, a strength of 0.5 gives 1; a strength of 1 would give 3 and is
        // capped at 2.
        var shown = Math.Min((int)(GetCurrentStrengthFactor() * animators.Length), animators.Length - 1);
        for (var i = 0; i < animators.Length; i++)
            animators[i].Owner.SetActive(i == shown);
    }
}
