/*
 * Turns an open card screen into the bot's next click or key press, and leaves the judgement to
 * the strategy. Whatever is newly shown starts a reading pause, during which no move comes back. A
 * choice is decided once per deal and carried out over later looks, while the shop and the
 * shredder ask the strategy afresh at each look after the pause.
 */
using System.Globalization;
using Tidewick.Engine.Input;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Playtest.Bot.Cards;

/// <summary>Works the card screens: a level's choice, the devil's offer, the shop and the shredder.</summary>
public sealed class CardTable(IStrategy strategy)
{
    /// <summary>Real seconds spent reading what has just been dealt, or a page just turned to.</summary>
    private const float ReadingSeconds = 1;

    private readonly List<IAugment> _seen = [];
    private object? _read;
    private double _readUntil;
    private AugmentUI? _chosen;

    public static bool IsOpen => GameStateMachine.Current.CurrentState is ChooseUpgradeState or GoblinState;

    public IReadOnlyList<IAugment> Seen => _seen;

    public Move? NextMove() =>
        Scene.Find<ChooseUpgradeBaseUi>() is { } choice ? Choose(choice)
        : Scene.Find<PurchaseUI>() is { } counter ? Trade(counter)
        : null;

    /// <summary>
    /// Keeps only the digits of the tag, so "$1,250" reads as 1250; there must be at least one.
    /// </summary>
    private static Ware Read(AugmentPurchaseUi card) =>
        new(card.Augment!, int.Parse([.. card.priceTag.Text.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture));

    private Move? Choose(ChooseUpgradeBaseUi screen)
    {
        // Null when there is neither a back button nor a reroll left; the strategy may then not
        // refuse.
        var wayOut = (screen as ChooseCursedUpgradeUi)?.backButton
            ?? (RunData.Inst.AnyRerollsLeft() ? screen.rerollButton : null);
        if (IsNew(screen.Cards))
        {
            List<IAugment> offer = [.. screen.Cards.Select(card => card.Augment!)];
            var best = offer.Count > 0 ? strategy.Choose(offer, mayRefuse: wayOut is not null) : null;
            _chosen = screen.Cards.FirstOrDefault(card => card.Augment == best);
            _seen.AddRange(offer);
        }

        if (Time.UnscaledNow < _readUntil)
            return null;

        // Taking a card needs two moves: the first click selects it, and a later look that finds
        // it selected confirms.
        var button = _chosen is null ? wayOut
            : screen.SelectedAugment == _chosen.Augment ? screen.confirmButton
            : _chosen.Button;
        return button is { IsReachable: true } ? Move.Click(button) : null;
    }

    private Move? Trade(PurchaseUI screen)
    {
        var isShredder = screen is TrashUi;
        var cards = screen.purchaseParent.FindAllBelow<AugmentPurchaseUi>();
        // The first card stands for the page, or the screen itself when there is none. IsNew must
        // be tested first, because it also starts the pause for the shredder.
        if (IsNew((object?)cards.FirstOrDefault() ?? screen) && !isShredder)
            _seen.AddRange(cards.Select(card => card.Augment!));
        if (Time.UnscaledNow < _readUntil)
            return null;

        List<Ware> wares = [.. cards.Where(card => card.purchaseButton.IsReachable).Select(Read)];
        if ((isShredder ? strategy.ChooseToShred(wares) : strategy.ChooseToBuy(wares)) is { } deal)
            return Move.Click(cards.First(card => card.Augment == deal.Card).purchaseButton);

        return screen.rightPageChange.IsReachable ? Move.Click(screen.rightPageChange) : Move.Press(Key.Escape);
    }

    private bool IsNew(object shown)
    {
        if (shown == _read)
            return false;

        (_read, _readUntil) = (shown, Time.UnscaledNow + ReadingSeconds);
        return true;
    }
}
