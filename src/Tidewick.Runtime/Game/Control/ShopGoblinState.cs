/*
 * Binds GoblinState to the shop scene and adds nothing else.
 */
namespace Tidewick.Runtime.Game.Control;

public sealed class ShopGoblinState() : GoblinState(Scenes.ShopScene);
