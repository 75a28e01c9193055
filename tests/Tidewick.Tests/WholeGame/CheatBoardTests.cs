/*
 * Drives the developer's cheat board through its buttons, in a run and in the main menu, and
 * checks what each cheat changes and what it must leave alone. A chord shows and hides the board,
 * and the same call does both, so each test has to keep track of which state it is in. The last
 * test covers a separate developer tool that exports pictures of the cards.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.Localization;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Cheats;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Tests.WholeGame;

public sealed class CheatBoardTests
{
    [Fact]
    public void The_chord_shows_and_hides_the_board_and_clicks_are_traced_only_meanwhile()
    {
        using var game = TestGame.InRestaurant();
        var money = game.Money;

        game.ToggleCheatBoard();
        game.ClickThrough("Cheats_AddMoney", "Cheats_AddMoneyMuch", "Cheats_Rice");
        // 100,100 is the sum of the two money cheats, so both have to work exactly once.
        Assert.Equal((money + 100_100, 1010), (game.Money, game.Container("Rice").CurrentAmount));
        Assert.Contains(game.Host.Logged(LogLevel.Info), IsTrace);

        game.ToggleCheatBoard();
        // Drops the traces logged while the board was open, which would otherwise fail the check
        // below.
        game.Host.ClearLog();
        game.Click(game.Restaurant.Mat);
        Assert.Null(game.FindButton("Cheats_AddMoney"));
        Assert.DoesNotContain(game.Host.Logged(LogLevel.Info), IsTrace);

        static bool IsTrace(string line) => line.StartsWith("HIT PATH: ", StringComparison.Ordinal);
    }

    [Fact]
    public void The_rice_cheat_finds_the_rice_in_a_language_whose_word_for_it_is_another()
    {
        using var game = TestGame.InRestaurant();
        Strings.SelectedLocale = Strings.AvailableLocales.Single(locale => locale.Code == "zh-Hans");
        // The salmon stock is noted to show that the cheat does not fill another ingredient when
        // the word for rice changes.
        var salmon = game.Stock("Salmon");
        game.ToggleCheatBoard();

        game.Click("Cheats_Rice");

        Assert.Equal((1010, salmon), (game.Stock("Rice"), game.Stock("Salmon")));
    }

    [Fact]
    public void The_board_fills_the_belts_and_wins_the_run()
    {
        using var game = TestGame.InRestaurant();
        game.ToggleCheatBoard();

        game.Click("Cheats_Onigiri");
        game.RunFor(12);
        Assert.Equal(100, game.Restaurant.Dishes.Length);

        game.Click("Cheats_GameWon");
        game.RunUntil<GameDoneState>();
        Assert.True(game.Run.IsGameWon());
    }

    [Fact]
    public void Onigiri_stop_coming_when_the_restaurant_is_gone_and_float_no_prices_over_the_menu()
    {
        using var game = TestGame.InRestaurant();
        game.ToggleCheatBoard();
        game.Click("Cheats_Onigiri");
        // Hiding the board does not stop the onigiri, so they are still coming when the run is
        // quit.
        game.ToggleCheatBoard();
        game.RunFor(1);

        game.Press(Key.Escape);
        game.Click("Pause_Quit");
        game.RunUntil<MainMenuState>();
        game.RunFor(2);

        Assert.Empty(Scene.FindAll<DeltaHUD>());
    }

    [Fact]
    public void Two_dishes_on_top_of_each_other_are_only_the_money_dish_when_no_recipe_is_left()
    {
        // A run without cards has no recipe to pick from, which leaves the money dish alone.
        using var game = TestGame.InRestaurant(run => run.augments = []);
        game.ToggleCheatBoard();

        game.Click("Cheats_TwoDishes");

        Assert.Equal(["Money"], game.Restaurant.Dishes.Select(dish => dish.Serving.Dish.GetId()));
    }

    [Fact]
    public void In_the_menu_only_the_cheats_of_the_meta_save_work()
    {
        using var game = TestGame.InMainMenu();
        game.FillSlot(1, rentsPaid: 1);
        game.ToggleCheatBoard();

        game.Click("Cheats_Glossary");
        Assert.Null(game.FindButton("Cheats_AddMoney"));
        // The glossary cheat also has to unlock the difficulties, while the money cheat is not
        // offered in the menu.
        Assert.Equal(Enum.GetValues<GameDifficulty>(), game.Machine.SaveGameManager.GetUnlockedDifficulties());

        game.Click("Cheats_DeleteSave");
        Assert.Empty(game.Save.usedUpgrades);
        // A new manager looks up slot 1, which was filled above, and must find no run there.
        Assert.Null(new RunStateManager().GetRunState(1));
    }

    [Fact]
    public void The_exporter_writes_every_card_in_every_language_on_a_clear_ground()
    {
        using var game = new TestGame(new() { Screen = new(96, 96) });
        game.ToMainMenu();
        var exporter =
            Scene.Spawn(Tidewick.Scenes.DeveloperTools.CardStudio.Build().Owner).Require<AugmentPictureExporter>();

        var locale = Strings.SelectedLocale;

        exporter.Export();
        // The second call comes while the first export is still running and must not add a picture
        // or a log line.
        exporter.Export();
        game.RunUntil(() => !exporter.IsExporting);

        var files =
            Directory.GetFiles($"{game.Host.ApplicationDataPath}/../Screenshots", "*.png", SearchOption.AllDirectories);
        // One picture for each card and language: 10 cards in 3 languages would make 30.
        var pictures = AugmentLoader.GetAllAugments().Count * Strings.AvailableLocales.Count;
        Assert.Equal(pictures, files.Length);
        Assert.Equal(pictures, game.Host.Logged(LogLevel.Info).Count(line => line.StartsWith("Alpha screenshot", StringComparison.Ordinal)));
        // The export goes through the languages and has to return to the one selected before.
        Assert.Equal(locale, Strings.SelectedLocale);
        using var picture = SkiaSharp.SKBitmap.Decode(files[0]);
        // On the 96 by 96 screen the corner must be fully transparent and the centre, at 48, fully
        // opaque.
        Assert.Equal((0, 255), (picture.GetPixel(0, 0).Alpha, picture.GetPixel(48, 48).Alpha));
    }
}
