namespace Tidewick.Runtime.Game.Play.Snapshot;

/// <summary>A seated guest at the start of the frame.</summary>
public readonly record struct CustomerSnapshot(float PatienceLeft, bool IsAngry);
