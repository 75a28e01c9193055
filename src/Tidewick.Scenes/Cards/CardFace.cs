using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Scenes.Cards;

/// <summary>
/// The front of a card, as every screen shows it. Each builder wires its parts into the view it is given; the caller
/// puts that view on the face or on a button around it.
/// </summary>
public static class CardFace
{
    public static readonly Vector2 Size = new(400, 580);

    public static Image Full(AugmentUI view)
    {
        view.backgroundImage = Picture(Size.X, Size.Y).Named("Card");
        view.augmentIconParent = Space(136, 136).Named("Icon").At(0, 186);
        view.titleLabel = Text(350, 34).Named("Title").At(0, 57);
        view.descriptionLabel = Description(320, 258).At(0, -119);
        view.upgradeSymbol = Icon("Upgrade").At(162, 126).Hidden().Owner;
        return view.backgroundImage.Holding(view.augmentIconParent, view.titleLabel, view.descriptionLabel, view.upgradeSymbol);
    }

    /// <summary>Text that may hold prices, multipliers and the faces of the difficulties.</summary>
    public static Label Description(float width, float height, float fontSize = 30)
    {
        var label = Paragraph(width, height, fontSize).Named("Description");
        label.MinFontSize = SmallText;
        label.InlineSprites = [.. Enum.GetValues<GameDifficulty>().Select(ResourcesLoader.LoadDifficultyImage)];
        return label;
    }
}
