/*
 * Builds one dish as a tree of pictures and then hands the pieces to a Dish component on its root.
 * The tree comes first because its parts are caught in out variables that the component's fields
 * need. PriceTag and Thermometer make the two compound pieces and return their inner parts the
 * same way. Positions are pixels from the plate's middle, with negative heights above it.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Play.Dishes;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Serialized;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>A dish, around the middle of its plate. It takes its size from what it stands on.</summary>
public static class DishTemplate
{
    /// <summary>Pixels from the middle of the plate down to its tag, which hangs on the belt's rim.</summary>
    private const float TagDrop = 45;

    public static Dish Build()
    {
        // Food and highlights share the offset of 42 pixels upwards and must move together. Later
        // parts such as the tag and thermometer are listed after the food they may overlap.
        var root = Group(
            "Dish",
            Art().Named("Plate").As(out var plate),
            Art().Named("Food").At(Screen.Offset(0, -42)).Tappable(128, 140).As(out var food),
            Highlights.Build(width: 100).At(Screen.Offset(0, -42)),
            Steam().At(Screen.Offset(0, -90)).Hidden().As(out var steam),
            Stink().At(Screen.Offset(0, -100)).Hidden().As(out var stink),
            PriceTag(out var price).At(Screen.Offset(0, TagDrop)).As(out var tag),
            Thermometer(out var bulb, out var column).At(Screen.Offset(68, -41)).As(out var thermometer),
            Tutorial.Anchor(150, 160).At(Screen.Offset(0, -32)).As(out var tutorialAnchor));

        // Require finds the hit area that Tappable put on the food, so the food must stay
        // tappable. The cooling mask is the Heat group around the column, not the column itself.
        return root.Add(new Dish
        {
            spriteRenderer = food,
            plateSpriteRenderer = plate,
            clickArea = food.Owner.Require<HitArea>(),
            toGhostify = [food, plate],
            coolingCircleParent = thermometer,
            coolingMask = column.Owner.Parent!,
            coolingScale = new MinMaxFloat(0, 1),
            thermometer = [bulb, column],
            coolColor = Palette.Blue,
            hotColor = Palette.Salmon,
            priceParent = tag.Owner,
            priceLabel = price,
            steam = steam.Owner,
            stink = stink.Owner,
            tutorialAnchor = tutorialAnchor,
            turnFrozenSound = SoundEffectSelection.Named("Freeze"),
            removePoopSound = Clip("RemovePoop"),
        });
    }

    /// <summary>
    /// The text is 72 wide and moved 7 to the right, so it leaves 21 free on the tag's left and 7
    /// on its right.
    /// </summary>
    private static Image PriceTag(out Label price) =>
        PropPicture("PriceTag").Sized(100, 36).Holding(Text(width: 72, fontSize: 22).At(7, 1).As(out price)).InWorld();

    /// <summary>
    /// The fill's middle lies 21 pixels above the Heat group's origin, so scaling the group lowers
    /// the column towards its foot: at half height the middle is 10.5 above. The bulb stays outside
    /// the group and keeps its size.
    /// </summary>
    private static SceneObject Thermometer(out SpriteRenderer bulb, out SpriteRenderer column) => Group(
        "Thermometer",
        Prop("Thermometer"),
        Prop("ThermometerBulb").As(out bulb),
        Group("Heat", Prop("ThermometerFill").At(Screen.Offset(0, -21)).As(out column)).At(Screen.Offset(0, 16)));
}
