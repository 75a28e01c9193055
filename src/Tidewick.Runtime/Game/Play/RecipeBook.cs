/*
 * Opens the restaurant's menu through OpenBook, which the key calls when it is pressed and other
 * code can call directly. Both ways pass the same test. The menu is shown first, then the
 * listeners are told, then a sound plays.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play;

/// <summary>The button, and the key, that open the recipe book.</summary>
public sealed class RecipeBook : Component, IRestaurantInteractable
{
    public InputAction? openBookInputActionReference;
    public bool allowDuringTimeScaleFreeze;
    public required SoundEffectSelection soundEffectSelection;

    public event Action? OnBookOpened;

    public bool Interactable { get; set; } = true;

    public void OpenBook()
    {
        // Only a time scale of exactly zero blocks the book; slowed time does not.
        if (!Interactable || (Time.Scale == 0 && !allowDuringTimeScaleFreeze))
            return;

        Scene.Require<Restaurant>().ShowMenu();
        Listeners.Raise(OnBookOpened, Owner);
        LooseSoundEffect.CreateAndPlay(soundEffectSelection.PickRandom(), 1, 1, loop: false, uiEffect: true);
    }

    protected override void OnFrame()
    {
        if (openBookInputActionReference?.WasPressedThisFrame == true)
            OpenBook();
    }
}
