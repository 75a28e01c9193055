/*
 * Names the perk scene to show and leaves the rest to ScreenState.
 */
namespace Tidewick.Runtime.Game.Control;

public sealed class ChoosePerksState : ScreenState
{
    protected override Scenes ShownScene => Scenes.ChoosePerks;
}
