/*
 * Shows the controls as three columns of boxes, each with a picture, a translated name and the
 * caps of its keys. Build takes the actions from the input settings, KeysOf and FirstKeys turn
 * their bindings into labels, and Entry draws one box from them. The labels come from the bindings
 * themselves, apart from the last entry's, which are written out.
 */
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Localization;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Layout;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.FrontEnd;

/// <summary>Every action with its keys, beside a picture of what it works.</summary>
public static class KeyBindingsScene
{
    private const float CellWidth = 570;
    private const float CellHeight = 104;
    private const float TextWidth = 450;
    private const float CapHeight = 44;

    /// <summary>
    /// Each column holds seven entries: 7 × 104 and six gaps of 6 make it 764 high, and three
    /// columns with two gaps of 10 are 1730 wide. An eighth entry would add 110 to the height.
    /// </summary>
    public static SceneObject Build()
    {
        // Both the main menu and the pause menu open this screen, so the way back can't be one
        // fixed scene.
        var back = new GoToLastState();
        var (play, menus) = (InputSettings.Current.Player, InputSettings.Current.UI);
        // Expects a second binding on each container action, and fails with an index error without
        // one. Only the last character of its name is kept, so a name such as "Numpad 7" becomes a
        // cap with "7".
        var numpad = play.Containers.Select(action => action.Bindings[1].DisplayString[^1..]);
        var columns = Row(
            Entries(
                Entry("Keys_Containers", "Ingredients/Salmon_Container", FirstKeys(play.Containers)),
                Entry("Keys_ContainersNumpad", "Ingredients/Rice_Container", numpad),
                Entry("Keys_Roll", "Restaurant/MatRolled", KeysOf(play.Roll_Sushi_Mat)),
                Entry("Keys_Return", "Restaurant/UndoOn", KeysOf(play.Return_Ingredient)),
                Entry("Keys_Refill", "Restaurant/RefillToggleOn", KeysOf(play.Toggle_Refill)),
                Entry("Keys_RiceCooker", "Restaurant/RiceCookerClosed", KeysOf(play.Start_Rice_Cooker)),
                Entry("Keys_Plates", "Kitchengadget_Plate_dirty", FirstKeys(play.ClearPlates))),
            Entries(
                Entry("Keys_GrillContainers", "Ingredients/Chicken_Container", FirstKeys(play.GrillContainers)),
                Entry("Keys_GrillFields", "Dishes/Yakitori", FirstKeys(play.GrillFields)),
                Entry("Keys_Mixer", "Restaurant/BlenderKelpJuice_0", KeysOf(play.Start_Mixer)),
                Entry("Keys_Juice", "Dishes/KelpJuice", KeysOf(play.Hand_Out_Juice)),
                Entry("Keys_GrowWorms", "Restaurant/WormPot", KeysOf(play.Grow_Worms)),
                Entry("Keys_CutWorms", "Restaurant/Worms", KeysOf(play.Cut_Worms)),
                Entry("Keys_Lever", "Restaurant/KnifeLever", KeysOf(play.Knife))),
            Entries(
                Entry("Keys_Rent", "Restaurant/PiggyBank", KeysOf(play.Pay_Rent)),
                Entry("Keys_Goblin", "Customers/ShopGoblin_Idle", KeysOf(play.Trigger_Goblin_Action)),
                Entry("Keys_KickGoblin", "Customers/TrashGoblin_Angry", KeysOf(play.Kick_Goblin)),
                Entry("Keys_Book", "Restaurant/BookButton", KeysOf(play.Open_Menu)),
                Entry("Keys_Pause", "Restaurant/PauseButton", KeysOf(play.Pause)),
                Entry("Keys_Accept", "Dishes/Upgrade", KeysOf(menus.Accept_ShortCut)),
                Entry("Keys_Menus", "Props/Menu", [Strings.Get("Keys_Arrows"), "WASD", "Enter", "Escape"]))).Spaced(10);

        // Pinned to the middle of the sheet's lower edge instead of taking a row of its own.
        var onLowerEdge = BackButton(back.GotLastState).FocusedFirst().Pinned(0.5f, 0, 0, 20);
        var sheet = Sheet("Keys_Title", columns, Space(0, 0), onLowerEdge);
        return Overlay("KeyBindings", sheet.At(0, -5).PoppingIn()).With(back);
    }

    private static IEnumerable<string> KeysOf(InputAction action) =>
        action.Bindings.Select(binding => binding.DisplayString);

    /// <summary>
    /// One cap for each action, since an entry for a whole set of actions has no room for
    /// alternatives. First throws if an action has no binding.
    /// </summary>
    private static IEnumerable<string> FirstKeys(InputAction[] actions) =>
        actions.Select(action => KeysOf(action).First());

    private static StackLayout Entries(params IEnumerable<ISceneNode> entries) => Column(entries).Spaced(6);

    /// <summary>
    /// The key serves both as the text to look up and as the name of the box.
    /// </summary>
    private static Image Entry(string key, string art, IEnumerable<string> keys)
    {
        // (570 - 450) / 2 - 14 = 46, so the text runs from -179 to 271 and ends 14 short of the
        // box's right edge. The picture covers -269 to -189, which leaves 10 between them. A
        // change to either width has to keep these apart.
        const float TextCentre = ((CellWidth - TextWidth) / 2) - 14;
        var caps = Row(keys.Select(name => KeyCap(name, CapHeight))).Spaced(5).Within(TextWidth, CapHeight, alignX: 0);
        return Inset(CellWidth, CellHeight).Named(key).Holding(
            Picture($"Art/{art}").Sized(80, 80).At(56 - (CellWidth / 2), 0),
            Text(key, TextWidth, SmallText).AlignedLeft().At(TextCentre, 24),
            caps.At(TextCentre, -18));
    }
}
