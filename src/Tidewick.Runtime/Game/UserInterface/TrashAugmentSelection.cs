/*
 * Lets the player mark several of the run's cards and trade them, for money, for a single Upgrade
 * dish. ShowCards builds the cards and keeps each augment with its toggle in _cards; OnFrame reads
 * those toggles to update the price, the button and the locks; TrashSelected reads them again to
 * carry out the trade. Customer must be set before a trade or a refusal, as both act on that
 * guest.
 */
using Tidewick.Engine.Text;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>A shredder that takes several cards for one price, and makes a dish of them for the goblin.</summary>
public sealed class TrashAugmentSelection : Component
{
    /// <summary>The first card costs this, the second twice this, and so on.</summary>
    private const int PriceStep = 50;

    private const float InflationShare = 0.1f;
    private const float BeltMiddle = 0.5f;

    /// <summary>A card with a <see cref="Selectable"/> on its object.</summary>
    public required Func<AugmentUI> cardTemplate;

    public required Label costLabel;
    public required Button trashButton;

    /// <summary>
    /// Replaced as a whole by ShowCards, since the toggles belong to card objects that it destroys.
    /// </summary>
    private (IAugment Augment, Selectable Toggle)[] _cards = [];
    private LiveLabel<int> _cost = null!;

    /// <summary>Whoever opens the screen sets it.</summary>
    public required Guest Customer { get; set; }

    private static RunData RunData => RunData.Inst;

    public void TrashSelected()
    {
        // Copied to an array and checked again here, because the button's state dates from the
        // last frame.
        var selected = _cards.Where(card => card.Toggle.Selected).ToArray();
        if (!CanPayFor(selected.Length))
            return;

        foreach (var card in selected)
            RunData.TrashAugment(card.Augment);
        RunData.PayMoney(GetPrice(selected.Length));
        // One dish is made however many cards were shredded.
        var serving = new FoodServing(ResourcesLoader.LoadDishFromName("Upgrade")!, []);
        Customer.Restaurant.ConstructDishForProductionBelt(serving, BeltMiddle);
        Customer.TransformOrderIntoUpgradeDish();
        // Builds new cards from what the run still owns, which also drops the old selection.
        ShowCards();
    }

    public void DoNotTrashForceCustomerToLeave() => Customer.TryForceCustomerToLeave();

    protected override void OnEnabled()
    {
        _cost = new LiveLabel<int>(costLabel, price => $"-{TMPFormat.FormatCount(price)}{TMPFormat.CurrencySign}");
        ShowCards();
    }

    protected override void OnFrame()
    {
        // Counted over all cards first, since whether a card may be locked depends on the whole
        // selection.
        var (selected, recipesKept) = (0, 0);
        foreach (var (augment, toggle) in _cards)
        {
            if (toggle.Selected)
                selected++;
            else if (TrashPurchase.IsDishToOrder(augment))
                recipesKept++;
        }

        _cost.Show(GetPrice(selected));
        trashButton.Interactable = CanPayFor(selected);
        foreach (var (augment, toggle) in _cards)
        {
            // The only unselected dine-in dish is locked, so one remains for guests to order.
            // Deselecting another raises recipesKept to 2 and unlocks it on the next frame.
            if (recipesKept == 1 && !toggle.Selected && TrashPurchase.IsDishToOrder(augment))
                toggle.SetNotInteractable();
            else
                toggle.SetInteractable();
        }
    }

    /// <summary>
    /// Sums the rising prices: before inflation 1 card costs 50, 2 cost 150 and 3 cost 300.
    /// Multiplying before halving keeps the integer division exact.
    /// </summary>
    private static int GetPrice(int count) => RunData.InflatePrice(PriceStep * count * (count + 1) / 2, InflationShare);

    private static bool CanPayFor(int count) => count > 0 && RunData.GetMoney() >= GetPrice(count);

    private void ShowCards()
    {
        Owner.DestroyAllChildren();
        // Copies of an augment share one card, and the four groups named here are not offered.
        _cards =
        [
            .. RunData.GetAugmentsInBuild()
                .Where(group => group.Key
                    is not (AugmentGroup.Perk or AugmentGroup.Devil or AugmentGroup.Pink or AugmentGroup.Cyan))
                .SelectMany(group => group.Value.Augments.Distinct())
                .Select(AddCard),
        ];
    }

    private (IAugment, Selectable) AddCard(IAugment augment)
    {
        var card = Owner.AddChild(cardTemplate());
        card.Set(augment, past: true);
        return (augment, card.Owner.Require<Selectable>());
    }
}
