using System.Collections.Immutable;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Play.Customer;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>A card on a goblin's board, with the button that pays for it.</summary>
public sealed class AugmentPurchaseUi : AugmentUI
{
    public required Button purchaseButton;
    public required Label priceTag;

    /// <summary>Shown once the card has been sold or shredded.</summary>
    public required SceneObject usedUpVisual;

    private IPurchaseConfig _purchaseConfig = null!;
    private CustomerShopEntry _customerShopEntry = null!;
    private ImmutableArray<IAugment> _judgedBuild;

    public event Action? Purchased;

    public bool IsAvailable => _customerShopEntry.Available;

    public bool IsAffordable => RunData.Inst.GetMoney() >= Price;

    /// <summary>
    /// What the purchase's rule says. It makes garbage, so it is asked again only when the run's cards change.
    /// </summary>
    public bool IsAllowed
    {
        get
        {
            if (_judgedBuild != RunData.Inst.Augments)
                (_judgedBuild, field) = (RunData.Inst.Augments, _purchaseConfig.CanPurchase());
            return field;
        }
    }

    private bool CanBuy => IsAvailable && IsAllowed && IsAffordable;

    private int Price => _purchaseConfig.GetPrice(RunData.Inst.GetRentsPaid01());

    public void Setup(IPurchaseConfig config, CustomerShopEntry shopEntry)
    {
        (_purchaseConfig, _customerShopEntry, _judgedBuild) = (config, shopEntry, default);
        priceTag.Text = TMPFormat.FormatMoneyValue(Price);
        purchaseButton.SetListener(Buy);
        ShowAvailability();
    }

    protected override void OnFrame() => ShowAvailability();

    private void ShowAvailability()
    {
        usedUpVisual.SetActive(!IsAvailable);
        purchaseButton.Interactable = CanBuy;
    }

    private void Buy()
    {
        if (!CanBuy)
            return;

        _purchaseConfig.OnPurchase();
        RunData.Inst.PayMoney(Price);
        _customerShopEntry.Available = false;
        ShowCopies(_customerShopEntry.Augment);
        ShowAvailability();
        Purchased?.Invoke();
    }
}
