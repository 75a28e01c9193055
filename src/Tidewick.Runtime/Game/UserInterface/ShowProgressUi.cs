/*
 * Reveals newly unlocked progress one card at a time, then lets the player go on. Enabling the
 * screen locks the continue button and starts Animate a frame later. Animate unlocks and saves
 * first, then stitches a tween for each unlocked augment into one sequence, whose end frees the
 * button. The augments share two card widgets, one for perks and one for the rest, so their tweens
 * have to run in turn.
 */
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Unlocks what the last run has earned, and turns each new card over in front of the player.</summary>
public sealed class ShowProgressUi : Component
{
    private const float FlightTime = 0.5f;
    private const float ReadingTime = 2;
    private const float FlipScale = 1.3f;
    private const float SoundVolume = 0.7f;

    public required SceneObject upperAnimationAnchor;
    public required SceneObject lowerAnimationAnchor;
    public required ProgressAugmentUI augmentUIPerk;
    public required ProgressAugmentUI augmentUIProgress;
    public required SoundEffectSelection choseUpgradeSound;
    public required Button continueButton;

    /// <summary>
    /// Set by the first call and not cleared here, so a double click on the button changes the
    /// scene only once.
    /// </summary>
    private bool _nextSceneSelected;

    public void SelectNextScene()
    {
        if (_nextSceneSelected)
            return;

        _nextSceneSelected = true;
        GameStateMachine.Current.SelectSceneAfterViewProgress();
    }

    protected override void OnEnabled()
    {
        continueButton.Interactable = false;
        StartRoutine(RoutineHelpers.DoNextFrame(Animate));
    }

    private void Animate()
    {
        var saves = GameStateMachine.Current.SaveGameManager;
        var unlocked = saves.MaybeUnlockNewProgress();
        // Saved before the show begins, so leaving midway does not lose the unlocks.
        saves.SaveActiveGame();

        var show = Tween.SequentialTween.Create(Owner, deltaTime: Tween.RealTime);
        // With nothing unlocked the body does not run, so unlocked[^1] is not read from an empty
        // list.
        foreach (var augment in unlocked)
            show.Stitch(AnimateSingleAugment(augment, isLast: augment == unlocked[^1]));
        show.StartTween(() => continueButton.Interactable = true);
    }

    private ITween AnimateSingleAugment(ProgressionAugment augment, bool isLast)
    {
        var (card, other) = augment is Perk ? (augmentUIPerk, augmentUIProgress) : (augmentUIProgress, augmentUIPerk);
        var sequence = Tween.SequentialTween.Create(Owner, deltaTime: Tween.RealTime)
            .Do(() =>
            {
                // Runs when the sequence gets here, not while it is built. Done earlier, the Setup
                // of a later augment would overwrite the shared card before the first was shown.
                other.Owner.SetActive(false);
                card.Owner.SetActive(true);
                card.Setup(augment, showAsUnlocked: false);
            })
            .Stitch(CommonTweenAnimations.AnimateAppear(
                card.Owner, lowerAnimationAnchor.Position, FlightTime, EasingFunctions.EaseOutBack))
            .Wait(ReadingTime)
            .Scale(card.Owner, new Vector2(FlipScale), 0.2f, EasingFunctions.EaseOutCirc)
            .Do(() =>
            {
                card.Setup(augment, showAsUnlocked: true);
                LooseSoundEffect.CreateAndPlay(
                    choseUpgradeSound.PickRandom(), pitch: 1, SoundVolume, loop: false, uiEffect: true);
            })
            .Scale(card.Owner, Vector2.One, 0.5f, EasingFunctions.EaseOutBack);

        // The last card stays in view beside the freed button; earlier ones are held for two
        // seconds and then fly to the upper anchor.
        return isLast
            ? sequence
            : sequence.Wait(ReadingTime)
                .Stitch(CommonTweenAnimations.AnimateDisappear(
                    card.Owner, upperAnimationAnchor.Position, FlightTime, EasingFunctions.EaseInBack));
    }
}
