/*
 * Switches the restaurant's refill view by pointer or key and shows the matching sprite. Whether
 * the view is open is kept in Restaurant, not here, and read back each frame, so the picture stays
 * right when something else changes it.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play;

/// <summary>The switch between taking from the containers and ordering refills for them.</summary>
public sealed class RefillToggle : Component, IRestaurantInteractable, IPointerDownHandler
{
    public required Sprite on;
    public required Sprite off;
    public required InputAction toggleRefillInputActionReference;
    public required SoundEffectSelection switchSound;

    public bool Interactable { get; set; } = true;

    private Restaurant Restaurant => field ??= Owner.RequireAbove<Restaurant>();

    public void Toggle()
    {
        switchSound.Play();
        Restaurant.ToggleRefillUI();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (this.AcceptsTaps())
            Toggle();
    }

    protected override void OnFrame()
    {
        if (toggleRefillInputActionReference.WasPressedThisFrame)
            Toggle();
        // Comes after the key check, so the sprite is chosen once this frame's toggle has been
        // asked for.
        Owner.RequireBelow<SpriteRenderer>().Sprite = Restaurant.IsShowingRefill ? on : off;
    }
}
