/*
 * Shows a goblin's stock as pages of purchase cards and passes on what the player inspects or
 * buys. Open stores the goblin, fills its stock if that is empty, and builds the pagination, which
 * calls ShowPage to replace the cards. Subclasses change what is offered, how an entry is bought
 * and how augments are shown by overriding the virtual members, while the paging stays the same.
 */
using Tidewick.Engine.Text;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Play.Customer;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>
/// A goblin's stock, page by page. As it stands it is the shop; the goblin keeps the stock between visits.
/// </summary>
public class PurchaseUI : Component, IGoblinScreen
{
    private const int EntriesPerPage = 8;
    private const int StockSize = 16;

    public required SceneObject purchaseParent;
    public required Func<AugmentPurchaseUi> purchaseTemplate;
    public required Button leftPageChange;
    public required Button rightPageChange;
    public required AugmentDetailSelection augmentDetailSelection;
    public Label? pageCountLabel;

    private Pagination<CustomerShopEntry> _pages = null!;

    /// <summary>The player is looking at a card that is still to be had.</summary>
    public event Action<AugmentPurchaseUi>? Inspected;

    public event Action<AugmentPurchaseUi>? Purchased;

    public Guest Customer { get; private set; } = null!;

    protected virtual bool ShowAugmentsInPast => false;

    public void Open(Guest goblin)
    {
        Customer = goblin;
        Setup();
    }

    protected virtual IAugment[] GetAugmentsUpForSale() =>
        [.. ListHelpers.PickAugmentsFromList([.. RunData.Inst.GetAllPossibleAugments()], StockSize)];

    protected virtual IPurchaseConfig GetPurchaseConfigForSingleEntry(CustomerShopEntry entry) =>
        new ShopPurchase(entry.Augment);

    private void Setup()
    {
        // This is the goblin's own list, so what is added here is found again at the next visit,
        // sold entries included. Only an empty list is filled.
        var stock = Customer.shopEntries;
        if (stock.Count == 0)
            stock.AddRange(GetAugmentsUpForSale().Select(augment => new CustomerShopEntry(augment)));

        // Seven entries hide both arrows and the page count; sixteen show them and make two pages.
        var fillsAPage = stock.Count >= EntriesPerPage;
        leftPageChange.Owner.SetActive(fillsAPage);
        rightPageChange.Owner.SetActive(fillsAPage);
        pageCountLabel?.Owner.SetActive(fillsAPage);
        _pages = new(new PaginationConfig(leftPageChange, rightPageChange), EntriesPerPage, ShowPage, stock);
        ShowPage();
    }

    private void ShowPage()
    {
        pageCountLabel?.Text = _pages.PageText;
        purchaseParent.DestroyAllChildren();
        foreach (var entry in _pages.GetCurrentPage())
            AddCard(entry);
    }

    private void AddCard(CustomerShopEntry entry)
    {
        var card = purchaseParent.AddChild(purchaseTemplate());
        card.Set(entry.Augment, ShowAugmentsInPast);
        card.Setup(GetPurchaseConfigForSingleEntry(entry), entry);
        // The card and its button each get an Inspectable, so that reaching either one shows the
        // details.
        card.Owner.Add(new Inspectable(Inspect));
        card.purchaseButton.Owner.Add(new Inspectable(Inspect));
        card.Purchased += () => Purchased?.Invoke(card);

        void Inspect()
        {
            // Checked at each inspection and not when the card is built, so an entry that has been
            // sold since no longer changes the details or raises Inspected.
            if (!entry.Available)
                return;

            augmentDetailSelection.Set(entry.Augment, ShowAugmentsInPast);
            Inspected?.Invoke(card);
        }
    }
}
