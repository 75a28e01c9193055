/*
 * Builds the developer board: three columns of cheat buttons and a scrolling list of cards, on a
 * canvas in the developer tools' layer. Build first creates the objects that the buttons call,
 * then the columns, and last joins all of them into one group. InRun, Cheat and While each wrap a
 * plain button, and a condition is handed on as a function so that it can be asked again after the
 * board is built.
 */
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Layout;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Cheats;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Scenes.DeveloperTools;

/// <summary>The cheat board. It lies over the kitchen, so that the guests and the HUD stay in sight.</summary>
public static class CheatBoardTemplate
{
    private const float Width = 440;
    private const float CardWidth = 520;
    private const float Spacing = 4;
    /// <summary>
    /// Six buttons have five gaps between them, so one Spacing comes off again. The card list takes
    /// this height to end level with the button columns.
    /// </summary>
    private const float ColumnHeight = (6 * (ButtonHeight + Spacing)) - Spacing;
    private const float Scale = 0.84f;

    public static CheatBoard Build()
    {
        var board = new CheatBoard { cheatBoardParent = Canvas.Create("Board").Layered(Layer.DeveloperTools) };
        var exporter = CardStudio.Build();
        var (login, cloud) = (new DebugLogin(), new LoadCloudSaveDebug());
        // The sections keep to six rows each; the restaurant has five cheats, so a blank of one
        // button's size fills its sixth row.
        var columns = Row(
            Section(
                "Cheats_Run",
                InRun("Cheats_AddMoney", "Coin", board.AddMoney),
                InRun("Cheats_AddMoneyMuch", "Coin", board.AddMoneyMuch),
                InRun("Cheats_LevelUp", "Upgrade", board.ForceLevelUp),
                InRun("Cheats_Rice", "Plus", board.Add1000Rice),
                Cheat("Cheats_GameWon", "Trophy", board.TriggerGameWon).While(() => CheatBoard.CanEndRun),
                Cheat("Cheats_GameOver", "Warning", board.TriggerGameOver, ButtonStyle.Danger)
                    .While(() => CheatBoard.CanEndRun)),
            Section(
                "Cheats_Restaurant",
                InRun("Cheats_Onigiri", "Plus", board.Spawn20_Onigiri),
                InRun("Cheats_TwoDishes", "Copy", board.Spawn2DishesOnTopOfEachOther),
                InRun("Cheats_TrashGoblin", "Guests", board.SpawnTrashGoblin),
                InRun("Cheats_ShopGoblin", "Guests", board.SpawnShopGoblin),
                InRun("Cheats_DevilGoblin", "Guests", board.SpawnDevilGoblin),
                Space(Width, ButtonHeight)),
            Section(
                "Cheats_Game",
                Cheat("Cheats_UnlockAll", "Progress", board.UnlockAllProgress),
                Cheat("Cheats_Glossary", "Book", board.CompleteGlossary),
                Cheat("Cheats_Login", "Trophy", login.Login),
                Cheat("Cheats_Cloud", "Swap", cloud.LoadCloudSave),
                Cheat("Cheats_Export", "Share", exporter.Export).While(() => !exporter.IsExporting),
                Cheat("Cheats_DeleteSave", "Trash", board.DeleteSaveGame, ButtonStyle.Danger)),
            Section("Cheats_Cards", Cards()));

        // The sheet gets a hit area of its own, so the gaps between its buttons take part in
        // pointer tests too.
        var sheet = Sheet("Cheats_Title", columns).Scaled(Scale).Pinned(0.5f, 0, 0, 320).With(new HitArea());
        board.cheatBoardParent.With(new InputDebugger(), new MenuAutoFocus()).Holding(sheet);
        return Group("Cheats", board.cheatBoardParent, exporter).With(login, cloud).Add(board);
    }

    private static StackLayout Section(string key, params IEnumerable<ISceneNode> entries) =>
        Column(entries.Prepend(Text(key, Width))).Spaced(Spacing);

    /// <summary>
    /// The list starts empty and gets the CardButton method itself, not a finished button, so its
    /// component can make as many as it needs. Scrolling keeps the sheet's size independent of that
    /// number.
    /// </summary>
    private static SceneObject Cards()
    {
        var list = Column().Spaced(Spacing).With(new AugmentCheatBoard { buttonTemplate = CardButton });
        return Scrolling(list, CardWidth + Gap, ColumnHeight);
    }

    private static Button CardButton() =>
        ButtonWith(Text(0), width: CardWidth, icon: "Plus").While(() => CheatBoard.HasRun);

    private static Button InRun(string key, string icon, Action cheat) =>
        Cheat(key, icon, cheat).While(() => CheatBoard.HasRun);

    private static Button Cheat(string key, string icon, Action cheat, ButtonStyle style = ButtonStyle.Plain) =>
        Button(key, cheat, style, Width, icon);

    /// <summary>
    /// Passing HasRun as a plain bool would fix the answer at the moment the board is built.
    /// </summary>
    private static Button While(this Button button, Func<bool> isAllowed) =>
        button.With(new InteractableWhile(isAllowed));
}
