/*
 * Fills one overview row with an augment's card texts and its unlock condition, then switches two
 * groups of objects by whether the save has it unlocked.
 */
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Progress;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>One row of the progress overview.</summary>
public sealed class ProgressionAugmentUiForOverview : AugmentUI
{
    public required SceneObject[] showOnUnlock;
    public required SceneObject[] showOnToUnlock;
    public required Label conditionLabel;

    public void Set(ProgressionAugment progressionAugment)
    {
        // The named argument selects the inherited overload. It comes first because the
        // description is read back from its label below.
        Set(progressionAugment, past: false);

        // The texts are broken into lines for a narrow card.
        descriptionLabel?.Text = descriptionLabel.Text.ReplaceLineEndings(" ");
        conditionLabel.Text = progressionAugment.GetUnlockConditionText().ReplaceLineEndings(" ");

        var isUnlocked = GameStateMachine.Current.SaveGameManager.IsProgressUnlocked(progressionAugment);
        foreach (var shown in showOnUnlock)
            shown.SetActive(isUnlocked);
        foreach (var shown in showOnToUnlock)
            shown.SetActive(!isUnlocked);
    }
}
