namespace Tidewick.Runtime.Game.Control;

/// <summary>The shredder is open, or the devil's offer.</summary>
public sealed class TrashCanGoblinState() : GoblinState(Scenes.TrashScene);
