/*
 * Holds the portions in the blender, its picture and its sound, and leaves the course of a blend
 * to the current FrogMixerState. Nothing advances until OnUpdate is called: it handles the input
 * action, sets out the equipment, updates the state and then, if the pot is active, the pot and
 * the worms. Taps and fills are passed to the state too. A finished batch goes through
 * ProduceJuices to the shelf that matches the run's recipe, and Drinks decides whether each glass
 * lands on the belt or the shelf.
 */
using System.Collections.Immutable;
using Tidewick.Engine.Audio;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Play.JuiceStation.States;
using Tidewick.Runtime.Game.Play.JuiceStation.WormPot;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.StateMachine;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.JuiceStation;

/// <summary>The frog-shaped blender, which makes the run's juice. The shelves and the worm pot are below it.</summary>
public sealed class Mixer : Component, IRestaurantInteractable, IPointerDownHandler
{
    private const float BlendingPitch = 1.5f;
    private const float BlendingVolume = 0.5f;
    private const float ShakeDegrees = 3;
    private const float ShakeSpeed = 10;
    private const float SecondsBetweenPortions = 0.1f;

    public required Sprite emptySprite;
    public required ProgressCircle progressCircle;
    public required WobbleData wobbleData;
    public required AudioClip blenderSound;
    public required AudioClip successSound;
    public required InputAction pressJuiceInputAction;
    public required SceneObject tutorialAnchor;

    /// <summary>Answers a tap that starts no blend: with no juice yet, while blending, or when it cannot.</summary>
    public required Refusal refusal;

    private readonly Wobbler _wobbler = new();
    private int _ingredientStackAmount;
    private LooseSoundEffect.LooseSoundManager? _blendingSound;

    public bool Interactable { get; set; }

    /// <summary>
    /// Inactive objects are included because ShowEquipment switches the pot off, and it must still
    /// be found to be switched on again.
    /// </summary>
    public Pot Pot => Owner.RequireBelow<Pot>(includeInactive: true);

    public Worms Worms => Owner.RequireBelow<Worms>(includeInactive: true);

    /// <summary>The juice on the run's menu, if there is one.</summary>
    public JuiceDish? Recipe => RunData.Inst.Recipe.GetJuiceDish();

    public bool NeedsWorms => Recipe?.GetIngredientRefill() == JuiceIngredientRefill.WormPot;

    public bool HasAnyWormsInPot => _ingredientStackAmount > 0;

    public bool AutoStart => RunData.Inst.Restaurant.AutoStartJuice();

    public bool GoesOnBelt => RunData.Inst.Restaurant.GetDrinkGoesOnBeltChance() > 0;

    public bool IsRunning => State?.IsRunning() ?? false;

    /// <summary>
    /// With a worm recipe a tap needs only worms, even if the shelf is full; otherwise it needs
    /// room for the juice.
    /// </summary>
    public bool CanStartOnTap => NeedsWorms ? HasAnyWormsInPot : HasRoomForJuice;

    /// <summary>
    /// Stricter than a tap: a worm recipe must have room as well as worms before it starts unasked.
    /// </summary>
    public bool CanStartByItself => AutoStart && CanStartOnTap && HasRoomForJuice;

    /// <summary>
    /// Any chance of the belt counts as room, even beside a full shelf. A glass that then misses
    /// the belt is lost in GainJuice.
    /// </summary>
    private bool HasRoomForJuice => GoesOnBelt || !CannotCreateMoreJuice();

    private StateMachine StateMachine => Owner.GetOrAddComponent<StateMachine>();

    private FrogMixerState? State => StateMachine.GetState<FrogMixerState>();

    private SpriteRenderer Picture => Owner.RequireBelow<SpriteRenderer>();

    private ImmutableArray<Drinks> Shelves => Owner.FindAllBelow<Drinks>(includeInactive: true);

    /// <summary>The shelf for the run's juice.</summary>
    private Drinks? Shelf
    {
        get
        {
            var recipe = Recipe;
            foreach (var shelf in Shelves)
            {
                if (shelf.Juice == recipe)
                    return shelf;
            }

            // Also the result when the run has no juice, which CannotCreateMoreJuice treats as a
            // full shelf.
            return null;
        }
    }

    public void OnUpdate()
    {
        if (pressJuiceInputAction.WasPressedThisFrame)
            OnInteract();
        ShowEquipment();
        State?.OnUpdate();
        // The pot and the worms are left alone while the recipe does not call for them.
        if (!Pot.IsActive)
            return;
        Pot.OnUpdate();
        Worms.OnUpdate();
    }

    public void OnPointerDown(PointerEvent pointer) => OnInteract();

