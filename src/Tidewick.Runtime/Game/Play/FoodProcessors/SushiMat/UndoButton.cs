/*
 * Takes a press by pointer or key, asks the Mat above it to put back its newest ingredient, and
 * answers with a sound or a refusal. The pressed flag only chooses the picture, which is set anew
 * each frame.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;

/// <summary>Puts the newest ingredient on the mat back into its container.</summary>
public sealed class UndoButton : Component, IRestaurantInteractable, IPointerDownHandler, IPointerUpHandler
{
    private const float KeyPressSeconds = 0.1f;

    public required Sprite on;
    public required Sprite off;
    public required InputAction putIngredientBackAction;
    public required SoundEffectSelection putBackSound;

    /// <summary>Answers a press with nothing to put back.</summary>
    public required Refusal refusal;

    private bool _pressed;

    public bool Interactable { get; set; }

    public void OnPointerDown(PointerEvent pointer) => OnInteract();

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnFrame()
    {
        if (putIngredientBackAction.WasPressedThisFrame)
        {
            OnInteract();
            // A key press brings no pointer release, so a timer lets the button up after 0.1
            // seconds.
            StartRoutine(RoutineHelpers.DoInSeconds(KeyPressSeconds, Release));
        }

        Owner.RequireBelow<SpriteRenderer>().Sprite = _pressed ? on : off;
    }

    private void OnInteract()
    {
        if (!this.AcceptsTaps())
        {
            refusal.Refuse();
            return;
        }

        if (Owner.RequireAbove<Mat>().PutBackLastIngredient())
            putBackSound.Play();
        else
            refusal.Refuse();
        // Reached even when there was nothing to put back, so the button still goes down; a press
        // turned away by AcceptsTaps leaves it up.
        _pressed = true;
    }

    private void Release() => _pressed = false;
}
