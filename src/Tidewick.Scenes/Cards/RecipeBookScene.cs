/*
 * Builds the open book as two pages on one grid of five rows, whose heights RowY computes.
 * RecipePage fills the left page with recipes or free places, and CardPage fills the right one
 * with four named rows of common cards and a last row of rare ones. Build makes one detail card
 * for each page and passes it to that page's menu component, which gets the other parts as builder
 * methods. Rows, names and tiles are placed separately and line up only because they share the
 * same constants.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.Cards;

/// <summary>The open book: the menu on the left page, the run's cards on the right.</summary>
public static class RecipeBookScene
{
    private const float PageX = 405;
    private const float PageWidth = 710;
    private const float HeadingY = 382;
    private const float RowHeight = 136;
    private const float RowGap = 6;
    private const float RowsTop = 342;
    private const float TileWidth = 94;
    private const int TilesInARow = 5;

    /// <summary>
    /// The order counts: the names on the card page are placed by their index here, and the tiles
    /// beside them are given the same array. A fifth group would run into the row of the rare ones.
    /// </summary>
    private static readonly AugmentGroup[] CommonGroups =
        [AugmentGroup.Blue, AugmentGroup.Red, AugmentGroup.Green, AugmentGroup.Purple];
    private static readonly AugmentGroup[] RareGroups = [AugmentGroup.Special, AugmentGroup.Devil, AugmentGroup.Perk];

    public static SceneObject Build()
    {
        var keys = InputSettings.Current;
        var close = new CloseBookHandler { closeBookInputActionReference = keys.Player.Open_Menu };

        // Each page's card is read over the other page.
        var (recipeDetail, cardDetail) = (Detail().At(PageX, 0), Detail().At(-PageX, 0));
        var details = Group("Details", recipeDetail, cardDetail).Layered(4);
        // A press on the book puts away the detail card that is found, and does nothing if there
        // is none.
        var putAway = new PointerHandler
        {
            onPointerDown = () => details.FindBelow<AugmentDetail>()?.Owner.SetActive(false),
        };

        var book = Picture("UI/Book").With(new HitArea(), putAway).Holding(
            RecipePage(recipeDetail).At(-PageX, 0),
            CardPage(cardDetail).At(PageX, 0),
            details,
            RoundButton("Close", close.GoBack, "PageTurn").Shortcut(keys.UI.Cancel).At(830, 440)
                .Holding(KeyCap(keys.Player.Open_Menu).At(0, -56)));
        return Overlay("Recipe book", book.PoppingIn()).With(close);
    }

    private static AugmentDetail Detail()
    {
        const float Scale = 1.15f;
        // The veil is a child of the scaled card, so its size is divided by the scale and comes
        // out at 718 by 724, a little more than the 710 by 704 that the five rows take. As a child
        // it also appears and vanishes with the card.
        var veil = Picture("UI/Bar_Fill").Tinted(Palette.Paper with { A = 0.85f })
            .Sized(new Vector2(PageWidth + 8, 724) / Scale);
        return CardDetails.Panel(Scale).Holding(veil.At(0, -10).Layered(-1));
    }

    private static SceneObject RecipePage(AugmentDetail detail) => Group(
        "Recipes",
        Text("Book_Recipes", PageWidth, LargeText).At(0, HeadingY),
        Column().Spaced(RowGap).At(0, RowY(2))
            .With(new SushiMenuUI { recipeUITemplate = Recipe, emptyRecipeTemplate = NoRecipe, detail = detail }));

    private static SceneObject CardPage(AugmentDetail detail)
    {
        const float NameWidth = 190;
        // The names reach from -347 to -157. The grid is 5 * 94 + 4 * 6 = 494 wide around x 100,
        // so it runs from -147 to 347, which leaves 10 between the two and 8 at either edge of the
        // page.
        var names = CommonGroups.Select(
            (group, row) => Paragraph(NameWidth, RowHeight, 30).AlignedLeft().Tinted(Palette.DarkWood)
                .Saying($"Book_Group_{group}").At(((NameWidth - PageWidth) / 2) + 8, RowY(row)));
        return Group(
                "Cards",
                Text("Book_Cards", PageWidth, LargeText).At(0, HeadingY),
                Grid(TilesInARow, TileWidth, RowHeight, RowGap).At(TileWidth + RowGap, RowY(1.5f))
                    .With(Tiles(CommonGroups, TilesInARow, detail)),
                Row().Spaced(RowGap).At(0, RowY(4)).With(Tiles(RareGroups, rowLength: 1, detail)))
            .Holding(names);
    }

    /// <summary>
    /// Gives the centre of a row, counted from 0 at the top: 274 for row 0, -10 for row 2, -294 for
    /// row 4. A fraction centres a block over several rows, as 1.5 gives 61, the middle of rows 0
    /// to 3.
    /// </summary>
    private static float RowY(float row) => RowsTop - (RowHeight / 2) - (row * (RowHeight + RowGap));

    private static AugmentMenuUI Tiles(AugmentGroup[] groups, int rowLength, AugmentDetail detail) => new()
    {
        singleAugmentInBookTemplate = Tile,
        emptyAugment = () => Picture(TileWidth, RowHeight).Tinted(Color.White with { A = 0.22f })
            .Owner.Add(new EmptyAugmentInBook()),
        placeholder = () => Space(TileWidth, RowHeight),
        detailUi = detail,
        groupsToShow = groups,
        rowLength = rowLength,
    };

    private static SingleAugmentInBook Tile()
    {
        var tile = new SingleAugmentInBook
        {
            bannerImage = Picture(TileWidth, RowHeight),
            augmentImageParent = Space(76, 76).At(0, -12),
            countLabel = Text(70, SmallText).Outlined().At(0, 45),
        };
        return Pressable(tile.bannerImage.Holding(tile.augmentImageParent, tile.countLabel), sound: "CardSelect")
            .Owner.Add(tile);
    }

    /// <summary>
    /// As large as a recipe, so the column keeps its row heights however many places are free.
    /// </summary>
    private static SceneObject NoRecipe() => Inset(PageWidth, RowHeight).Tinted(Color.White with { A = 0.4f })
        .Holding(Text("Book_FreePlace", 600, 28).Tinted(Palette.FadedInk)).Owner;

    private static RecipeUI Recipe()
    {
        const float TitleY = 38;
        // On the title line the name ends at 130, the count spans 140 to 210 and the price 215 to
        // 335, so widening one means moving its neighbours. The ingredient row has 564: nine
        // pictures of 53 and a closing step of 86 take 563.
        var recipe = new RecipeUI
        {
            recipeIcon = Picture(108, 108).At(-288, 4),
            titleLabel = Text(350).AlignedLeft().At(-45, TitleY),
            augmentCountLabel = Text(70, SmallText).Tinted(Palette.FadedInk).At(175, TitleY),
            basePriceLabel = Text(120).AlignedRight().At(275, TitleY),
            ingredientParent = Row().Spaced(0).Within(564, 56, alignX: 0).At(58, -12).Owner,
            twitchInfo = Picture("UI/Bar_Fill").Tinted(Palette.Purple).Sized(116, 34).At(-293, -46)
                .Holding(Text(112, SmallText).Outlined()).Owner,
            ingredientTemplate = Ingredient,
            lastStepTemplate = LastStep,
        };
        var face = Inset(PageWidth, RowHeight).Holding(
            recipe.recipeIcon,
            recipe.titleLabel,
            recipe.augmentCountLabel,
            recipe.basePriceLabel,
            recipe.ingredientParent,
            recipe.twitchInfo);
        return Pressable(face, sound: "CardSelect").Owner.Add(recipe);
    }

    private static RecipeIngredientUI Ingredient()
    {
        var picture = Picture(53, 53);
        return picture.Owner.Add(new RecipeIngredientUI
        {
            ingredientImage = picture,
            keyCapTemplate = key => KeyCap(key, 32).At(0, -33),
        });
    }

    private static SceneObject LastStep(IDish dish)
    {
        var keys = InputSettings.Current.Player;
        // Any dish that is neither juice nor grilled gets the rolled mat, so a new kind of dish
        // needs its own case if it is finished in another way. Juice shows two keys, one to blend
        // and one to hand out, while a grilled dish shows a note and no key.
        return dish switch
        {
            JuiceDish => Row(
                Step(SpriteAt("Art/Restaurant/BlenderEmpty"), keys.Start_Mixer),
                Step(dish.GetOrderIcon(), keys.Hand_Out_Juice),
                Note("Book_Blend")).Spaced(0).Owner,
            GrillDish => Row(Space(10, 1), Picture("Art/Restaurant/GrillFlame").Sized(50, 50), Note("Book_Grill"))
                .Spaced(12).Owner,
            _ => Step(SpriteAt("Art/Restaurant/MatRolled"), keys.Roll_Sushi_Mat),
        };

        static SceneObject Step(Sprite picture, InputAction key) =>
            Space(86, 53).Holding(Picture(picture).Sized(68, 53), KeyCap(key, 32).At(0, -33));

        static Label Note(string key) => Text(key, 380, SmallText).AlignedLeft().Tinted(Palette.FadedInk);
    }
}
