/*
 * Fills a card from one progression augment, with the caller's flag alone deciding between the
 * unlocked side and the unlock condition.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Game.Progress;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>A card with two sides: how to earn something, and what it brings.</summary>
public sealed class ProgressAugmentUI : AugmentUI
{
    public SceneObject? shine;
    public Sprite? normalBackground;
    public Sprite? lockedBackground;

    public void Setup(ProgressionAugment augment, bool showAsUnlocked)
    {
        shine?.SetActive(showAsUnlocked);
        // Only an unlocked perk gets a title; other augments leave it empty.
        ShowTexts(
            showAsUnlocked && augment is Perk ? augment.GetTitle() : "",
            showAsUnlocked ? augment.GetDescription(0) : augment.GetUnlockConditionText());
        ShowIcon(showAsUnlocked ? augment : null);
        // With either sprite missing, the background stays as it is.
        if (normalBackground is not null && lockedBackground is not null)
            backgroundImage?.Sprite = showAsUnlocked ? normalBackground : lockedBackground;
    }
}
