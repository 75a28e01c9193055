/*
 * Runs one cooking place as a state machine whose states are plain objects holding delegates.
 * OnUpdate runs the current state's update, which may redraw the field, advance a timer in the
 * model and switch state; a tap runs the state's interaction or is refused. A dish passes from
 * idle through cooking and burning to burnt, and TakeOff hands it to the production belt and
 * returns the field to idle by way of ClearState. The model alone is saved, and Resume derives the
 * state from it again.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.LightStateMachine;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.Grill;

/// <summary>One place on the grill. A dish cooks, then starts to burn; a tap takes it off, done or burnt.</summary>
public sealed class GrillField : Component, IPointerDownHandler
{
    private const float FinishedVolume = 0.6f;
    private const float BurntPitch = 1.5f;

    /// <summary>The progress of a dish just laid on. Saved with none, it would come back burnt.</summary>
    private const float JustLaidOn = 1e-6f;

    public required SpriteRenderer onGrillRenderer;
    public required ProgressCircle cookingProgress;
    public required ProgressCircle burntProgress;
    public required SceneObject flame;
    public required WobbleData flameWobbleConfig;
    public required SoundEffectSelection finishedGrillingSound;
    public required SoundEffectSelection burntSound;

    /// <summary>Where on the production belt, from 0 to 1, this field's dishes are put.</summary>
    public required float spawnPositionOnBelt;

    public required InputAction onTapGrillInput;

    /// <summary>Answers a tap while it is empty or still cooking.</summary>
    public required Refusal refusal;

    private readonly SlimStateMachine<GrillFieldState> _stateMachine = new();
    private readonly Wobbler _wobbler = new();
    private GrillFieldModel _model = new();

    /// <summary>
    /// A dish with both timers at 0 is the mark of a burnt one, left by Burn. A dish just laid on
    /// has a CookTime of 1e-6 and so does not count.
    /// </summary>
    public bool IsBurnt => _model is { ToCook: not null, CookTime: <= 0, BurnTime: <= 0 };

    private static RestaurantValues Values => RunData.Inst.Restaurant;

    private Restaurant Restaurant => field ??= Owner.RequireAbove<Restaurant>();

    private GrillDish BurntPoop => Owner.RequireAbove<GrillStation>().Poop;

    /// <summary>
    /// Only to be read while a dish lies here, so not in the idle or clear state, nor after TakeOff
    /// has replaced the model.
    /// </summary>
    private GrillDish Dish => _model.ToCook!;

    private GrillFieldState State => _stateMachine.CurrentState!;

    /// <summary>
    /// Defers the choice of state to the first update, so that a Setup made before it is taken into
    /// account.
    /// </summary>
    private GrillFieldState Startup => new() { onUpdate = Resume };

    private GrillFieldState IdleState => new() { onUpdate = WaitForDish };

    private GrillFieldState CookingState => new() { isOccupied = true, isGrilling = true, onUpdate = Cook };

    private GrillFieldState BurningState =>
        new() { isOccupied = true, isGrilling = true, onUpdate = Burn, onInteract = CollectDish };

    private GrillFieldState BurntState => new() { isOccupied = true, onUpdate = Smoulder, onInteract = CollectPoop };

    /// <summary>
    /// Keeps the field occupied until the next update and has no interaction, so a second tap
    /// before then cannot take the dish off again.
    /// </summary>
    private GrillFieldState ClearState => new() { isOccupied = true, onUpdate = Clear };

    /// <summary>
    /// Fills only the model, so it has to run before the first update, when Resume picks the state.
    /// An empty id means no dish.
    /// </summary>
    public void Setup(GrillFieldSaveState save) => _model = new GrillFieldModel
    {
        ToCook = save.toCookId.Length > 0
            ? SavedEntries.Resolve(save.toCookId, id => ResourcesLoader.LoadDishFromName(id) as GrillDish)
            : null,
        CookTime = save.cookTime,
        BurnTime = save.burnTime > 0 ? save.burnTime : 0,
    };

    public GrillFieldSaveState GetSaveState() =>
        new() { toCookId = _model.ToCook?.GetId() ?? "", cookTime = _model.CookTime, burnTime = _model.BurnTime };

    public bool TryStartCook(GrillDish toCook)
    {
        // The state learns of a new dish only with the next update, and two can arrive before it.
        if (IsOccupied() || _model.ToCook is not null)
            return false;
        _model = new GrillFieldModel { ToCook = toCook, CookTime = JustLaidOn };
        return true;
    }

    public void OnUpdate()
    {
        // The state goes first, so a key press in the very frame in which a dish gets done already
        // collects it.
        State.onUpdate();
        if (onTapGrillInput.WasPressedThisFrame)
            Tap();
    }

    public void OnPointerDown(PointerEvent pointer) => Tap();

    public bool IsOccupied() => State.isOccupied;

    public bool IsGrilling() => State.isGrilling;

    protected override void OnCreated()
    {
        Show(null);
        _stateMachine.ChangeState(Startup);
    }

    private void Tap()
    {
        // Compares with the one shared delegate, so a state without a tap action must keep that
        // default; an empty lambda of its own would silence the refusal.
        if (State.onInteract != GrillFieldState.Nothing)
            State.onInteract();

        // The locked grill answers for its fields itself.
        else if (Owner.RequireAbove<GrillStation>().IsUnlocked)
            refusal.Refuse();
    }

    /// <summary>
    /// The order of the cases matters. A burning dish still has a CookTime above 1, so it resumes
    /// in CookingState, whose first update passes it on to burning with its BurnTime kept.
    /// </summary>
    private void Resume() => _stateMachine.ChangeState(_model switch
    {
        { ToCook: null } => IdleState,
        { CookTime: > 0 } => CookingState,
        { BurnTime: > 0 } => BurningState,
        _ => BurntState,
    });

    private void WaitForDish()
    {
        if (_model.ToCook is not null)
            _stateMachine.ChangeState(CookingState);
    }

    private void Cook()
    {
        _wobbler.AnimateWobble(flame, flameWobbleConfig, speed: 1);
        Show(Dish.GetRawDishSprite(), cooking: true);
        // The ratio divides, so a larger one cooks more slowly: at a ratio of 8, a frame of 0.016
        // seconds adds 0.002, and the dish is done after about 8 seconds.
        _model.CookTime += Time.Delta / Values.GetGrillCookingSpeedRatio(Dish.GetCookingTime());
        cookingProgress.SetProgress(_model.CookTime);
        if (_model.CookTime <= 1)
            return;

        finishedGrillingSound.Play(pitch: 1, FinishedVolume);
        _stateMachine.ChangeState(BurningState);
    }

    private void Burn()
    {
        var burns = !Values.HasBurnImmunity();
        Show(Dish.GetOrderIcon(), burning: burns);
        // With immunity the timer stands still but is not reset, and the dish can still be
        // collected.
        if (!burns)
            return;

        _model.BurnTime += Time.Delta / Values.GetGrillBurningSpeedRatio(Dish.GetBurningTime());
        burntProgress.SetProgress(_model.BurnTime);
        if (_model.BurnTime <= 1)
            return;

        burntSound.Play(BurntPitch, volume: 1);
        // Drops both times to 0, which marks the dish as burnt in a save, but keeps the dish
        // itself because TakeOff prices by it.
        _model = new GrillFieldModel { ToCook = Dish };
        _stateMachine.ChangeState(BurntState);
    }

    private void Smoulder()
    {
        Show(BurntPoop.GetOrderIcon());
        if (Values.AutoDeployBurnedPoop())
            CollectPoop();
    }

    private void Clear()
    {
        Show(null);
        _stateMachine.ChangeState(IdleState);
    }

    private void CollectDish()
    {
        // Only a dish taken off in time earns this reward; CollectPoop goes straight to TakeOff.
        Restaurant.RewardDishCreated(1, Owner.Position);
        TakeOff(Dish);
    }

    private void CollectPoop() => TakeOff(BurntPoop);

    /// <summary>Whatever it has turned into, it keeps the price of the dish that was laid on.</summary>
    private void TakeOff(GrillDish result)
    {
        // The serving is priced before its dish is swapped for the result, and cooling also goes
        // by the dish laid on. All of this reads Dish, so it must come before the model is
        // emptied.
        var serving = new FoodServing(Dish, Dish.GetIngredients());
        serving.CalculatePrice(RunData.Inst);
        serving.Dish = result;
        serving.SetAsCooling(Values.GetGrillFreezingSpeedRatio(Dish.GetCoolingTime()));

        // Emptied at once, or a save before the next update would hold the dish twice.
        _model = new GrillFieldModel();
        _stateMachine.ChangeState(ClearState);
        Restaurant.ConstructDishForProductionBelt(serving, spawnPositionOnBelt);

        var stats = RunData.Inst.RunStatistics;
        // Burnt dishes count here too, and once more below.
        stats[RunStatType.DishesGrilled].Increment();
        if (result.IsBurnt())
            stats[RunStatType.BurntPoopCreated].Increment();
    }

    private void Show(Sprite? food, bool cooking = false, bool burning = false)
    {
        onGrillRenderer.Sprite = food;
        flame.SetActive(cooking);
        cookingProgress.Owner.SetActive(cooking);
        burntProgress.Owner.SetActive(burning);
    }
}
