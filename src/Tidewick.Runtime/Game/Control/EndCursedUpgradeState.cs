/*
 * Leaves the way EndChooseUpgrade does, but unloads the cursed selection screen.
 */
namespace Tidewick.Runtime.Game.Control;

public sealed class EndCursedUpgradeState() : EndChoiceState(Scenes.CursedUpgradeSelection);
