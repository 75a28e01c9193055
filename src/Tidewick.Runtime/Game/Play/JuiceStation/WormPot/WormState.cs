namespace Tidewick.Runtime.Game.Play.JuiceStation.WormPot;

/// <summary>What the worms do each frame, and when they are asked to grow.</summary>
public sealed record WormState(Action OnUpdate, Action OnGrow);
