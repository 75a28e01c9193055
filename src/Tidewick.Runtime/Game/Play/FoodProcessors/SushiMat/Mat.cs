/*
 * Joins the laid ingredients, kept by a Constructor, to the state machine that decides what the
 * player may do with them. Taps, the key and incoming ingredients are passed to the current state,
 * which calls back into this class to change the mat or its looks. A roll has two steps that must
 * come in order: SetupConstruct settles the serving when it begins, and ConstructDish clears the
 * mat and delivers that serving when it ends. SetState has to run first, since until then there is
 * no state and the mat refuses everything.
 */
using System.Collections.Immutable;
using System.Runtime.InteropServices;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat.States;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.SushiMat;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.StateMachine;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;

/// <summary>The station where ingredients are laid out and rolled into a dish for the production belt.</summary>
public sealed class Mat : FoodProcessor, IRestaurantInteractable, IPointerDownHandler
{
    private const float FinishedPitch = 0.8f;

    public required SceneObject sushiMatSlotParents;
    public required SpriteRenderer openMatSpriteRenderer;

    /// <summary>Its parent is what wobbles during a roll.</summary>
    public required SpriteRenderer closedMatSpriteRenderer;

    public required VisualFeedbackOrganizer closedMatVisualFeedbackOrganizer;
    public required SoundEffectSelection rollAudio;
    public required SoundEffectSelection matFinishedConstructingSound;
    public required InputAction pressMatInputBinding;

    /// <summary>Answers a roll of an empty mat, or of one that is rolling already.</summary>
    public required Refusal refusal;

    private readonly Constructor _mat = new();
    private readonly List<IngredientOnMatVisualFeedbackType> _feedbackTypes = [];
    /// <summary>
    /// Set by SetupConstruct and read by ConstructDish; null until the first roll.
    /// </summary>
    private FoodServing? _activeConstructedServing;

    public bool Interactable { get; set; }

    public Restaurant Restaurant => field ??= Owner.RequireAbove<Restaurant>();

    private StateMachine StateMachine => Owner.GetOrAddComponent<StateMachine>();

    /// <summary>
    /// Null until SetState enters the first state, which is why callers treat null as a refusal.
    /// </summary>
    private SushiMatState? State => StateMachine.GetState<SushiMatState>();

    /// <summary>
    /// Inactive slots are included because HideIngredients switches them off, and ShowIngredients
    /// must find them again.
    /// </summary>
    private ImmutableArray<SushiMatIngredient> Slots =>
        sushiMatSlotParents.FindAllBelow<SushiMatIngredient>(includeInactive: true);

    public void SetState(SushiMatSaveState saveState)
    {
        var laid = saveState.ingredientsOnMat.Where(id => id.Length > 0);
        // Uses AddIngredient and not OnAddIngredient, which would turn everything down while there
        // is no state yet.
        foreach (var ingredient in SavedEntries.ResolveAll(laid, ResourcesLoader.LoadIngredientFromName))
            AddIngredient(ingredient);

        StateMachine.ChangeState<OpenMatState>();
    }

    /// <summary>
    /// Ids are written oldest first, so laying them down again in SetState restores the same order.
    /// </summary>
    public SushiMatSaveState ToSave() =>
        new() { ingredientsOnMat = [.. GetIngredientsOnMat().GetIngredients().Select(food => food.GetId())] };

    public void OnUpdate()
    {
        if (pressMatInputBinding.WasPressedThisFrame)
            OnInteract();
        State?.OnUpdate();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Log.Info("Sushi Mat Pressed!");
        OnInteract();
    }

    public override bool OnAddIngredient(IIngredient ingredient) => State?.OnAddIngredient(ingredient) ?? false;

    /// <summary>Lays an ingredient down whatever the mat is doing; false when it is full.</summary>
    public bool AddIngredient(IIngredient ingredient) => _mat.AddFoodToConstruction(ingredient);

    /// <returns>Whether an ingredient went back to its container.</returns>
    public bool PutBackLastIngredient()
    {
        // The state is asked first, because RemoveLastIngredient already changes the mat; the
        // other way round, a refusal during a roll would lose the ingredient.
        if (State?.CanPutBack() != true || _mat.RemoveLastIngredient() is not { } ingredient)
            return false;
        Restaurant.AddToCorrectContainer(ingredient);
        return true;
    }

    public bool IsRolled() => State?.IsRolled() ?? false;

    public IngredientsOnMat GetIngredientsOnMat() => _mat.CurrentIngredients;

    public bool HasNoIngredients() => !_mat.HasIngredients();

    public bool HasEnoughIngredients(IIngredient ingredient, int count) =>
        _mat.GetPaddedSlots.AsSpan().CountOf(ingredient) >= count;

    public bool AreIngredientsReadyForDish(IDish recipe) => _mat.IsDishConstructable(recipe);

