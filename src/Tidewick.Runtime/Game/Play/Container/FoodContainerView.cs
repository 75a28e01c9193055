using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Play.Container.States;
using Tidewick.Runtime.Game.Play.FoodProcessors;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.StateMachine;

namespace Tidewick.Runtime.Game.Play.Container;

/// <summary>A stock of one ingredient, which a tap hands to a station. Shut until the menu calls for it.</summary>
public sealed class FoodContainerView : Component, IRestaurantInteractable, IPointerDownHandler
{
    private const int StartingAmount = 10;

    private static readonly Color OutOfStock = Color.FromBytes(205, 92, 92);

    public required SpriteRenderer ingredientSprite;

    /// <summary>The open container, shown once it is unlocked.</summary>
    public required SpriteRenderer emptySprite;

    /// <summary>On a canvas of its own, which is hidden with it.</summary>
    public required Label amountText;

    public required Image refillLabel;
    public required ProgressCircle progressCircle;
    public required SoundEffectSelection clickSound;
    public required SoundEffectSelection refillSound;
    public required SceneObject tutorialAnchor;
    public required FoodProcessor foodProcessor;
    public required Ingredient ingredientInContainer;

    /// <summary>Units per refill, before augments.</summary>
    public int fillAmount;

    public bool canPurchaseIngredients = true;
    public required InputAction reference;

    /// <summary>Answers a tap that gives nothing: while it is shut, empty, or its station takes nothing.</summary>
    public required Refusal refusal;
    public bool isAlwaysUnlocked;

    private bool _isUnlocked;

    public int CurrentAmount { get; private set; }

    /// <summary>An infinite container hides its count and never runs out.</summary>
    public bool IsInfinite { get; init; }

    /// <summary>The progress of a refill, from 0 to 1.</summary>
    public float RefillTimer { get; set; }

    public bool Interactable { get; set; }

    private LiveLabel<int> Count => field ??= new(amountText, TMPFormat.FormatCount);

    private StateMachine StateMachine => Owner.GetOrAddComponent<StateMachine>();

    private FoodContainerState? State => StateMachine.GetState<FoodContainerState>();

    /// <summary>Hands out the records by position. A container without one gets a first stock.</summary>
    public static void Restore(IEnumerable<FoodContainerView> containers, FoodContainerSaveState[] saves)
    {
        foreach (var (index, container) in containers.Index())
            container.SetInitialState(saves.ElementAtOrDefault(index) ?? new() { amount = StartingAmount });
    }

    public void SetInitialState(FoodContainerSaveState save)
    {
        CurrentAmount = save.amount;
        RefillTimer = Math.Max(0, save.currentTimer);
        _isUnlocked = save.unlocked || isAlwaysUnlocked;
        if (RefillTimer > 0)
            StateMachine.ChangeState<FoodContainerRefillState>().OnHideRefill();
        else
            StateMachine.ChangeState<FoodContainerServeState>();
        ShowStock();
    }

    public FoodContainerSaveState ToSave() => new()
    {
        ingredient = ingredientInContainer.GetId(),
        amount = CurrentAmount,
        currentTimer = RefillTimer,
        unlocked = _isUnlocked,
    };

    public void OnUpdate()
    {
        ShowStock();
        State?.OnUpdate();
    }

    public void OnPointerDown(PointerEvent pointer) => OnInteract();

    public void OnInteract()
    {
        if (!this.AcceptsTaps() || State?.OnClick() != true)
            refusal.Refuse();
    }

    public void ShowRefill() => State?.OnShowRefill();

    public void HideRefill() => State?.OnHideRefill();

    public bool IsRefilling() => State?.IsRefilling() ?? false;

    public bool IsContainerUnlocked() =>
        _isUnlocked = _isUnlocked || RunData.Inst.Recipe.IsFoodUnlocked(ingredientInContainer);

    public bool HasLessThan(int n) => IsContainerUnlocked() && CurrentAmount < n;

    public bool HasAny() => CurrentAmount > 0;

    public void RemoveOne() => AddToContainer(-1);

    public void AddToContainer(int n)
    {
        CurrentAmount += n;

        // The tutorial has ingredients taken while the containers get no updates.
        ShowStock();
    }

    public IIngredient GetFood() => ingredientInContainer;

    public float GetRefillTime() =>
        RunData.Inst.Restaurant.GetContainerRefillTime(ingredientInContainer.GetRefillTimeRatio());

    public bool CanRefill() => canPurchaseIngredients;

    public void PlayClickSound() => clickSound.Play();

    public void PlayRefillSound() => refillSound.Play();

    protected override void OnEnabled() => reference.Performed += OnInteract;

    protected override void OnDisabled() => reference.Performed -= OnInteract;

    private void ShowStock()
    {
        Count.Show(CurrentAmount);
        amountText.Color = HasAny() ? Color.Black : OutOfStock;

        var isUnlocked = IsContainerUnlocked();
        amountText.Owner.RequireAbove<Canvas>().Enabled = isUnlocked && !IsInfinite;
        ingredientSprite.Sprite = isUnlocked ? ingredientInContainer.GetContainerPicture() : null;
        ingredientSprite.Owner.SetActive(HasAny() || IsInfinite);
        emptySprite.Owner.SetActive(isUnlocked);
    }
}
