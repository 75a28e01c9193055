/*
 * Shows the main menu with game time running and reports it as the player's current activity.
 */
using Tidewick.Runtime.Game.Platform;

namespace Tidewick.Runtime.Game.Control;

public sealed class MainMenuState : ScreenState
{
    protected override Scenes ShownScene => Scenes.MainMenu;

    protected override float TimeScale => 1;

    public override void Enter()
    {
        // Done on each entry, whichever screen led here.
        StartUnloading(Scenes.ChooseSaveGame);
        base.Enter();
    }

    public override Presence GetRichPresence() => CreatePresence(PresenceId.MainMenu);
}
