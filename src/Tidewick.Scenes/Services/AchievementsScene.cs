/*
 * Builds the overlay that shows achievements page by page in a grid. Build makes the empty grid
 * and a footer with the back button, a count and a pager, then hands these to AchievementListUi
 * together with Tile as the function that makes one tile. Tile draws a code as unlocked or locked
 * and asks PictureOf for its picture. The sheet must be built before the list component, because
 * the count and the pager's parts come out of it through out variables.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Achievements;
using Tidewick.Runtime.Game.UserInterface;
using static Tidewick.Runtime.Game.Achievements.AchievementCodes;

namespace Tidewick.Scenes.Services;

/// <summary>The list of achievements, each with its picture, title and description.</summary>
public static class AchievementsScene
{
    private const int Columns = 3;
    private const int Rows = 4;
    private const float TileWidth = 540;
    private const float TileHeight = 152;
    private const float TileGap = 14;
    /// <summary>
    /// Each column brings one gap, and the one after the last is taken off: 3 * (540 + 14) - 14 =
    /// 1648.
    /// </summary>
    private const float Width = (Columns * (TileWidth + TileGap)) - TileGap;
    /// <summary>
    /// Worked out like the width: 4 * (152 + 14) - 14 = 650.
    /// </summary>
    private const float Height = (Rows * (TileHeight + TileGap)) - TileGap;

    private static readonly Color Gilding = Color.FromHex(0xFFF09A);

    public static SceneObject Build()
    {
        var back = new GoToLastState();
        var tiles = Grid(Columns, TileWidth, TileHeight, TileGap).Within(Width, Height, alignX: 0, alignY: 1);
        var sheet = Sheet(
            "Achievements_Title",
            tiles,
            Space(Width, ButtonHeight).Holding(
                BackButton(back.GotLastState).FocusedFirst().At(-684, 0),
                Text(600).As(out var count),
                Pager(out var pageButtons, out var pageNumber).At(662, 0)));
        // The page size comes from the same constants as the grid, 3 * 4 = 12, so a full page
        // still fits the reserved space when either is changed.
        return Overlay("Achievements", sheet.At(0, -16).PoppingIn()).With(back, new AchievementListUi
        {
            tileParent = tiles.Owner,
            tileTemplate = Tile,
            tilesPerPage = Columns * Rows,
            config = pageButtons,
            pageLabel = pageNumber,
            countLabel = count,
        });
    }

    /// <summary>
    /// The code's name is part of the tile's text keys, so renaming an enum member also calls for
    /// renamed title and description keys.
    /// </summary>
    private static SceneObject Tile(AchievementCodes code, bool isUnlocked)
    {
        var ink = isUnlocked ? Palette.Ink : Palette.FadedInk;
        // The picture reaches from -252 to -144. The mark, 44 wide at -162, overlaps its lower
        // right corner, and the texts, 384 wide at 66, begin at -126, clear of both.
        var picture = Picture(PictureOf(code)).Sized(108, 108).At(-198, 0);
        var description = Paragraph(384, 72, SmallText).Saying($"Achievement_{code}_Description");
        description.VerticalAlignment = VerticalAlignment.Top;
        // A locked tile keeps its picture and texts, but in faded ink, with the picture also at
        // 0.45 opacity and the inset tinted white instead of gilded.
        return Inset(TileWidth, TileHeight).Named(code.ToString()).Tinted(isUnlocked ? Gilding : Color.White).Holding(
            isUnlocked ? picture : picture.Tinted(Palette.FadedInk with { A = 0.45f }),
            Icon(isUnlocked ? "Check" : "Lock").Sized(44, 44).At(-162, -42),
            Text($"Achievement_{code}_Title", 384).AlignedLeft().Tinted(ink).At(66, 38),
            description.AlignedLeft().Tinted(ink).At(66, -24)).Owner;
    }

    /// <summary>
    /// A code that gets a tile needs an arm here. One without it throws ArgumentOutOfRangeException
    /// while its tile is being built, locked or not, since Tile asks for the picture in both cases.
    /// </summary>
    private static string PictureOf(AchievementCodes code) => code switch
    {
        OBTAIN_PERK_CONVEYOR => "Art/Props/ConveyorGear",
        OBTAIN_PERK_EAT_PLATE => "Art/KitchenGadget_Plate",
        OBTAIN_PERK_IKURA_MAKI_START => "Art/Dishes/IkuraMaki",
        OBTAIN_PERK_JUICE_EXTRA_SLOT => "Art/Dishes/GlowberryJuice",
        OBTAIN_PERK_KNIFE => "Art/Props/Cleaver",
        OBTAIN_PERK_LANDLORD_POOP_IMMUNITY => "Art/Props/NosePeg",
        OBTAIN_PERK_REFILL_SPEED => "Art/Props/DeliveryTurtle",
        OBTAIN_PERK_REROLL => "Art/Props/Dice",
        OBTAIN_PERK_RICE_COOKER => "Art/Props/Bellows",
        OBTAIN_PERK_SALMON_HOSO_MAKI_START => "Art/Dishes/SalmonHosomaki",
        OBTAIN_PERK_YAKITORI_START => "Art/Dishes/Yakitori",
        UNLOCK_GRILL => "Art/Badges/Flame",
        UNLOCK_JUICE => "Art/Dishes/KelpJuice",
        WIN_FIRST_TIME => "UI/Icons/Trophy",
        LOSE_FIRST_TIME => "Art/Props/FishBones",
        FIRST_ONIGIRI_CREATED => "Art/Dishes/RiceOnigiri",
        FIRST_SASHIMI_CREATED => "Art/Dishes/SalmonSashimi_Small",
        FIRST_GRILL_DISH_CREATED => "Art/Dishes/GrilledSquid",
        FIRST_HIGH_PRICE_SALE => "Art/Props/Pearl",
        FIRST_POOP_CREATED => "Art/Dishes/Poop",
        FIRST_FROZEN_POOP_CREATED => "Art/Dishes/FrozenPoop",
        FIRST_BURNED_POOP_CREATED => "Art/Dishes/BurntPoop",
        CREATE_POOP_STAGE_1 => "Art/Badges/Stink",
        CREATE_POOP_STAGE_2 => "Art/Effects/Fly",
        CREATE_POOP_STAGE_3 => "UI/Emblem_Poop",
        LANDLORD_STARVATION => "Art/Customers/Landlord_Dead",
        LANDLORD_EXPLODE_STAGE_1 => "Art/Customers/Landlord_Eat",
        LANDLORD_EXPLODE_STAGE_2 => "Art/Effects/Explosion_1",
        LANDLORD_EXPLODE_STAGE_3 => "Art/Effects/Explosion_2",
        FEED_CUSTOMERS_1 => "Art/Customers/Miner_Eat",
        FEED_CUSTOMERS_2 => "Art/Customers/Axolotl_Eat",
        FEED_CUSTOMERS_3 => "Art/Customers/CrabPirate_Eat",
        RICE_COOKER_USAGE => "Art/Ingredients/Rice_Container",
        MIXER_USAGE => "Art/Restaurant/BlenderKelpJuice_Mixing",
        INTERACT_WITH_DEVIL => "Art/Props/Contract",
        INTERACT_WITH_TRASH_GOBLIN => "Art/Customers/TrashGoblin_Idle",
        BUY_FROM_SHOP_GOBLIN => "Art/Customers/ShopGoblin_Idle",
        COLLECT_POOPS_IN_RUN => "Art/Props/Broom",
        CREATE_SASHIMI_IN_RUN => "Art/Dishes/FuguSashimi_Full",
        WIN_DEVIL_DIFFICULTY => "Art/Icon_Devil",
        WIN_KING_DIFFICULTY => "Art/Icon_King",
        WIN_CHEF_DIFFICULTY => "Art/Icon_Chef",
        WIN_NORMAL_DIFFICULTY => "Art/Icon_Adult",
        _ => throw new ArgumentOutOfRangeException(nameof(code)),
    };
}
