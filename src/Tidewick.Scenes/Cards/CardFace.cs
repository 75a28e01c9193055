using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Scenes.Cards;

/// <summary>
/// The front of a card, as every screen shows it. Each builder wires its parts into the view it is given; the caller
/// puts that view on the face or on a button around it.
/// </summary>
public static class CardFace
{
    public static readonly Vector2 Size = new(400, 580);
    public static readonly Vector2 SmallSize = new(212, 307);

    public static Image Full(AugmentUI view)
    {
        view.backgroundImage = Picture(Size.X, Size.Y).Named("Card");
        view.augmentIconParent = Space(136, 136).Named("Icon").At(0, 186);
        view.titleLabel = Text(350, 34).Named("Title").At(0, 57);
        view.descriptionLabel = Description(320, 258).At(0, -119);
        view.upgradeSymbol = Icon("Upgrade").At(162, 126).Hidden().Owner;
        view.recipeSummary = Ingredients(view.descriptionLabel);
        return view.backgroundImage.Holding(
            view.augmentIconParent, view.titleLabel, view.descriptionLabel, view.upgradeSymbol, view.recipeSummary);
    }

    /// <summary>For a page of many cards: too small for the description, so the title stands in its place.</summary>
    public static Image Small(AugmentUI view)
    {
        view.backgroundImage = Picture(SmallSize.X, SmallSize.Y).Named("Card");
        view.augmentIconParent = Space(80, 80).Named("Icon").At(0, 99);
        view.copiesLabel = Text(180, SmallText).Named("Copies").At(0, 30);
        view.titleLabel = Paragraph(172, 126, 30).Named("Title").At(0, -60);
        return view.backgroundImage.Holding(view.augmentIconParent, view.copiesLabel, view.titleLabel);
    }

    /// <summary>Text that may hold prices, multipliers and the faces of the difficulties.</summary>
    public static Label Description(float width, float height, float fontSize = 30)
    {
        var label = Paragraph(width, height, fontSize).Named("Description");
        label.MinFontSize = SmallText;
        label.InlineSprites = [.. Enum.GetValues<GameDifficulty>().Select(ResourcesLoader.LoadDifficultyImage)];
        return label;
    }

    /// <summary>A strip that takes its room from the foot of the description, while it is shown.</summary>
    private static RecipeSummary Ingredients(Label description)
    {
        const float Height = 66;
        var (size, centre) = (description.Owner.Size, description.Owner.LocalPosition);
        var strip = Row().Spaced(4).At(0, centre.Y + ((Height - size.Y) / 2)).Hidden().Owner;
        description.With(new EachFrame(() =>
        {
            var taken = new Vector2(0, strip.ActiveSelf ? Height : 0);
            description.Owner.Size = size - taken;
            description.Owner.LocalPosition = centre + (taken / 2);
            strip.LocalScale = new Vector2(Math.Min(1, size.X / Math.Max(1, strip.Size.X)));
        }));
        return strip.Add(new RecipeSummary { ingredientTemplate = Ingredient });

        static RecipeIngredientUI Ingredient()
        {
            var (picture, count) = (Picture(Height, Height), Text(44, SmallText).Outlined().At(16, -20));
            return picture.Holding(count).Owner.Add(new RecipeIngredientUI
            {
                ingredientImage = picture,
                countLabel = count,
            });
        }
    }
}
