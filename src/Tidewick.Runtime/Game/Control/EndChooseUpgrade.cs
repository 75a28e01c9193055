/*
 * Hands the upgrade screen to EndChoiceState, which unloads it and resumes play.
 */
namespace Tidewick.Runtime.Game.Control;

public sealed class EndChooseUpgrade() : EndChoiceState(Scenes.UpgradeSelection);
