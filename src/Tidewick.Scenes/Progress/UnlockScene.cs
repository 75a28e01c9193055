/*
 * Builds the screen that shows what a run has unlocked, with two cards that start hidden, one for
 * the Perk group and one for Cyan, both handed to ShowProgressUi. Card builds such a card and is
 * open to other scenes too. Whether a card looks locked rests on its shine group alone: the locked
 * cover shows while that is inactive.
 */
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;
using Tidewick.Scenes.Cards;

namespace Tidewick.Scenes.Progress;

/// <summary>The screen after a run that has earned something.</summary>
public static class UnlockScene
{
    private const float CardScale = 1.2f;
    private const float ShineTurnTime = 24;

    public static SceneObject Build()
    {
        var screen = new ShowProgressUi
        {
            upperAnimationAnchor = Group("Above").At(0, 900),
            lowerAnimationAnchor = Group("Below").At(0, -900),
            augmentUIPerk = Card(AugmentGroup.Perk).Hidden(),
            augmentUIProgress = Card(AugmentGroup.Cyan).Hidden(),
            choseUpgradeSound = SoundEffectSelection.Named("Unlock"),
            continueButton = Button("Common_Continue", style: ButtonStyle.Primary).FocusedFirst().At(0, -450),
        };
        screen.continueButton.Clicked += screen.SelectNextScene;

        return Overlay(
            "Unlocks",
            RunEndScene.Backdrop(),
            screen.upperAnimationAnchor,
            screen.lowerAnimationAnchor,
            screen.augmentUIPerk,
            screen.augmentUIProgress,
            Heading("Unlock_Title").At(0, 440),
            screen.continueButton).With(screen);
    }

    /// <summary>A card that is shown locked, and then turned to the colours of its group.</summary>
    public static ProgressAugmentUI Card(AugmentGroup group, float scale = CardScale)
    {
        var card = new ProgressAugmentUI
        {
            normalBackground = IAugment.GetAugmentBackgroundSpriteByGroup(group),
            lockedBackground = SpriteAt("UI/Card_Locked"),
        };
        // Has to come before the steps below: they read titleLabel and augmentIconParent, which
        // the initializer above does not set.
        var face = CardFace.Full(card);
        var rays = Picture("UI/Card_Shine").Scaled(1.5f).Layered(-1);
        // One turn takes 24 seconds, so after 6 seconds, at a share of 0.25, the rays stand at -90
        // degrees. The end at -360 looks like the start, which hides the loop.
        rays.With(new Animator
        {
            DefaultClip = new AnimationClip(ShineTurnTime, share => rays.Rotated(-360 * share), Loops: true),
            UsesRealTime = true,
        });
        card.shine = Group("Shine", rays);

        // Only a perk's title is ever filled in; these keep the band and the medallion from standing empty.
        var band = card.titleLabel!.Owner;
        var locked = Group(
            "Locked",
            Icon("Lock").Sized(100, 100).At(card.augmentIconParent!.LocalPosition),
            Text("Unlock_Locked", band.Size.X, 34).At(band.LocalPosition));
        // The text sits inside the shine group, so it comes and goes with the shine and needs no
        // switch of its own.
        if (group != AugmentGroup.Perk)
            card.shine.Holding(Text("Unlock_Unlocked", band.Size.X, 34).At(band.LocalPosition));

        // Deriving the cover from the shine on each frame means that code which unlocks a card has
        // only the shine to switch.
        face.Holding(card.shine, locked).With(new EachFrame(() => locked.SetActive(!card.shine.ActiveSelf)));
        // The outer group takes the scaled size too, so that a layout reserves the room the card
        // really fills.
        return Group("Progress card", face.Scaled(scale)).Sized(CardFace.Size * scale).Add(card);
    }
}
