/*
 * Builds the speech bubbles of a guest under one group: an Order for dishes and a NonDishOrder for
 * each of three offers. The dish bubble starts with an empty row and gives its Order a factory for
 * icons and the row to put them in. An offer has two fixed buttons bound to its own methods. Both
 * kinds are wrapped by Bubble, whose paper follows the size of the row.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Layout;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Play.Customer;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Util;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>Every speech bubble that a guest may show: one for dishes, and one for each goblin's offer.</summary>
public static class OrderBubbles
{
    private const float Rim = 16;
    /// <summary>
    /// Shared by dish icons and offer buttons, so all bubbles are equally high.
    /// </summary>
    private const float RowHeight = 76;
    private const float IconPitch = 80;

    /// <summary>What a bubble holds lies this much above its middle.</summary>
    private const float Lift = 5;

    public static SceneObject Build() => Group(
        "Orders",
        Dishes(),
        Offer(OrderType.Trash, "UI/Icons/Trash"),
        Offer(OrderType.Devil, "Art/Badges/Horns"),
        Offer(OrderType.Shop, "UI/Icons/Coin"));

    private static Order Dishes()
    {
        var icons = Row().Spaced(0);
        return Node(new Order { orderItemTemplate = DishIcon, orderItemsParent = icons.Owner }).Holding(Bubble(icons));
    }

    /// <summary>
    /// Builds one icon for the row. The tick and the cross lie at the same spot, so showing both
    /// would put one over the other.
    /// </summary>
    private static OrderItem DishIcon()
    {
        var item = new OrderItem
        {
            backgroundSprite = PropPicture("ChatOrderBacking").At(0, Lift),
            orderSprite = Picture(76, 76).At(0, Lift),
            fullfilledCorrectly = PropPicture("OrderTick").At(14, -12).Owner,
            fullfilledWrongly = PropPicture("OrderCross").At(14, -12).Owner,
        };
        return Node(item)
            .Sized(IconPitch, RowHeight)
            .Holding(item.backgroundSprite, item.orderSprite, item.fullfilledCorrectly, item.fullfilledWrongly);
    }

    private static NonDishOrder Offer(OrderType type, string icon)
    {
        var keys = InputSettings.Current.Player;
        // Made before its buttons because their handlers are methods of this object. The canvas
        // group is kept here and attached to the row, so it governs both buttons at once.
        var offer = new NonDishOrder { type = type, buttons = new CanvasGroup() };
        var buttons = Row(
            OfferButton("Goblin_Open", "UI/Button_Primary", icon, keys.Trigger_Goblin_Action, offer.ActionButton),
            OfferButton("Goblin_Kick", "UI/Button_Danger", "UI/Icons/Quit", keys.Kick_Goblin, offer.KickCustomer));
        return Node(offer).Holding(Bubble(buttons.Spaced(8).With(offer.buttons)));
    }

    private static Button OfferButton(string name, string face, string icon, InputAction key, Action onClick)
    {
        var look = Picture(face)
            .Sized(116, RowHeight)
            .Holding(Picture(icon).Sized(48, 48).At(-19, Lift), KeyCap(key).At(27, Lift));
        return Pressable(look, onClick).Named(name).Shortcut(key);
    }

    /// <summary>A bubble that wraps its row.</summary>
    private static SceneObject Bubble(StackLayout row)
    {
        // Paper and tail are children of the row and lie a layer behind its content. The negative
        // inset pushes the paper 16 pixels past the row on every side, and the tail drops by the
        // same 16 to meet its lower edge.
        var paper = PropPicture("OrderBubble").Filling(new Insets(-Rim)).Layered(-1);
        var tail = PropPicture("OrderBubbleTail").Pinned(0.5f, 0, offsetY: -Rim).Layered(-1);
        return Canvas.Create("Bubble", fillsScreen: false).Holding(row.Holding(paper, tail));
    }
}
