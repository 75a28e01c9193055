/*
 * Keeps a stock of glasses as the filled flags of the slot objects below it; there is no separate
 * counter. GainJuice adds a glass, or sends it to the belt instead, while TakeJuice and
 * TakeJuiceForTakeaway remove one. Taps and the input action both end in OnInteract, which offers
 * a glass to the guests in turn. The servings handed out are built afresh by GetJuiceServing, so
 * the slots themselves hold no price.
 */
using System.Collections.Immutable;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util.Tweening;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Runtime.Game.Play.JuiceStation;

/// <summary>The shelf for one kind of juice. A tap hands a glass to the most impatient guest who wants one.</summary>
public sealed class Drinks : Component, IRestaurantInteractable, IPointerDownHandler
{
    private const float BeltJuiceXpShare = 0.5f;
    private const float TakeawayFlightSeconds = 0.5f;
    private const float TakeawayShowSeconds = 0.45f;
    private const float TakeawayScale = 1.1f;

    public required JuiceDish stationForJuice;
    public required InputAction giveOutJuiceInputAction;

    /// <summary>Answers a tap when there is no juice, or nobody takes one.</summary>
    public required Refusal refusal;

    public bool Interactable { get; set; }

    public bool HasJuice => JuicesAmount() > 0;

    public bool AllJuicesActive => StationFull();

    public JuiceDish Juice => stationForJuice;

    private Restaurant Restaurant => field ??= Owner.RequireAbove<Restaurant>();

    private ImmutableArray<JuiceInStation> Slots => Owner.FindAllBelow<JuiceInStation>();

    /// <summary>
    /// The slot objects are the ceiling: 2 starting places and 3 extra ones with only 4 objects
    /// give 4.
    /// </summary>
    private int TotalSlots =>
        Math.Min(RunData.Inst.Restaurant.GetExtraJuiceCount() + stationForJuice.GetStartingSlots(), Slots.Length);

    /// <summary>
    /// Throws when no slot is filled, so callers check HasJuice first.
    /// </summary>
    private JuiceInStation FirstFilledSlot => Slots.First(slot => slot.IsFilled);

    public void SetupState(JuicesSaveState? juicesSaveState)
    {
        // Without a saved state the comparison is false for each index, which empties the shelf.
        // With 2 ready juices, slots 0 and 1 are filled.
        foreach (var (index, slot) in Slots.Index())
            slot.IsFilled = index < juicesSaveState?.readyJuices;
    }

    public JuicesSaveState ToSave() => new() { drinkName = stationForJuice.GetId(), readyJuices = JuicesAmount() };

    public int JuicesAmount()
    {
        var count = 0;
        foreach (var slot in Slots)
        {
            if (slot.IsFilled)
                count++;
        }

        return count;
    }

    /// <summary>
    /// At least rather than equal, because SetupState fills by the saved number without asking
    /// TotalSlots.
    /// </summary>
    public bool StationFull() => JuicesAmount() >= TotalSlots;

    /// <summary>A serving for each glass on the shelf.</summary>
    public IEnumerable<FoodServing> GetJuices() => Slots.Where(slot => slot.IsFilled).Select(_ => GetJuiceServing());

    /// <summary>Takes one juice from the blender. With no place on the belt or the shelf, it is lost.</summary>
    public void GainJuice()
    {
        var run = RunData.Inst;
        // The belt is drawn for before the shelf is looked at, so a glass can go there even when
        // the shelf has room.
        if (Rng.Value < run.Restaurant.GetDrinkGoesOnBeltChance())
        {
            // Counted within each branch, so that a lost juice does not enter the statistic.
            run.RunStatistics[RunStatType.JuiceProducedCount].Increment();
            Restaurant.RewardDishCreated(BeltJuiceXpShare, Restaurant.Mixer.Owner.Position);
            Restaurant.ConstructDishForProductionBelt(GetJuiceServing(), ConveyorBelt.Middle);
        }
        else if (!StationFull())
        {
            run.RunStatistics[RunStatType.JuiceProducedCount].Increment();
            Slots.First(slot => !slot.IsFilled).IsFilled = true;
        }
    }

    /// <returns>Whether there was a juice and the customer accepted it.</returns>
    public bool TakeJuice(Guest customer)
    {
        // The guest is asked only when there is a glass, and the slot is emptied only after a yes,
        // so a refusal costs nothing.
        if (!HasJuice || !customer.OnGiveFoodDirectly(GetJuiceServing()))
            return false;
        FirstFilledSlot.IsFilled = false;
        return true;
    }

    /// <returns>None when the shelf is empty.</returns>
    public FoodServing? TakeJuiceForTakeaway(Guest customer)
    {
        if (!HasJuice)
            return null;
        // The guest is not asked here, unlike in TakeJuice; the caller must have settled that.
        FlyGlassTo(customer.Owner.Position + Vector2.UnitY);
        FirstFilledSlot.IsFilled = false;
        return GetJuiceServing();
    }

    public void OnPointerDown(PointerEvent pointer) => OnInteract();

    protected override void OnFrame()
    {
        if (giveOutJuiceInputAction.WasPressedThisFrame)
            OnInteract();

        // Each read of Slots searches the objects below again, so the loop works on one copy.
        var slots = Slots;
        var usable = TotalSlots;
        for (var i = 0; i < slots.Length; i++)
            slots[i].shadow.Owner.SetActive(i < usable);
    }

    private void OnInteract()
    {
        if (this.AcceptsTaps())
        {
            // Lowest patience first. A guest who declines passes the offer to the next, and the
            // first taker ends the method before the refusal below.
            foreach (var customer in Restaurant.Customers.OrderBy(customer => customer.GetPatience()))
            {
                if (TakeJuice(customer))
                    return;
            }
        }

        refusal.Refuse();
    }

    private FoodServing GetJuiceServing()
    {
        // The price is worked out from the run as it stands at this moment. SetAsCooling is not
        // called, so the serving starts out unable to cool.
        var serving = new FoodServing(stationForJuice, stationForJuice.GetIngredients());
        serving.CalculatePrice(RunData.Inst);
        return serving;
    }

    private void FlyGlassTo(Vector2 destination)
    {
        // The flying glass is a separate object under the scene's root, so the slot can be emptied
        // at once while the picture travels on. It copies the first slot's place, scale and
        // sorting order.
        var original = Slots[0].juice;
        var glass = Owner.SceneRoot.AddChild(new SceneObject("Take-away juice")
        {
            LocalScale = original.Owner.LocalScale,
            SortingOrder = original.Owner.TotalSortingOrder,
        });
        glass.Position = original.Owner.Position;
        glass.Add(new SpriteRenderer { Sprite = original.Sprite });
        Tween.SequentialTween.Create(glass, destroyOnFinishTween: true)
            .Move(glass, destination, TakeawayFlightSeconds, EasingFunctions.EaseInOutCubic)
            .Scale(glass, new Vector2(TakeawayScale), TakeawayShowSeconds, EasingFunctions.EaseOutBack)
            .StartTween();
    }
}
