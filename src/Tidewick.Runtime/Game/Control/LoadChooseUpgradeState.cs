/*
 * Passes through in a single update: it plays the level-up sound, then either loads the upgrade
 * scene and enters ChooseUpgradeState or returns to the last major state.
 */
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Opens the level-up choice, if there is anything left to offer.</summary>
public sealed class LoadChooseUpgradeState : PendingUpgradeState
{
    private const float SoundVolume = 0.6f;

    public SoundEffectSelection choseUpgradeSound = new();

    /// <summary>
    /// Keeps the state before the level-up in memory, so ChooseUpgradeState can still return to it.
    /// </summary>
    public override bool IsEphemeral => true;

    public override void Enter() => Restaurant.DisableAllInteraction();

    public override void OnUpdate()
    {
        LooseSoundEffect.CreateAndPlay(
            choseUpgradeSound.PickRandom(), pitch: 1, SoundVolume, loop: false, uiEffect: true);
        if (RunData.HasAugmentsLeftToChoose())
        {
            AudioManager.TransitionToNoSoundEffects();
            StartLoading(Scenes.UpgradeSelection);
            StateMachine.ChangeState<ChooseUpgradeState>();
        }
        else
        {
            // Undoes what Enter switched off, as no choice follows that could do it.
            Restaurant.EnableAllInteraction();
            StateMachine.RevertToLastMajorState();
        }
    }
}