    public float GetRolledUpTime() => RunData.Inst.Restaurant.GetSushiMatRollTime();

    /// <summary>
    /// One chance for each possible extra dish, each drawn on its own: two entries can give none,
    /// one or two extras.
    /// </summary>
    public float[] GetExtraProductionChance() => RunData.Inst.Restaurant.GetExtraProductionChance();

    /// <summary>The serving that a roll would make now.</summary>
    public FoodServing DryConstruct() => _mat.Construct();

    /// <summary>Settles what the roll that begins now makes, and its price.</summary>
    public void SetupConstruct()
    {
        var serving = DryConstruct();
        var ingredients = string.Join(" ", serving.UsedIngredients.Select(ingredient => ingredient.GetName()));
        Log.Info($"Constructed serving {serving.Dish.GetDishName()} with ingredients {ingredients}");
        // The price is fixed as the roll begins, so what changes in the run while the mat is
        // rolled no longer affects it.
        serving.CalculatePrice(RunData.Inst);
        _activeConstructedServing = serving;
        // Needs the ingredients still on the mat, so it cannot wait for ConstructDish.
        HiddenCodeUnlockManager.Instance.Get()?.TryUnlock(GetIngredientsOnMat());
    }

    /// <summary>Empties the mat and puts the dish settled by <see cref="SetupConstruct"/> on the belt.</summary>
    public FoodServing ConstructDish()
    {
        // Clearing lays a new, empty array and leaves the old one unchanged, so the serving's
        // ingredients are unaffected.
        _mat.Clear();
        PutOnBelt(_activeConstructedServing!);
        return _activeConstructedServing!;
    }

    /// <summary>
    /// Puts a copy on the belt, so that each extra is an object of its own and not the serving that
    /// was rolled.
    /// </summary>
    public void ConstructSpecificServing(FoodServing serving) => PutOnBelt(new FoodServing(serving));

    public void IncreaseXPForDish() => Restaurant.RewardDishCreated(1, Owner.Position);

    /// <summary>
    /// The sprite must have a parent, as the wobble scales that and not the sprite's own object.
    /// </summary>
    public SceneObject GetRolledVisuals() => closedMatSpriteRenderer.Owner.Parent!;

    public void ShowOpen() => Show(rolled: false);

    public void ShowRolled() => Show(rolled: true);

    public void ShowIngredients() => SetSlotsActive(true);

    public void HideIngredients() => SetSlotsActive(false);

    public void PlayRollSound() => rollAudio.Play();

    public void PlayFinishedSound() => matFinishedConstructingSound.Play(FinishedPitch, volume: 1);

    /// <summary>Shows each slot's ingredient, with the highlights that the run's augments ask for.</summary>
    public void UpdateVisualFeedback()
    {
        // Always padded to nine entries, so a slot without an ingredient is given the empty one
        // and loses its old picture. There must be no more than nine slot objects.
        var ingredients = _mat.GetPaddedSlots;
        var feedbacks = RunData.Inst.Recipe.GetIngredientOnMatVisualFeedbacks(Restaurant.CurrentSnapshot);
        var slots = Slots;
        for (var i = 0; i < slots.Length; i++)
        {
            // One list serves all slots to avoid an allocation for each, so it is emptied before
            // every slot. The span passed to Set views this list and holds only until the next
            // change.
            _feedbackTypes.Clear();
            foreach (var feedback in feedbacks)
            {
                // A feedback's index is a slot number, counted from the oldest ingredient at 0.
                if (feedback.IngredientIndex == i)
                    _feedbackTypes.Add(feedback.IngredientOnMatFeedbackType);
            }

            slots[i].Set(ingredients[i], CollectionsMarshal.AsSpan(_feedbackTypes));
        }
    }

    public void ShowRolledMatVisualFeedback() =>
        closedMatVisualFeedbackOrganizer.SetFeedback(Restaurant.CurrentSnapshot);

    private void OnInteract()
    {
        // Checked before anything else, so that a refused tap does not close the refill either.
        if (!this.AcceptsTaps())
        {
            refusal.Refuse();
            return;
        }

        Restaurant.CloseRefill();
        // False and a missing state are both refused; only a roll that really began passes
        // silently.
        if (State?.OnRoll() != true)
            refusal.Refuse();
    }

    private void PutOnBelt(FoodServing serving)
    {
        Restaurant.ConstructDishForProductionBelt(serving, ConveyorBelt.Middle);
        // Extras come through here as well, so a roll with two extras adds 3.
        RunData.Inst.RunStatistics[RunStatType.MatRolledCount].Increment();
    }

    private void Show(bool rolled)
    {
        openMatSpriteRenderer.Owner.SetActive(!rolled);
        closedMatSpriteRenderer.Owner.SetActive(rolled);
    }

    private void SetSlotsActive(bool active)
    {
        foreach (var slot in Slots)
            slot.Owner.SetActive(active);
    }
}
