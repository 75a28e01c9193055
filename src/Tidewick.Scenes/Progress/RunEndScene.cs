/*
 * Builds the screens for a won and a lost run from one shared layout; the won one adds a sound and
 * falling coins. Build sets out a summary, an empty table of best sellers and a footer of buttons,
 * then gives the labels and the table to GameFinishedScreen, with BestSeller as the function that
 * makes a table row. Several of those labels come back through out variables, so the columns must
 * be built before that component.
 */
using Tidewick.Engine.Audio;
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Layout;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.Progress;

/// <summary>The two end screens: the same ledger under a different picture.</summary>
public static class RunEndScene
{
    private const float SummaryWidth = 560;
    private const float TableWidth = 820;
    private const float RowHeight = 84;

    /// <summary>
    /// Seconds before the buttons come, so that a key from the last moment of play does not press one.
    /// </summary>
    private const float ButtonDelay = 0.8f;

    /// <summary>
    /// The clip is picked once, while the scene is being built, and playOnEnable starts it without
    /// a call from here.
    /// </summary>
    public static SceneObject Won() => Build("Victory")
        .With(new AudioSource
        {
            clip = SoundEffectSelection.Named("Victory").PickRandom(),
            playOnEnable = true,
            outputGroup = AudioManager.UIGroup,
        })
        .Holding(Confetti());

    public static SceneObject Lost() => Build("Defeat");

    /// <summary>
    /// The ending is part of a picture path and of text keys: Victory leads to UI/Victory,
    /// End_Victory_Text and End_Victory_Title. A new ending needs all three.
    /// </summary>
    private static SceneObject Build(string ending)
    {
        var (next, share) = (new AfterFinishedActionSelection(), new SocialShareManager());
        var summary = Column(
            Picture($"UI/{ending}").Holding(Picture(110, 110).As(out var difficulty).At(220, -125)),
            Paragraph(SummaryWidth, 84, 30).Saying($"End_{ending}_Text"),
            Figure("Coin", "End_Revenue", out var revenue),
            Figure("Rent", "End_HighestRent", out var rent),
            Figure("Guests", "End_Served", out var served)).Spaced(8);
        // The rows start empty and have room for six: 6 * (84 + 10) = 564 units of height.
        var bestSellers = Column(
            Cells(
                Faded("End_BestSellers", 380).AlignedLeft(),
                Faded("End_Sold", 120),
                Faded("End_TopPrice", 200).AlignedRight()).Sized(TableWidth, 44),
            Column().Spaced(10).Within(TableWidth, 6 * (RowHeight + 10), alignY: 1).As(out var rows)).Spaced(6);
        var buttons = Row(
            Button("End_MainMenu", next.SelectNextScene, icon: "Back").Shortcut(InputSettings.Current.UI.Cancel),
            Button("End_PlayAgain", next.PlayAgain, ButtonStyle.Primary, icon: "Play").FocusedFirst(),
            Button("End_Share", share.OnClickShare, icon: "Share"));
        // The space takes up 560 + 820 = 1380 units of width from the start, so the sheet does not
        // change size when the buttons appear.
        var footer = Space(SummaryWidth + TableWidth, ButtonHeight)
            .With(new ShowChildAfterTime { secondsToWait = ButtonDelay }).Holding(buttons);

        return Overlay(
            ending,
            Sheet($"End_{ending}_Title", Row(summary, bestSellers).Spaced(50), footer).At(0, -16).PoppingIn())
            .Holding(Backdrop())
            .With(next, share, new GameFinishedScreen
            {
                highestRentPaidLabel = rent,
                revenueLabel = revenue,
                customersServedLabel = served,
                difficultyLabel = difficulty,
                recipesParent = rows.Owner,
                gameFinishedRecipeUI = BestSeller,
            });
    }

    /// <summary>The cave, for screens that come when the restaurant has gone.</summary>
    public static Image Backdrop() => Picture("Art/Restaurant/Cave").Layered(-3);

    private static Label Faded(string key, float width) => Text(key, width, SmallText).Tinted(Palette.FadedInk);

    private static StackLayout Figure(string icon, string key, out Label value) =>
        Row(Icon(icon), Text(key, 250).AlignedLeft(), Text(230, 36).AlignedRight().As(out value)).Spaced(12);

    /// <summary>
    /// The headings and the rows both pass through here, which keeps them in line. Offsets count
    /// from the middle of the table: the price, 200 wide at 285, ends at 385, 25 short of the edge
    /// at 410.
    /// </summary>
    private static SceneObject Cells(Label dish, Label sold, Label price) =>
        Group("Cells", dish.At(-110, 0), sold.At(130, 0), price.At(285, 0));

    private static GameFinishedRecipeUI BestSeller()
    {
        var row = new GameFinishedRecipeUI
        {
            titleLabel = Text(370).AlignedLeft(),
            recipeIcon = Picture(76, 76).At(-355, 2),
            countLabel = Text(110),
            highestPriceLabel = Text(200).AlignedRight(),
            highestSalesSushiEmblem = Emblem("Sushi"),
            highestSalesPoopEmblem = Emblem("Poop"),
        };
        Inset(TableWidth, RowHeight).With(row).Holding(
            row.recipeIcon,
            Cells(row.titleLabel, row.countLabel, row.highestPriceLabel),
            row.highestSalesSushiEmblem,
            row.highestSalesPoopEmblem);
        return row;
    }

    /// <summary>
    /// The emblem's centre lies at -418 and the row's left edge at -410, so it sticks out over that
    /// edge. Both kinds share this spot.
    /// </summary>
    private static SceneObject Emblem(string kind) =>
        Picture($"UI/Emblem_{kind}").Sized(84, 84).At(-418, 26).Rotated(12).Owner;

    /// <summary>
    /// With 14 coins a second that live for 4 seconds, about 56 are in the air at once. Leaving the
    /// spread aside, one falls 220 * 4 + 70 * 16 / 2 = 1440 units, from 640 down to -800.
    /// </summary>
    private static ParticleEmitter Confetti() => Node(new ParticleEmitter
    {
        Sprite = SpriteAt("Art/Effects/Coin"),
        Rate = 14,
        Lifetime = 4,
        Area = new Vector2(2340, 0),
        Velocity = new Vector2(0, -220),
        VelocitySpread = new Vector2(40, 80),
        Acceleration = new Vector2(0, -70),
        Spin = 140,
        UsesRealTime = true,
    }).At(0, 640).Layered(-1);
}
