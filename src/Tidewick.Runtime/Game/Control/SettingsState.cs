/*
 * Names the settings scene for ScreenState to load and unload.
 */
namespace Tidewick.Runtime.Game.Control;

public sealed class SettingsState : ScreenState
{
    protected override Scenes ShownScene => Scenes.Settings;
}