    /// <summary>Sets out the shelf and the worm pot that the run's juice calls for, and puts the rest away.</summary>
    public void ShowEquipment()
    {
        var inUse = Shelf;
        foreach (var shelf in Shelves)
            shelf.Owner.SetActive(shelf == inUse);
        Pot.Owner.SetActive(NeedsWorms);
    }

    public bool CannotCreateMoreJuice() => Shelf?.StationFull() ?? true;

    /// <returns>Whether the blender took at least one of the portions.</returns>
    public bool OnFill(int ingredientAmount) => State?.OnFill(ingredientAmount) ?? false;

    /// <returns>How many of the portions fitted in.</returns>
    public int AddIngredients(int ingredientCountToAdd)
    {
        var before = _ingredientStackAmount;
        // Capped at the recipe's stages: with 2 of 3 filled, adding 2 gives 3, and the method
        // returns 1. Without a recipe the cap is 0.
        _ingredientStackAmount = Math.Min(before + ingredientCountToAdd, Recipe?.GetFillStages() ?? 0);
        ShowIdle();
        return _ingredientStackAmount - before;
    }

    public void CreateJuice() => StartRoutine(ProduceJuices());

    /// <summary>One batch: a single juice or, for a recipe that is filled in stages, one for each portion.</summary>
    public IEnumerable<Wait> ProduceJuices()
    {
        if (Recipe is not { } recipe)
            yield break;

        // Such a recipe gives one juice whatever the portion count, which is left untouched.
        if (recipe.GetFillStages() < 2)
        {
            Shelf?.GainJuice();
            yield break;
        }

        // Taken and cleared before the first wait, so portions added while the glasses come out
        // belong to the next batch.
        var portions = _ingredientStackAmount;
        _ingredientStackAmount = 0;
        for (var i = 0; i < portions; i++)
        {
            Shelf?.GainJuice();
            yield return Wait.Seconds(SecondsBetweenPortions);
        }
    }

    public void ShowEmpty() => Show(emptySprite, blending: false);

    public void ShowIdle() => Show(GetIdleSprite(), blending: false);

    public void ShowBlending() => Show(Recipe?.GetMixingSprite(), blending: true);

    /// <param name="seconds">Since the blend began.</param>
    public void Shake(float seconds)
    {
        _wobbler.AnimateWobble(Picture.Owner, wobbleData, speed: 1);
        Picture.Owner.LocalRotation = AnimationMath.Oscillate(-ShakeDegrees, ShakeDegrees, seconds, ShakeSpeed, 0);
    }

    public void StandStill() => (Picture.Owner.LocalScale, Picture.Owner.LocalRotation) = (Vector2.One, 0);

    /// <summary>
    /// Does nothing while a sound is held, so repeated calls do not stack loops.
    /// </summary>
    public void StartBlendingSound() => _blendingSound ??=
        LooseSoundEffect.CreateAndPlay(blenderSound, BlendingPitch, BlendingVolume, loop: true, uiEffect: false);

    public void StopBlendingSound()
    {
        _blendingSound?.DestroyEarly();
        // Forgotten as well as ended, or the next StartBlendingSound would find it and stay
        // silent.
        _blendingSound = null;
    }

    public void PlaySuccessSound() =>
        LooseSoundEffect.CreateAndPlay(successSound, pitch: 1, volume: 1, loop: false, uiEffect: false);

    protected override void OnEnabled() => StateMachine.ChangeState<WaitForJuiceUnlockedState>();

    /// <summary>
    /// The sound loops, so it has to be ended by hand when the blender is switched off.
    /// </summary>
    protected override void OnDisabled() => StopBlendingSound();

    private void OnInteract()
    {
        // The state is asked only if taps are accepted. Having no state counts as a refusal, since
        // null is not true.
        if (!this.AcceptsTaps() || State?.OnClick() != true)
            refusal.Refuse();
    }

    /// <summary>
    /// A recipe of one stage shows its only picture at all times. With more stages the picture
    /// follows the portions, counted from 0: 2 portions show sprite 1, and none shows the empty
    /// blender.
    /// </summary>
    private Sprite GetIdleSprite() => Recipe switch
    {
        { } recipe when recipe.GetFillStages() == 1 => recipe.GetFillSprite(0),
        { } recipe when HasAnyWormsInPot => recipe.GetFillSprite(_ingredientStackAmount - 1),
        _ => emptySprite,
    };

    private void Show(Sprite? picture, bool blending)
    {
        Picture.Sprite = picture;
        // The progress ring is visible only during a blend, so each change of picture also settles
        // the ring.
        progressCircle.Owner.SetActive(blending);
    }
}
