/*
 * Builds the canvas for the beam at the top of the screen and the gauges, counters and buttons on
 * it. Each section builds its pictures and labels, catches those that change through out
 * variables, and hands them to the HUD component that it attaches. Nothing is updated here: once
 * built, the components hold the references. Places along the beam go through Across, which turns
 * a distance from the screen's left edge into an offset from the canvas's middle.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Layout;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Play.HUD.DayTimeAndPointsHUD;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Serialized;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>The beam across the top of the restaurant, and all that is mounted on it.</summary>
public static class Hud
{
    /// <summary>
    /// Shared by the panels, the star mask and the rating's tutorial anchor, so these keep one
    /// height.
    /// </summary>
    private const float PanelHeight = 64;
    private const float StarsWidth = 250;

    /// <summary>The share of the experience bar that the level's tag hides, which counts as empty.</summary>
    private const float BarUnderLevelTag = 0.25f;

    /// <summary>
    /// The canvas is centred at x 960, and Across subtracts that same 960, so the two must change
    /// together. Across(1030), for example, lies 70 to the right of the middle. On this canvas y
    /// grows upwards, so Across negates its "down".
    /// </summary>
    public static SceneObject Build() => Canvas.Create("Hud", fillsScreen: false)
        .Holding(
            PropPicture("HudBeam").At(0, 24),
            Day(),
            Money().At(Across(660)),
            PropPicture("RushMeter").At(Across(664, down: 39)).Scaled(0.8f).With(new MoneyRushHUD()),
            Panel(280).At(Across(1030)).Holding(Rating().At(0, 2)),
            Status().At(Across(1450)),
            Book().At(Across(1770, down: -4)),
            Pause().At(Across(1868, down: -4)))
        .At(Screen.At(960, 46))
        .Layered(Layer.Hud);

    /// <summary>A point on the beam, by its distance from the screen's left edge.</summary>
    private static Vector2 Across(float x, float down = 0) => new(x - 960, -down);

    private static Image Panel(float width) => PropPicture("HudPanel").Sized(width, PanelHeight);

    private static Label Figure(float width, float fontSize = 26) => Text(width, fontSize).Tinted(Palette.Paper);

    /// <summary>
    /// Fills the day's section and gives its moving parts to DayTimeHUD. The two fill ranges run in
    /// opposite directions: run time from 0 to 1, experience from 1 to the quarter that is hidden
    /// by the level's tag.
    /// </summary>
    private static SceneObject Day()
    {
        var dial = PropPicture("DayClockFill").Tinted(Palette.Lantern);
        // Fills the dial as a sector round its centre, like a clock, and not along a straight
        // edge.
        dial.FillMethod = FillMethod.Radial;
        return Group(
                "Day",
                PropPicture("DayClock").At(Across(56)).Holding(dial, PropPicture("DayClockFace")),
                Panel(310).At(Across(260)),
                Figure(110).At(Across(176, down: -8)).As(out var time),
                PropPicture("RentIcon").At(Across(296, down: -8)).Scaled(0.8f),
                Figure(80).At(Across(358, down: -8)).As(out var rents),
                PropPicture("ExperienceBarFrame")
                    .At(Across(260, down: 28))
                    .Holding(PropPicture("ExperienceBarFill").Tinted(Palette.Purple).As(out var experience)),
                LevelTag(out var level).At(Across(150, down: 30)))
            .With(new DayTimeHUD
            {
                dayTimeImage = dial,
                runTimeImageFillConfig = new MinMaxFloat(0, 1),
                experienceBar = experience,
                experienceBarImageFillConfig = new MinMaxFloat(1, BarUnderLevelTag),
                timeLabel = time,
                rentsNeededLabel = rents,
                levelLabel = level,
            });
    }

    /// <summary>
    /// The caption ends at -2 and the number begins at 3, so they stay together at the tag's middle
    /// however long either is. The caption is a fixed text; the number is handed out for DayTimeHUD
    /// to set.
    /// </summary>
    private static Image LevelTag(out Label level) => PropPicture("CountTag").Sized(88, 34).Holding(
        Text("Hud_Level", width: 36, fontSize: 20).AlignedRight().At(-20, 1),
        Text(width: 34, fontSize: 22).AlignedLeft().At(20, 1).As(out level));

    private static Image Money()
    {
        // Stands between two labels that are aligned towards it: the money ends at -4 and the rent
        // starts at 24, while the slash takes -2 to 22. Longer amounts therefore grow outwards and
        // do not push it.
        var slash = Text(width: 24, fontSize: 26).Outlined().At(10, 1);
        slash.Text = "/";
        // Two components share the money label here. The slider component also has the fill and
        // the rent, while MoneyHUD has the colours for enough and not enough money.
        return PropPicture("MoneyBarFrame")
            .Holding(
                PropPicture("MoneyBarFill").As(out var fill),
                Picture(Effect("Coin")).At(-208, 0).Scaled(1.3f),
                Text(width: 168, fontSize: 26).Outlined().AlignedRight().At(-88, 1).As(out var money),
                slash,
                Text(width: 168, fontSize: 26).Outlined().AlignedLeft().At(108, 1).As(out var rent))
            .With(
                new MoneyAndRentSliderHUD
                {
                    sliderImage = fill,
                    moneyText = money,
                    rentLabel = rent,
                    red = Color.FromHex(0xE0523E),
                    green = Color.FromHex(0x6DB842),
                },
                new MoneyHUD
                {
                    moneyText = money,
                    notEnoughMoneyColor = Color.FromHex(0xFFB39A),
                    enoughMoneyColor = Color.FromHex(0xD2F2BC),
                });
    }

    private static Image Rating()
    {
        // A window over the full stars, which lie exactly on the empty ones: the mask starts at
        // -125 and its picture is 125 to the right of that. It begins with no width, so no star is
        // lit. At a width of 125, half the strip shows.
        var mask = Node(new Mask()).At(-StarsWidth / 2, 0).Sized(0, PanelHeight);
        // With the pivot on the left edge the mask widens to the right only. A central pivot would
        // uncover the stars from the middle.
        mask.Owner.Pivot = new Vector2(0, 0.5f);
        mask.Holding(PropPicture("StarsFull").At(StarsWidth / 2, 0));
        return PropPicture("StarsEmpty")
            .Holding(mask, Group("Tutorial anchor").Sized(StarsWidth + Gap, PanelHeight).As(out var tutorialAnchor))
            .With(new RestaurantRatingUi
            {
                mask = mask.Owner,
                maskRange = new MinMaxFloat(0, StarsWidth),
                tutorialAnchor = tutorialAnchor,
            });
    }

    private static Image Status()
    {
        // The six counters just fit their panel: icons of 40, gaps of 2 and labels of 264 in total
        // come to 516 of its 540 pixels. Widening a label by more than 24 would overflow it.
        var counters = Row(
                Counter(Icon("Guests"), width: 54, out var served),
                Counter(PropPicture("DishIcon"), width: 40, out var dishes),
                Counter(Picture("Art/Dishes/Poop"), width: 34, out var poops),
                Counter(Picture("Art/Dishes/FrozenPoop"), width: 30, out var frozen),
                Counter(Picture("Art/Dishes/BurntPoop"), width: 30, out var burnt),
                Counter(PropPicture("TipIcon"), width: 76, out var tip))
            .Spaced(0);
        // The count of guests has a component of its own; the other five labels go to
        // StatusBarHUD.
        served.With(new GoblinsFedHUD());
        return Panel(540).Holding(counters).With(new StatusBarHUD
        {
            dishLabel = dishes,
            poopLabel = poops,
            frozenPoopLabel = frozen,
            burntPoopLabel = burnt,
            tipLabel = tip,
        });
    }

    private static StackLayout Counter(Image icon, float width, out Label count) =>
        Row(icon.Sized(40, 40), Figure(width, fontSize: 24).AlignedLeft().As(out count)).Spaced(2);

    private static Button Book()
    {
        // One action serves the book's own input and the cap drawn on its button, so the key shown
        // is the key that works.
        var key = InputSettings.Current.Player.Open_Menu;
        var book = new RecipeBook
        {
            openBookInputActionReference = key,
            soundEffectSelection = SoundEffectSelection.Named("OpenBook"),
        };
        var button = BeamButton("BookButton", key);
        button.Clicked += book.OpenBook;
        return button.With(book);
    }

    private static Button Pause()
    {
        var button = BeamButton("PauseButton", InputSettings.Current.Player.Pause);
        // The order matters: the component needs the button, and the click handler needs the
        // component.
        var pause = new PauseButton { button = button };
        button.Clicked += pause.ClickPause;
        return button.With(pause);
    }

    // The keyboard has its own keys for these, and its focus must stay with whatever sheet is open.
    private static Button BeamButton(string art, InputAction key)
    {
        // The key cap hangs 50 below the button's middle. The art's name also becomes the name of
        // the button.
        var button = Pressable(PropPicture(art).Holding(KeyCap(key).At(0, -50))).Named(art);
        button.Navigation = Navigation.None;
        return button;
    }
}
