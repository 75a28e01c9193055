/*
 * Lets the player pick one perk for a slot from a paged list and hands it to the caller's
 * callback. Setup chooses the first pick and builds the page; BuildPage then makes the cards anew
 * from the pagination's current page. A click on a card only moves SelectedPerk and the large
 * card, and the callback runs when the card's clear button is pressed.
 */
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The pages of all perks, from which one is taken for a slot.</summary>
public sealed class PerkSelection : Component
{
    public const int PageSize = 9;

    public required SceneObject selectionParent;
    public required Func<PerkUi> selectionTemplate;

    /// <summary>The large card of the perk that is picked.</summary>
    public required PerkUi selectedPerkUi;

    public required PaginationConfig config;
    public required Label pageNumberLabel;

    private readonly List<PerkUi> _cards = [];
    private IReadOnlyList<Perk> _unavailablePerks = [];
    private Action<Perk?>? _callback;
    private Pagination<Perk> _pagination = null!;

    public Perk? SelectedPerk { get; private set; }

    /// <param name="unavailablePerks">Those in the other slots.</param>
    public void Setup(Perk? currentlySelected, Action<Perk?> selectCallback, IReadOnlyList<Perk> unavailablePerks)
    {
        var perks = AugmentLoader.GetAllPerks();
        _pagination = new Pagination<Perk>(config, PageSize, BuildPage, perks);
        _unavailablePerks = unavailablePerks;
        _callback = selectCallback;
        // A perk already in the slot stays picked; otherwise the first one outside the other slots
        // is, or null if there is none. IsAvailable reads _unavailablePerks, so that is set
        // before, and BuildPage compares with SelectedPerk, so it runs after.
        Pick(currentlySelected ?? perks.FirstOrDefault(IsAvailable));
        BuildPage();
    }

    /// <summary>Puts the focus on the picked perk's card or, if that is on another page, on the first.</summary>
    public void Focus() =>
        (_cards.Find(card => card.CurrentPerk == SelectedPerk) ?? _cards.FirstOrDefault())?.SelfButton?.Select();

    private bool IsAvailable(Perk perk) => !_unavailablePerks.Contains(perk);

    private void Pick(Perk? perk)
    {
        SelectedPerk = perk;
        selectedPerkUi.Set(perk);
    }

    private void BuildPage()
    {
        selectionParent.DestroyAllChildren();
        _cards.Clear();
        foreach (var perk in _pagination.GetCurrentPage())
        {
            var card = selectionParent.AddChild(selectionTemplate());
            card.Owner.Name = perk.Name;
            _cards.Add(card);
            card.Set(
                perk,
                onClear: () => _callback?.Invoke(SelectedPerk),
                onOtherSelect: () => _cards.ForEach(other => other.Deselect()),
                onClick: () => Pick(perk));
            card.SelfButton?.Interactable = IsAvailable(perk);
            // Set ends with the buttons hidden, so the picked card's are shown again only after
            // it.
            if (perk == SelectedPerk)
                card.ShowButtons();
        }

        pageNumberLabel.Text = _pagination.PageText;
    }
}
