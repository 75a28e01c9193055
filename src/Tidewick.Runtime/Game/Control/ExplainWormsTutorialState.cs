/*
 * Chains three requests, each naming the next as its continuation: grow, cut, blend, then Finish.
 * OnUpdate drives the mixer alone, which has to keep running for the conditions to come true. Each
 * condition also accepts a mixer that is already past the step.
 */
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.JuiceStation;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Has the player grow, cut and blend worms. The bubbles stand above, out of the way.</summary>
public sealed class ExplainWormsTutorialState : ExplanationState
{
    private const float GrownEnough = 0.5f;

    private static Mixer Mixer => Restaurant.Mixer;

    public override void OnUpdate() => Mixer.OnUpdate();

    protected override void Explain()
    {
        Mixer.Interactable = true;
        Ask(
            "Tutorial_Worm_1",
            Mixer.Pot.tutorialAnchor,
            Pointer.Bottom,
            until: () => Mixer.Worms.WormGrowth >= GrownEnough || TakesNoWorms(),
            then: AskToCut);
    }

    /// <summary>
    /// True when there is nothing left to cut for: no worms needed, some already in the pot, or the
    /// mixer running.
    /// </summary>
    private static bool TakesNoWorms() => !Mixer.NeedsWorms || Mixer.HasAnyWormsInPot || Mixer.IsRunning;

    private void AskToCut() =>
        Ask("Tutorial_Worm_2", Mixer.Worms.tutorialAnchor, Pointer.Bottom, until: TakesNoWorms, then: AskToBlend);

    private void AskToBlend() => Ask(
        "Tutorial_Worm_3",
        Mixer.tutorialAnchor,
        Pointer.Bottom,
        until: () => Mixer.IsRunning || !Mixer.HasAnyWormsInPot,
        then: Finish);
}
