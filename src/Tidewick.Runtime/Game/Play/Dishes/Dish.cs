/*
 * Shows a FoodServing in the scene and gives the dish states what they need to move, cool and
 * change it. Belt must be set before Setup, which already moves the dish one step, and Setup needs
 * a Restaurant above this object. One of the Start methods then enters the first state. From there
 * OnUpdate redraws what has changed and lets the current state act, which calls back into methods
 * such as UpdatePosition and ReduceHeat and decides when to change belts.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Text;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Dishes.States;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Serialized;
using Tidewick.Runtime.Util.StateMachine;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.Dishes;

/// <summary>One serving on its plate: riding the belts, cooling down, or in front of the guest who eats it.</summary>
public sealed class Dish : Component, IRestaurantInteractable, IPointerDownHandler
{
    /// <summary>
    /// A small margin beyond both ends, because TransferTo puts dishes at exactly 0 or 1, and those
    /// must not count as having left the belt.
    /// </summary>
    private const float BeforeStart = -0.001f;
    private const float PastEnd = 1.001f;
    private const float FreezePitch = 1.5f;
    private const float FreezeVolume = 0.6f;

    public required SpriteRenderer spriteRenderer;
    public required SpriteRenderer plateSpriteRenderer;

    /// <summary>Its height shows the heat left.</summary>
    public required SceneObject coolingMask;

    /// <summary>Tinted from cool to hot.</summary>
    public required SpriteRenderer[] thermometer;

    /// <summary>The mask's vertical scale when cold and when hot.</summary>
    public required MinMaxFloat coolingScale;

    public required Color coolColor;
    public required Color hotColor;
    public required SceneObject coolingCircleParent;
    public required Label priceLabel;
    public required SceneObject priceParent;
    public required SceneObject tutorialAnchor;
    public required SoundEffectSelection turnFrozenSound;
    public required SpriteRenderer[] toGhostify;
    public required SceneObject steam;

    /// <summary>Shown over poop.</summary>
    public required SceneObject stink;

    /// <summary>Enabled only for poop.</summary>
    public required HitArea clickArea;

    public required AudioClip removePoopSound;

    /// <summary>
    /// These two redraw the dish when the watched value changes. They take lambdas because Serving
    /// is still null while the constructor runs.
    /// </summary>
    private readonly OnValueChange<IDish> _onDishChange;
    private readonly OnValueChange<float> _coolingTimerChange;

    public Dish()
    {
        _onDishChange = new(() => Serving.Dish, UpdateVisuals);
        _coolingTimerChange = new(() => Serving.CoolingTimer, UpdateCooling);
    }

    public FoodServing Serving { get; private set; } = null!;

    public bool Interactable { get; set; } = true;

    public ConveyorBelt Belt { get; set; } = null!;

    /// <summary>The place along the belt, from 0 to 1; a little beyond once it has reached an end.</summary>
    public float Position01 { get; set; }

    /// <summary>
    /// Copied from Position01 before the state moves the dish, so the two enclose this frame's
    /// travel. Setup and TransferTo set both alike, so that a jump to a new place is not taken for
    /// travel.
    /// </summary>
    public float Position01LastFrame { get; set; }

    /// <summary>
    /// Only the two belt states are clickable, so poop cannot be cleared during a hop, in the
    /// portal or in front of a guest. The check for a requested destroy keeps a second tap from
    /// counting the same poop again.
    /// </summary>
    public bool CanBeCleared => IsAlive && !Owner.IsDestroyRequested && IsPoop() && State?.IsClickable() == true;

    private Restaurant Restaurant => field ??= Owner.RequireAbove<Restaurant>();

    private StateMachine StateMachine => Owner.GetOrAddComponent<StateMachine>();

    private DishState? State => StateMachine.GetState<DishState>();

    public void Setup(FoodServing serving, float startingPosition)
    {
        Serving = serving;
        Position01LastFrame = Position01 = startingPosition;
        ShowSlotFeedback();
        UpdatePosition(1);
        foreach (var renderer in toGhostify)
            renderer.Look = serving.IsGhost ? SpriteLook.Ghost : SpriteLook.Normal;
        // Drawn right away instead of on the first OnUpdate, which a dish that starts at a guest
        // may not get.
        UpdateVisuals();
        UpdateCooling();
    }

    public void StartOnProductionBelt()
    {
        Belt = Restaurant.productionBelt;
        StateMachine.ChangeState<DishOnProductionBeltState>();
    }

    public void StartOnServingBelt()
    {
        Belt = Restaurant.servingBelt;
        StateMachine.ChangeState<DishOnServingBeltState>();
    }

    /// <summary>
    /// Sets no belt, unlike the other two starts.
    /// </summary>
    public void StartDirectlyAtCustomer() => StateMachine.ChangeState<DishAtCustomerState>();

    public void OnUpdate()
    {
        // The redraw comes before the state acts, so heat lost or a dish frozen in this frame
        // shows in the next.
        _onDishChange.OnUpdate();
        _coolingTimerChange.OnUpdate();
        Position01LastFrame = Position01;
        State?.OnUpdate();
    }

    /// <summary>Carries the dish one frame's travel along its belt.</summary>
    public void UpdatePosition(float direction)
    {
        Position01 += Belt.FrameTravel * direction;
        Owner.Position = Belt.GetPositionOnConveyorBelt(Position01);
    }

    public void Grabbed() => State?.OnGrabbed();

    /// <summary>
    /// Both ends count, whichever way the belt runs: 1.0005 is still on the belt, 1.001 is off it,
    /// and so is -0.002.
    /// </summary>
    public bool HasReachedEndOfBelt() => Position01 is < BeforeStart or >= PastEnd;

    /// <summary>Puts the dish where the serving belt begins, which is up to the lever.</summary>
    public void TransferToServingBelt() => TransferTo(Restaurant.servingBelt);

    public void TransferToProductionBelt() => TransferTo(Restaurant.productionBelt);

    public void DisablePrice() => priceParent.SetActive(false);

    public void ReduceHeat()
    {
        // The timer is a share of the heat, falling from 1 to 0 over TotalCoolingTime: with a
        // total of 20 seconds, a frame of 0.1 takes off 0.005.
        if (Serving.CanGetCool)
            Serving.CoolingTimer -= Time.Delta / Serving.TotalCoolingTime;
    }

    /// <summary>
    /// Stays true after freezing, as the timer is not reset, so DishOnServingBeltState asks
    /// IsFrozen first to avoid freezing the dish again.
    /// </summary>
    public bool CheckIfFullyCooledOff() => Serving.CoolingTimer < 0;

    public bool IsPoop() => Serving.Dish.IsPoop();

    public bool IsMoney() => Serving.Dish == Restaurant.MoneyDish;

    public void TransformToFrozenPoop()
    {
        // Replacing the dish is enough to change the picture, since _onDishChange notices it on
        // the next OnUpdate.
        Serving.Dish = Content.Load<ScriptableRecipe>("Dishes/FrozenPoop");
        Serving.CanGetCool = false;
        GameStateMachine.Current.AchievementHandler.CheckDishCreatedAchievements(Serving);
        turnFrozenSound.Play(FreezePitch, FreezeVolume);
        clickArea.Enabled = true;

        var stats = RunData.Inst.RunStatistics;
        stats[RunStatType.PoopCreatedCount].Increment();
        stats[RunStatType.DishesFrozen].Increment();
    }

    public FoodServingSaveState ToSave() =>
        RestaurantSaveState.CreateFoodServingSaveState(Serving, Position01, Belt.beltSelector);

    public void OnPointerDown(PointerEvent pointer) => OnInteract();

    /// <summary>Clears poop away, for experience.</summary>
    public void OnInteract()
    {
        if (!this.AcceptsTaps() || !CanBeCleared)
            return;

        var run = RunData.Inst;
        // Burnt poop counts in both statistics, the burnt one and the total.
        if (Serving.Dish.IsBurnt())
            run.RunStatistics[RunStatType.BurntPoopCollectedCount].Increment();
        run.RunStatistics[RunStatType.PoopCollectedCount].Increment();
        LooseSoundEffect.CreateAndPlay(removePoopSound, 1, 1, loop: false, uiEffect: false);
        var xp = run.Exp.IncreaseXpForPoopCollected();
        GameStateMachine.Current.SaveGameManager.ActiveSave.completedPoopTutorial = true;
        DeltaHUD.ShowXPChange(xp, Owner.Position);
        Owner.Destroy();
    }

    private void TransferTo(ConveyorBelt belt)
    {
        // The dish becomes a child of its new belt, and starts at 1 if that belt runs backwards or
        // at 0 otherwise. Its place in the scene stays as it was until UpdatePosition is called,
        // which TransferDishToServingBeltState does right after.
        belt.Owner.AddChild(Owner);
        Belt = belt;
        Position01LastFrame = Position01 = belt.Direction < 0 ? 1 : 0;
    }

    private void UpdateVisuals()
    {
        spriteRenderer.Sprite = Serving.Dish.GetDishSprite(Serving);
        plateSpriteRenderer.Sprite = Serving.Dish.GetPlateSprite();
        priceParent.SetActive(Serving.Price > 0);
        priceLabel.Text = TMPFormat.FormatCount(Serving.Price) + TMPFormat.CurrencySign;
        // Judged only in Setup and when the dish changes, not each time the timer moves.
        steam.SetActive(Serving is { CanGetCool: true, CoolingTimer: > 0 });
        coolingCircleParent.SetActive(Serving.CanGetCool);
        stink.SetActive(IsPoop());
        clickArea.Enabled = IsPoop();
    }

    private void UpdateCooling()
    {
        // The timer can slip below 0 in the frame that freezes the dish; clamping keeps the mask
        // and the colours within their ranges.
        var heat = Math.Clamp(Serving.CoolingTimer, 0, 1);
        coolingMask.LocalScale = coolingMask.LocalScale with { Y = coolingScale.GetLerp(heat) };
        foreach (var part in thermometer)
            part.Color = Color.Lerp(coolColor, hotColor, heat);
    }

    /// <summary>The highlights of the mat ride along for a moment, and shrink away.</summary>
    private void ShowSlotFeedback()
    {
        const float FadeSeconds = 1;
        var feedback = Owner.RequireBelow<VisualFeedbackOrganizer>();
        feedback.SetFeedback(Restaurant.CurrentSnapshot);
        // The tween destroys the feedback object and not the dish. RequireBelow needs that object,
        // so Setup is meant to run once per dish.
        Tween.SequentialTween.Create(feedback.Owner, destroyOnFinishTween: true)
            .Scale(feedback.Owner, Vector2.Zero, FadeSeconds, EasingFunctions.EaseInBack)
            .StartTween();
    }
}
