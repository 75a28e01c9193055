/*
 * Builds the shop, the single shredder and the bulk shredder, which share one arrangement of
 * goblin, board and stand. Shop and Shredder differ in their screen component, offers and effects,
 * and both end in Stall, which connects the component's events to the goblin, the sound and the
 * confetti. BulkShredder arranges its own scene, because its cards are ticked first and then
 * shredded together by one button. Its caller supplies the action that closes it.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Layout;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Scenes.Cards;

/// <summary>
/// The shop and the shredders: the goblin on the left, his board of cards, and a stand to read them on.
/// </summary>
public static class GoblinScenes
{
    private const float GoblinX = -765;
    /// <summary>
    /// With the widths of the board and of a card, the board ends at -45 + 520 = 475 and the card
    /// on the stand begins at 715 - 200 = 515, which leaves 40 between them.
    /// </summary>
    private const float BoardX = -45;
    private const float BoardWidth = 1040;
    private const float StandX = 715;
    private const float FootY = -478;
    private const float CellHeight = 384;

    public static SceneObject Shop()
    {
        var pager = Pager(out var arrows, out var pageNumber);
        var screen = new PurchaseUI
        {
            purchaseParent = Shelves(),
            purchaseTemplate = () => Offer("Coin", ButtonStyle.Primary, "Shop_Sold"),
            leftPageChange = arrows.leftButton,
            rightPageChange = arrows.rightButton,
            pageCountLabel = pageNumber.Outlined(),
            augmentDetailSelection = CardDetails.Stand(),
        };
        return Stall("ShopGoblin", screen, pager, sound: "Purchase", effect: "Coin");
    }

    public static SceneObject Shredder()
    {
        var pager = Pager(out var arrows, out var pageNumber);
        var screen = new TrashUi
        {
            purchaseParent = Shelves(),
            purchaseTemplate = () => Offer("Trash", ButtonStyle.Danger, "Shop_Shredded"),
            leftPageChange = arrows.leftButton,
            rightPageChange = arrows.rightButton,
            pageCountLabel = pageNumber.Outlined(),
            augmentDetailSelection = CardDetails.Stand(),
        };
        return Stall("TrashGoblin", screen, pager, sound: "Shred", effect: "Smoke");
    }

    /// <summary>The shredder for several cards at once.</summary>
    /// <param name="close">Called after either of its buttons has acted.</param>
    public static SceneObject BulkShredder(Guest goblin, Action close)
    {
        // Built before the screen because the card template captures it: all the tickable cards
        // show their details on this one stand.
        var stand = CardDetails.Stand();
        var cost = Text(0);
        var screen = new TrashAugmentSelection
        {
            Customer = goblin,
            cardTemplate = () => Tickable(stand),
            costLabel = cost,
            trashButton = ButtonWith(cost, style: ButtonStyle.Danger, width: 300, icon: "Trash").Named("Shop_Shred"),
        };
        // Combined delegates run from left to right, so the ticked cards are dealt with before the
        // scene is closed, and the sound comes last. An exception in one of them would keep the
        // later ones from running.
        screen.trashButton.Clicked += screen.TrashSelected + close + (() => CardEffects.PlaySound("Shred"));
        var keep = Button("Shop_KeepAll", screen.DoNotTrashForceCustomerToLeave + close)
            .Shortcut(InputSettings.Current.UI.Cancel);
        // Four tiles of 212, three gaps of 16 and the padding of 12 on both sides make 920,
        // exactly the width of the scrolling area. Change these numbers together.
        var cards = Grid(4, CardFace.SmallSize.X, CardFace.SmallSize.Y, spacing: 16).With(screen);
        cards.Padding = new Insets(12);
        return Overlay(
            "Bulk shredder",
            new Shopkeeper("TrashGoblin").Build().At(GoblinX, 0),
            CardBoard("TrashGoblin", Inset(984, 790).At(0, -14).Holding(Scrolling(cards, 920, 760))),
            stand.At(StandX, 0),
            Row(keep, screen.trashButton).At(BoardX, FootY));
    }

    /// <summary>
    /// The kind names the scene, selects the shopkeeper and forms the key of the board's title, as
    /// in "ShopGoblin_Title", so a new kind needs a text under such a key.
    /// </summary>
    private static SceneObject Stall(string kind, PurchaseUI screen, StackLayout pager, string sound, string effect)
    {
        const int Pieces = 14;
        var (back, goblin) = (new GoToLastState(), new Shopkeeper(kind));
        var confetti = CardEffects.Confetti(effect, CardFace.SmallSize / 2);
        screen.Inspected += goblin.RemarkOn;
        screen.Purchased += card =>
        {
            goblin.Thank();
            CardEffects.PlaySound(sound);
            confetti.Owner.Position = card.Owner.Position;
            confetti.Burst(Pieces);
        };

        var nothing = Text("Shop_Empty", 800, LargeText).Outlined();
        // Checked in every frame, because the offers come and go while the screen is open.
        // Inactive children still count as children, so a hidden offer keeps the text away. Only
        // the label is switched and not its object, which also carries this check.
        nothing.With(new EachFrame(() => nothing.Enabled = screen.purchaseParent.Children.IsEmpty));
        return Overlay(
                kind,
                goblin.Build().At(GoblinX, 0).PoppingIn(),
                CardBoard(kind, screen.purchaseParent, nothing),
                screen.augmentDetailSelection.At(StandX, 0),
                pager.At(BoardX, FootY),
                BackButton(back.GotLastState).At(GoblinX, FootY),
                confetti)
            .With(screen, back);
    }

    private static Image CardBoard(string kind, params IEnumerable<ISceneNode> content) =>
        Board(BoardWidth, 880).At(BoardX, 14).Holding(content).Holding(Heading($"{kind}_Title").At(0, 452)).PoppingIn();

    /// <summary>It is raised by half of the room that the buttons take below their cards.</summary>
    private static SceneObject Shelves() =>
        Grid(4, 232, CellHeight, spacing: 6).Within(946, (2 * CellHeight) + 6, alignY: 1).At(0, 24).Owner;

    private static AugmentPurchaseUi Offer(string icon, ButtonStyle style, string stampKey)
    {
        // The same label is the view's price tag and the button's face, so a price written through
        // the view appears on the button.
        var price = Text(0);
        var view = new AugmentPurchaseUi
        {
            priceTag = price,
            purchaseButton = ButtonWith(price, style: style, width: 224, icon: icon).Named("Pay").At(0, -184),
            usedUpVisual = Stamp(stampKey),
        };
        var card = CardFace.Small(view);

        // A disabled button fades, and its price could not be read on the wood.
        var backing =
            Picture("UI/Button").Sized(view.purchaseButton.Owner.Size).At(view.purchaseButton.Owner.LocalPosition);
        var padlock = Icon("Lock").At(84, -142).Layered(2);
        // The group sits on the card alone, so the stamp, the button and the padlock keep their
        // full strength when the card fades.
        var fade = card.Owner.Add(new CanvasGroup());
        Pressable(Group("Offer", card, view.usedUpVisual).Sized(CardFace.SmallSize), sound: "CardSelect")
            .Holding(backing, view.purchaseButton, padlock)
            .With(view, new EachFrame(() =>
            {
                // An offer that is no longer available fades and shows no padlock, whether or not
                // it is allowed. One that is available but not allowed stays bright and gets the
                // padlock.
                fade.Alpha = view.IsAvailable ? 1 : 0.45f;
                padlock.Enabled = view is { IsAvailable: true, IsAllowed: false };
            }));
        return view;
    }

    private static SceneObject Stamp(string key) => Group(
        "Stamp",
        Picture("UI/SoldOut").Sized(170, 170).At(0, 76),
        Text(key, 200, 36).Outlined().At(0, 8).Rotated(8)).Hidden().PoppingIn();

    private static AugmentUI Tickable(AugmentDetailSelection stand)
    {
        var view = new AugmentUI();
        var toggle = new Selectable { interactionCover = Icon("Lock").At(72, 120).Owner };
        var mark = Icon("Trash").Sized(96, 96).At(62, 110).Hidden().PoppingIn().Owner;
        // The card is read from the view only on inspection, since the view has none while it is
        // being built; it must have been set by then. The mark copies the toggle's state in every
        // frame, so a selection changed from elsewhere shows as well.
        Pressable(CardFace.Small(view).Holding(mark, toggle.interactionCover), sound: "CardSelect").With(
            view,
            toggle,
            new Inspectable(() => stand.Set(view.Augment!, past: true)),
            new EachFrame(() => mark.SetActive(toggle.Selected)));
        return view;
    }
}
