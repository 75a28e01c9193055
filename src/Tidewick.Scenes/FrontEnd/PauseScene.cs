/*
 * Builds the pause menu as a single sheet of buttons, of which some call the PauseMenuUI attached
 * to its root and others load a scene through Opening.
 */
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Scenes.FrontEnd;

/// <summary>The pause menu, over the frozen restaurant.</summary>
public static class PauseScene
{
    private const float Width = 520;

    public static SceneObject Build()
    {
        var menu = new PauseMenuUI();
        // Continue is focused first and also answers to the Cancel action, so the player can leave
        // the menu without moving the selection.
        return Overlay("Pause", Sheet(
            "Pause_Title",
            Button("Pause_Continue", menu.Continue, ButtonStyle.Primary, Width, "Play")
                .Shortcut(InputSettings.Current.UI.Cancel).FocusedFirst(),
            Button("Pause_Settings", menu.Settings, width: Width, icon: "Gear"),
            Button("Pause_Keys", width: Width, icon: "Keyboard").Opening(SceneId.KeyBoardScene),
            Button("Pause_BugReport", width: Width, icon: "Bug").Opening(SceneId.BugReport),
            Picture("UI/Divider"),
            Button("Pause_Quit", menu.Quit, width: Width, icon: "Quit")).PoppingIn()).With(menu);
    }
}
